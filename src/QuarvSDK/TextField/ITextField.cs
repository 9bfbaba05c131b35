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
    /// <summary>The least width that a layout group gives the field: none.</summary>
    float minWidth => 0;
    /// <summary>The width that the field's text asks for, in canvas units.</summary>
    float preferredWidth => Editor.PreferredSize.X;
    /// <summary>Whether the field takes spare width: -1, it leaves that to the layout.</summary>
    float flexibleWidth => -1;
    /// <summary>The least height that a layout group gives the field: none.</summary>
    float minHeight => 0;
    /// <summary>The height that the field's text asks for, in canvas units.</summary>
    float preferredHeight => Editor.PreferredSize.Y;
    /// <summary>Whether the field takes spare height: -1, it leaves that to the layout.</summary>
    float flexibleHeight => -1;
    /// <summary>The field's sizes win over those of a layout element of lower priority on the same object.</summary>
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

    /// <summary>Called before the layout reads the widths; the field has nothing to work out.</summary>
    void CalculateLayoutInputHorizontal()
    {
    }

    /// <summary>Called before the layout reads the heights; the field has nothing to work out.</summary>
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
