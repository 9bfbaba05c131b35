namespace Quarv.Engine.UI;

/// <summary>The notices of the UI, as calls to pass to <see cref="Delivery"/>.</summary>
public static class UiNotices
{
    public static readonly Action<IHoverListener, PointerEvent> Enter = (listener, pointer) => listener.OnPointerEnter(pointer);
    public static readonly Action<IHoverListener, PointerEvent> Exit = (listener, pointer) => listener.OnPointerExit(pointer);
    public static readonly Action<IPressListener, PointerEvent> Down = (listener, pointer) => listener.OnPointerDown(pointer);
    public static readonly Action<IPressListener, PointerEvent> Up = (listener, pointer) => listener.OnPointerUp(pointer);
    public static readonly Action<IClickListener, PointerEvent> Click = (listener, pointer) => listener.OnPointerClick(pointer);
    public static readonly Action<IDragListener, PointerEvent> PrepareDrag = (listener, pointer) => listener.OnPrepareDrag(pointer);
    public static readonly Action<IDragListener, PointerEvent> BeginDrag = (listener, pointer) => listener.OnBeginDrag(pointer);
    public static readonly Action<IDragListener, PointerEvent> Drag = (listener, pointer) => listener.OnDrag(pointer);
    public static readonly Action<IDragListener, PointerEvent> EndDrag = (listener, pointer) => listener.OnEndDrag(pointer);
    public static readonly Action<IScrollListener, PointerEvent> Scroll = (listener, pointer) => listener.OnScroll(pointer);
    public static readonly Action<ISelectionListener, UiEvent> Select = (listener, data) => listener.OnSelect(data);
    public static readonly Action<ISelectionListener, UiEvent> Deselect = (listener, data) => listener.OnDeselect(data);
    public static readonly Action<ISelectionListener, UiEvent> UpdateSelected = (listener, data) => listener.OnUpdateSelected(data);
    public static readonly Action<ISelectionListener, UiEvent> Submit = (listener, data) => listener.OnSubmit(data);
}
