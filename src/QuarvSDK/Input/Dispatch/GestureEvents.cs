namespace QuarvSDK.InputModule;

/// <summary>Manipulations, touches and swipes, each delivered in one reused record.</summary>
internal sealed class GestureEvents(QuarvInputManager input)
{
    private readonly ManipulationEventData manipulationEventData = new(null);
    private readonly TouchEventData touchEventData = new(null);
    private readonly SwipeEventData swipeEventData = new(null);
    private SceneObject? manipulationStartedObj;

    public bool IsManipulating { get; private set; }

    private static QuarvPointerManager? Pointer => QuarvPointerManager.Instance;

    public void ManipulationStarted(IInputSource? source, uint sourceId, object[]? tags)
    {
        manipulationEventData.Initialize(source, sourceId, tags, Vec3.Zero);
        manipulationStartedObj = Pointer?.GetFocusedObject();
        input.HandleEvent(manipulationEventData, InputNotices.OnManipulationStartedEventHandler);
        IsManipulating = true;
    }

    public void ManipulationUpdated(IInputSource? source, uint sourceId, Vec3 cumulativeDelta, object[]? tags)
    {
        manipulationEventData.Initialize(source, sourceId, tags, cumulativeDelta);
        input.HandleEvent(manipulationEventData, InputNotices.OnManipulationUpdatedEventHandler);
    }

    public void ManipulationCompleted(IInputSource? source, uint sourceId, Vec3 cumulativeDelta, object[]? tags)
    {
        manipulationEventData.Initialize(source, sourceId, tags, cumulativeDelta);
        if (!manipulationStartedObj.Exists() || manipulationStartedObj == Pointer?.GetFocusedObject())
            input.HandleEvent(manipulationEventData, InputNotices.OnManipulationCompletedEventHandler);
        else if (manipulationStartedObj.GetInParents<IManipulationHandler>(includeInactive: true) is { } handler)
            Log.Guard(handler.OnManipulationCompleted, manipulationEventData);

        IsManipulating = false;
    }

    public void Touch(Action<ITouchHandler, UiEvent?> notice, IInputSource? source, uint sourceId, object[]? tags, Vec2 position)
    {
        touchEventData.Initialize(source, sourceId, tags, position);
        input.HandleEvent(touchEventData, notice);
    }

    public void Swipe(
        Action<ISwipeHandler, UiEvent?> notice, IInputSource? source, uint id, object[]? tags, float amount = 0, Vec2 offset = default)
    {
        swipeEventData.Initialize(source, id, tags, offset, amount, 0);
        input.HandleEvent(swipeEventData, notice);
    }
}
