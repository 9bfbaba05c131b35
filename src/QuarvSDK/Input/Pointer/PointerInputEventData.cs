namespace QuarvSDK.InputModule;

/// <summary>The engine's pointer record, together with the source that drives it.</summary>
public class PointerInputEventData(UiEventSystem? eventSystem) : PointerEvent(eventSystem), IInputSourceInfoProvider
{
    /// <summary>The source of the pointer, or null.</summary>
    public IInputSource? InputSource { get; set; }

    /// <summary>Which of the source's pointers.</summary>
    public uint SourceId { get; set; }

    /// <summary>Empties the record, and with it the event system's selection.</summary>
    public void Clear()
    {
        Reset();
        (Button, PointerId, ClickCount, ClickTime, InputSource, SourceId) = (MouseButton.Left, 0, 0, 0, null, 0);
        IsDragging = MayClick = UsesDragThreshold = false;
        Position = Delta = PressPosition = ScrollDelta = Vec2.Zero;
        CurrentHit = PressHit = default;
        Selected = Entered = Dragged = Pressed = null;
    }
}
