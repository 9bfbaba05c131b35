using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The plain text field, without a look of its own; a <see cref="QuarvInteractable"/> beside it switches it on and off.</summary>
public class QuarvInputField : PlainTextField, IKeyboardInput
{
    /// <inheritdoc/>
    public override bool InteractableActive => Get<QuarvInteractable>()?.IsEnabled ?? true;

    SceneObject? IKeyboardInput.v_KeyboardPosition
    {
        get => Editor.Settings.KeyboardSpawnPoint;
        set => Editor.Settings.KeyboardSpawnPoint = value;
    }

    /// <inheritdoc/>
    public override void OnSelect(UiEvent data) => Editor.Cycle.ActivateInputField();

    /// <inheritdoc/>
    public override void OnPointerClick(PointerEvent pointer) => Editor.Cycle.OnPointerClick(pointer);

    /// <inheritdoc/>
    public override void OnDeselect() => Editor.Cycle.DeactivateInputField();

    /// <summary>Always false: the plain field never hands its typing to the phone.</summary>
    public override bool isVirtualKeyBoard() => false;

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        QuarvInputManager.Instance?.RemoveGlobalListener(Owner);
        base.OnActivated();
    }

    /// <inheritdoc/>
    protected override void OnFrameEnd() => Editor.Cycle.OnFrameEnd(activatesOnRequest: true);
}
