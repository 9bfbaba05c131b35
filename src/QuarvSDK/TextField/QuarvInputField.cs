using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The plain text field, without a look of its own; a <see cref="QuarvInteractable"/> beside it switches it on and off.</summary>
public class QuarvInputField : PlainTextField, IKeyboardInput
{
    public override bool InteractableActive => Get<QuarvInteractable>()?.IsEnabled ?? true;

    SceneObject? IKeyboardInput.v_KeyboardPosition
    {
        get => Editor.Settings.KeyboardSpawnPoint;
        set => Editor.Settings.KeyboardSpawnPoint = value;
    }

    public override void OnSelect(UiEvent data) => Editor.Cycle.ActivateInputField();

    public override void OnPointerClick(PointerEvent pointer) => Editor.Cycle.OnPointerClick(pointer);

    public override void OnDeselect() => Editor.Cycle.DeactivateInputField();

    public override bool isVirtualKeyBoard() => false;

    protected override void OnActivated()
    {
        QuarvInputManager.Instance?.RemoveGlobalListener(Owner);
        base.OnActivated();
    }

    protected override void OnFrameEnd() => Editor.Cycle.OnFrameEnd(activatesOnRequest: true);
}
