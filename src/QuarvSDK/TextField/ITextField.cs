namespace QuarvSDK.Toolkit.UI;

/// <summary>
/// What the five text fields share. They have two different base classes, so their common properties and operations are written once,
/// on this interface: see <see cref="TextFieldProperties"/> and <see cref="TextFieldOperations"/>.
/// </summary>
public interface ITextField : IKeyboardInput, IMaskedInput, ILayoutElement, IRebuildable,
    ISelectionListener, IPressListener, IClickListener, IDragListener, IScrollListener
{
    /// <summary>The gate of every input handler and event.</summary>
    bool InteractableActive { get; }

    // A field that wants other sizes implements these again.
    float minWidth => 0;
    float preferredWidth => Editor.PreferredSize.X;
    float flexibleWidth => -1;
    float minHeight => 0;
    float preferredHeight => Editor.PreferredSize.Y;
    float flexibleHeight => -1;
    int layoutPriority => 1;

    internal TextEditor Editor { get; }

    SceneObject? IKeyboardInput.q_KeyboardPosition
    {
        get => Editor.Settings.KeyboardSpawnPoint;
        set => Editor.Settings.KeyboardSpawnPoint = value;
    }

    // A scene that sets the other anchor must set this one too: the keyboard takes it while the phone types.
    SceneObject? IKeyboardInput.v_KeyboardPosition
    {
        get => Editor.Settings.VirtualKeyboardSpawnPoint;
        set => Editor.Settings.VirtualKeyboardSpawnPoint = value;
    }

    char? IMaskedInput.MaskCharacter => Editor.Settings.IsSecret ? Editor.Settings.asteriskChar : null;

    int ILayoutElement.LayoutPriority => layoutPriority;

    void CalculateLayoutInputHorizontal()
    {
    }

    void CalculateLayoutInputVertical()
    {
    }

    LayoutSize ILayoutElement.Measure(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            CalculateLayoutInputHorizontal();
            return new LayoutSize(minWidth, preferredWidth, flexibleWidth);
        }

        CalculateLayoutInputVertical();
        return new LayoutSize(minHeight, preferredHeight, flexibleHeight);
    }

    void IKeyboardInput.HandleKeyboardEnterKey()
    {
    }

    bool IKeyboardInput.isMultiLineSupported() => Editor.Settings.supportMultiLine;

    void IKeyboardInput.EditEnd() => Editor.Events.SendOnSubmit();

    void IPressListener.OnPointerDown(PointerEvent pointer) => Editor.Pointer.OnPointerDown(pointer);

    void IDragListener.OnBeginDrag(PointerEvent pointer) => Editor.Pointer.SetDragging(pointer, true);

    void IDragListener.OnDrag(PointerEvent pointer) => Editor.Pointer.OnDrag(pointer);

    void IDragListener.OnEndDrag(PointerEvent pointer) => Editor.Pointer.SetDragging(pointer, false);

    void ISelectionListener.OnUpdateSelected(UiEvent data) => Editor.Keys.OnUpdateSelected(data);

    void ISelectionListener.OnSubmit(UiEvent data) => Editor.Cycle.OnSubmit();

    void IScrollListener.OnScroll(PointerEvent pointer) => Editor.Viewport.OnScroll(pointer);

    void IRebuildable.Rebuild(RebuildStage stage)
    {
        if (stage == RebuildStage.LateGraphics)
            Editor.Caret.UpdateGeometry();
    }
}
