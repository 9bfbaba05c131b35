namespace QuarvSDK.InputModule;

// Manipulations, touches and swipes.
public partial class QuarvInputManager
{
    private const float ScrollPerSwipe = 10;

    private readonly ManipulationEventData manipulationEventData = new(null);
    private readonly TouchEventData touchEventData = new(null);
    private readonly SwipeEventData swipeEventData = new(null);
    private SceneObject? manipulationStartedObj;

    public bool IsManipulating { get; private set; }

    public void RaiseManipulationStarted(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        manipulationEventData.Initialize(source, sourceId, tags, Vec3.Zero);
        manipulationStartedObj = Pointer?.GetFocusedObject();
        HandleEvent(manipulationEventData, InputNotices.OnManipulationStartedEventHandler);
        IsManipulating = true;
    }

    public void RaiseManipulationUpdated(IInputSource? source, uint sourceId, Vec3 cumulativeDelta, object[]? tags = null)
    {
        manipulationEventData.Initialize(source, sourceId, tags, cumulativeDelta);
        HandleEvent(manipulationEventData, InputNotices.OnManipulationUpdatedEventHandler);
    }

    /// <summary>If the focus has moved on since the start, only the handler that had the start hears the end.</summary>
    public void RaiseManipulationCompleted(IInputSource? source, uint sourceId, Vec3 cumulativeDelta, object[]? tags = null)
    {
        manipulationEventData.Initialize(source, sourceId, tags, cumulativeDelta);
        if (!manipulationStartedObj.Exists() || manipulationStartedObj == Pointer?.GetFocusedObject())
            HandleEvent(manipulationEventData, InputNotices.OnManipulationCompletedEventHandler);
        else if (manipulationStartedObj.GetInParents<IManipulationHandler>(includeInactive: true) is { } handler)
            Log.Guard(handler.OnManipulationCompleted, manipulationEventData);

        IsManipulating = false;
    }

    public void RaiseTouchStart(IInputSource? source, uint sourceId, Vec2 TouchData, object[]? tags = null) =>
        RaiseTouch(InputNotices.OnTouchStart, source, sourceId, tags, TouchData);

    public void RaiseTouchStop(IInputSource? source, uint sourceId, Vec2 TouchData, object[]? tags = null) =>
        RaiseTouch(InputNotices.OnTouchStop, source, sourceId, tags, TouchData);

    public void RaiseTouchUpdate(IInputSource? source, uint sourceId, Vec2 TouchData, object[]? tags = null) =>
        RaiseTouch(InputNotices.OnTouchUpdate, source, sourceId, tags, TouchData);

    public void RaiseLeftSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        RaiseSwipe(InputNotices.OnSwipeLeft, source, sourceId, tags, Displacement);

    public void RaiseRightSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        RaiseSwipe(InputNotices.OnSwipeRight, source, sourceId, tags, Displacement);

    public void RaiseUpSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        RaiseSwipe(InputNotices.OnSwipeUp, source, sourceId, tags, Displacement);

    public void RaiseDownSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        RaiseSwipe(InputNotices.OnSwipeDown, source, sourceId, tags, Displacement);

    public void RaiseSwipeStarted(IInputSource? source, uint sourceId, object[]? tags = null) =>
        RaiseSwipe(InputNotices.OnSwipeStartedEventHandler, source, sourceId, tags);

    public void RaiseSwipeCompleted(IInputSource? source, uint sourceId, object[]? tags = null) =>
        RaiseSwipe(InputNotices.OnSwipeCompletedEventHandler, source, sourceId, tags);

    public void RaiseSwipeCanceled(IInputSource? source, uint sourceId, object[]? tags = null) =>
        RaiseSwipe(InputNotices.OnSwipeCanceledEventHandler, source, sourceId, tags);

    /// <summary>Also scrolls the UI under the pointer.</summary>
    public void RaiseSwipeUpdated(IInputSource? source, uint sourceId, Vec2 normalizedOffset, object[]? tags = null)
    {
        RaiseSwipe(InputNotices.OnSwipeUpdatedEventHandler, source, sourceId, tags, offset: normalizedOffset);
        if (UiPointer(source, sourceId) is not { } pointer)
            return;

        pointer.PointerId = (int)sourceId;
        pointer.MayClick = pointer.UsesDragThreshold = pointer.IsDragging = false;
        pointer.ScrollDelta = normalizedOffset * ScrollPerSwipe;
        pointer.PressPosition = pointer.Position;
        Delivery.Upwards(UiTarget, UiNotices.Scroll, pointer);
    }

    private void RaiseTouch(Action<ITouchHandler, UiEvent?> notice, IInputSource? source, uint sourceId, object[]? tags, Vec2 position)
    {
        touchEventData.Initialize(source, sourceId, tags, position);
        HandleEvent(touchEventData, notice);
    }

    private void RaiseSwipe(
        Action<ISwipeHandler, UiEvent?> notice, IInputSource? source, uint id, object[]? tags, float amount = 0, Vec2 offset = default)
    {
        swipeEventData.Initialize(source, id, tags, offset, amount, 0);
        HandleEvent(swipeEventData, notice);
    }
}
