namespace QuarvSDK.InputModule;

// Focus, select and drag: the events that the engine's UI hears too.
public partial class QuarvInputManager
{
    private readonly PointerSpecificEventData pointerSpecificEventData = new(null);
    private readonly SelectEventData inputEventData = new(null);
    private readonly SelectClickEventData sourceClickedEventData = new(null);

    private SceneObject? UiTarget => OverrideFocusedObject ?? Pointer?.GetFocusedObject();

    public void RaiseFocusEnter(SceneObject? focusedObject) =>
        RaiseFocus(focusedObject, InputNotices.OnFocusEnterEventHandler, UiNotices.Enter);

    public void RaiseFocusExit(SceneObject? deFocusedObject) =>
        RaiseFocus(deFocusedObject, InputNotices.OnFocusExitEventHandler, UiNotices.Exit);

    public void RaisePointerSpecificFocusChangedEvents(
        IPointingSource? pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject)
    {
        pointerSpecificEventData.Initialize(pointer);
        Delivery.Upwards(oldFocusedObject, InputNotices.OnPointerSpecificFocusExitEventHandler, pointerSpecificEventData);
        pointerSpecificEventData.Initialize(pointer);
        Delivery.Upwards(newFocusedObject, InputNotices.OnPointerSpecificFocusEnterEventHandler, pointerSpecificEventData);
    }

    public void RaiseSourceDown(IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, object[]? tags = null)
    {
        inputEventData.Initialize(source, sourceId, tags, pressType);
        HandleEvent(inputEventData, InputNotices.OnSourceDownEventHandler);

        DownFocussedObject = Pointer?.GetFocusedObject();
        if (UiPress(source, sourceId, pressType) is { } pointer)
            Delivery.Upwards(DownFocussedObject, UiNotices.Down, pointer);
    }

    public void RaiseSourceUp(IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, object[]? tags = null)
    {
        inputEventData.Initialize(source, sourceId, tags, pressType);
        HandleEvent(inputEventData, InputNotices.OnSourceUpEventHandler);

        if (UiPress(source, sourceId, pressType) is { } pointer)
            Delivery.Upwards(DownFocussedObject, UiNotices.Up, pointer);
    }

    public void RaiseInputClicked(
        IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, int tapCount, object[]? tags = null)
    {
        sourceClickedEventData.Initialize(source, sourceId, tags, pressType, tapCount);
        HandleClickEvent(sourceClickedEventData, InputNotices.OnInputClickedEventHandler);

        if (UiPress(source, sourceId, pressType) is not { } pointer || (OverrideFocusedObject ?? DownFocussedObject) == null)
            return;

        QuarvSFXManager.Instance?.PlayPointerClick();
        Delivery.Upwards(DownFocussedObject, UiNotices.Click, pointer);
    }

    public void RaiseInitializePotentialDrag(IInputSource? source, uint sourceId)
    {
        if (UiPointer(source, sourceId) is not { } pointer)
            return;

        (pointer.PressHit, pointer.PressPosition, pointer.Dragged) = (default, pointer.Position, UiTarget);
        RaiseDrag(pointer, UiNotices.PrepareDrag, isDragging: false);
    }

    public void RaiseBeginDrag(IInputSource? source, uint sourceId) =>
        RaiseDrag(UiPointer(source, sourceId), UiNotices.BeginDrag, isDragging: true);

    public void RaiseOnContinueDrag(PointerInputEventData? pointerInputEventData, IInputSource? source, uint sourceId) =>
        RaiseDrag(Signed(pointerInputEventData, source, sourceId), UiNotices.Drag, isDragging: true);

    public void RaiseOnDragEnd(IInputSource? source, uint sourceId)
    {
        var pointer = UiPointer(source, sourceId);
        RaiseDrag(pointer, UiNotices.EndDrag, isDragging: false);
        pointer?.Dragged = null;
    }

    private static void RaiseFocus(SceneObject? target, Action<IFocusable, UiEvent?> notice, Action<IHoverListener, PointerEvent> uiNotice)
    {
        Delivery.Upwards(target, notice, null);
        if (Pointer?.GetUIPointerData() is { } pointer)
            Delivery.Upwards(target, uiNotice, pointer);
    }

    private static void RaiseDrag(PointerInputEventData? pointer, Action<IDragListener, PointerEvent> notice, bool isDragging)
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

        DownFocussedObject ??= Pointer?.GetFocusedObject();
        return pointer;
    }
}
