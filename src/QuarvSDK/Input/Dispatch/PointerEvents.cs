namespace QuarvSDK.InputModule;

/// <summary>Focus, select and drag: the events that the engine's UI hears too, through the pointer manager's UI record.</summary>
internal sealed class PointerEvents(QuarvInputManager input)
{
    private const float ScrollPerSwipe = 10;

    private readonly PointerSpecificEventData pointerSpecificEventData = new(null);
    private readonly SelectEventData inputEventData = new(null);
    private readonly SelectClickEventData sourceClickedEventData = new(null);

    private static QuarvPointerManager? Pointer => QuarvPointerManager.Instance;

    private SceneObject? UiTarget => input.OverrideFocusedObject ?? Pointer?.GetFocusedObject();

    public static void Focus(SceneObject? target, Action<IFocusable, UiEvent?> notice, Action<IHoverListener, PointerEvent> uiNotice)
    {
        Delivery.Upwards(target, notice, null);
        if (Pointer?.GetUIPointerData() is { } pointer)
            Delivery.Upwards(target, uiNotice, pointer);
    }

    public void FocusChanged(IPointingSource? pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject)
    {
        pointerSpecificEventData.Initialize(pointer);
        Delivery.Upwards(oldFocusedObject, InputNotices.OnPointerSpecificFocusExitEventHandler, pointerSpecificEventData);
        pointerSpecificEventData.Initialize(pointer);
        Delivery.Upwards(newFocusedObject, InputNotices.OnPointerSpecificFocusEnterEventHandler, pointerSpecificEventData);
    }

    public void Down(IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, object[]? tags)
    {
        inputEventData.Initialize(source, sourceId, tags, pressType);
        input.HandleEvent(inputEventData, InputNotices.OnSourceDownEventHandler);

        input.DownFocussedObject = Pointer?.GetFocusedObject();
        if (UiPress(source, sourceId, pressType) is { } pointer)
            Delivery.Upwards(input.DownFocussedObject, UiNotices.Down, pointer);
    }

    public void Up(IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, object[]? tags)
    {
        inputEventData.Initialize(source, sourceId, tags, pressType);
        input.HandleEvent(inputEventData, InputNotices.OnSourceUpEventHandler);

        if (UiPress(source, sourceId, pressType) is { } pointer)
            Delivery.Upwards(input.DownFocussedObject, UiNotices.Up, pointer);
    }

    public void Clicked(IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, int tapCount, object[]? tags)
    {
        sourceClickedEventData.Initialize(source, sourceId, tags, pressType, tapCount);
        input.HandleClickEvent(sourceClickedEventData, InputNotices.OnInputClickedEventHandler);

        if (UiPress(source, sourceId, pressType) is not { } pointer || (input.OverrideFocusedObject ?? input.DownFocussedObject) == null)
            return;

        QuarvSFXManager.Instance?.PlayPointerClick();
        Delivery.Upwards(input.DownFocussedObject, UiNotices.Click, pointer);
    }

    public void PrepareDrag(IInputSource? source, uint sourceId)
    {
        if (UiPointer(source, sourceId) is not { } pointer)
            return;

        (pointer.PressHit, pointer.PressPosition, pointer.Dragged) = (default, pointer.Position, UiTarget);
        Drag(pointer, UiNotices.PrepareDrag, isDragging: false);
    }

    public static void BeginDrag(IInputSource? source, uint sourceId) =>
        Drag(UiPointer(source, sourceId), UiNotices.BeginDrag, isDragging: true);

    public static void ContinueDrag(PointerInputEventData? pointerInputEventData, IInputSource? source, uint sourceId) =>
        Drag(Signed(pointerInputEventData, source, sourceId), UiNotices.Drag, isDragging: true);

    public static void EndDrag(IInputSource? source, uint sourceId)
    {
        var pointer = UiPointer(source, sourceId);
        Drag(pointer, UiNotices.EndDrag, isDragging: false);
        pointer?.Dragged = null;
    }

    /// <summary>Scrolls the UI under the pointer by a swipe's offset.</summary>
    public void Scroll(IInputSource? source, uint sourceId, Vec2 normalizedOffset)
    {
        if (UiPointer(source, sourceId) is not { } pointer)
            return;

        pointer.PointerId = (int)sourceId;
        pointer.MayClick = pointer.UsesDragThreshold = pointer.IsDragging = false;
        pointer.ScrollDelta = normalizedOffset * ScrollPerSwipe;
        pointer.PressPosition = pointer.Position;
        Delivery.Upwards(UiTarget, UiNotices.Scroll, pointer);
    }

    private static void Drag(PointerInputEventData? pointer, Action<IDragListener, PointerEvent> notice, bool isDragging)
    {
        if (pointer == null)
            return;

        pointer.IsDragging = isDragging;
        Delivery.Upwards(pointer.Dragged, notice, pointer);
    }

    private static PointerInputEventData? UiPointer(IInputSource? source, uint sourceId) =>
        Signed(Pointer?.GetPointerEventData(), source, sourceId);

    private static PointerInputEventData? Signed(PointerInputEventData? pointer, IInputSource? source, uint sourceId)
    {
        pointer?.InputSource = source;
        pointer?.SourceId = sourceId;
        return pointer;
    }

    /// <summary>The UI record for a step of a select press, whose target is the focused object if the press began on nothing.</summary>
    private PointerInputEventData? UiPress(IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType)
    {
        if (pressType != QuarvInteractionSourceInfo.Select || UiPointer(source, sourceId) is not { } pointer)
            return null;

        input.DownFocussedObject ??= Pointer?.GetFocusedObject();
        return pointer;
    }
}
