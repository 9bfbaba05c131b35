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

    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
    int layoutPriority { get; }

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

    void CalculateLayoutInputHorizontal();

    void CalculateLayoutInputVertical();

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

    void IRebuildable.Rebuild(RebuildStage stage)
    {
        if (stage == RebuildStage.LateGraphics)
            Editor.Caret.UpdateGeometry();
    }
}
