namespace Quarv.Engine.UI;

/// <summary>The notices of the UI, as calls to pass to <see cref="Delivery"/>.</summary>
public static class UiNotices
{
    /// <summary>Sends pointer enter.</summary>
    public static readonly Action<IHoverListener, PointerEvent> Enter = (listener, pointer) => listener.OnPointerEnter(pointer);
    /// <summary>Sends pointer exit.</summary>
    public static readonly Action<IHoverListener, PointerEvent> Exit = (listener, pointer) => listener.OnPointerExit(pointer);
    /// <summary>Sends pointer down.</summary>
    public static readonly Action<IPressListener, PointerEvent> Down = (listener, pointer) => listener.OnPointerDown(pointer);
    /// <summary>Sends pointer up.</summary>
    public static readonly Action<IPressListener, PointerEvent> Up = (listener, pointer) => listener.OnPointerUp(pointer);
    /// <summary>Sends a click.</summary>
    public static readonly Action<IClickListener, PointerEvent> Click = (listener, pointer) => listener.OnPointerClick(pointer);
    /// <summary>Sends the moment before a drag may start.</summary>
    public static readonly Action<IDragListener, PointerEvent> PrepareDrag = (listener, pointer) => listener.OnPrepareDrag(pointer);
    /// <summary>Sends the start of a drag.</summary>
    public static readonly Action<IDragListener, PointerEvent> BeginDrag = (listener, pointer) => listener.OnBeginDrag(pointer);
    /// <summary>Sends a drag step.</summary>
    public static readonly Action<IDragListener, PointerEvent> Drag = (listener, pointer) => listener.OnDrag(pointer);
    /// <summary>Sends the end of a drag.</summary>
    public static readonly Action<IDragListener, PointerEvent> EndDrag = (listener, pointer) => listener.OnEndDrag(pointer);
    /// <summary>Sends a scroll.</summary>
    public static readonly Action<IScrollListener, PointerEvent> Scroll = (listener, pointer) => listener.OnScroll(pointer);
    /// <summary>Sends select.</summary>
    public static readonly Action<ISelectionListener, UiEvent> Select = (listener, data) => listener.OnSelect(data);
    /// <summary>Sends deselect.</summary>
    public static readonly Action<ISelectionListener, UiEvent> Deselect = (listener, data) => listener.OnDeselect(data);
    /// <summary>Sends update-selected.</summary>
    public static readonly Action<ISelectionListener, UiEvent> UpdateSelected = (listener, data) => listener.OnUpdateSelected(data);
    /// <summary>Sends submit.</summary>
    public static readonly Action<ISelectionListener, UiEvent> Submit = (listener, data) => listener.OnSubmit(data);
}
