using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The text entry of the third widget generation; the wrapper beside it has the look and follows its select events.</summary>
public class QuarvToolkitV3_InputFieldHelper : PlainTextField, ISelectClickHandler
{
    /// <summary>Independent of the wrapper's own flag.</summary>
    public bool interactable;

    /// <summary>Has no look in this generation.</summary>
    public bool IsError;

    /// <summary>Looked up among the active children when it is not set.</summary>
    public QuarvToolkitV3_PrimaryButton? clearComponent;

    private readonly ClearButtonLink clearing;
    private bool isSelected = true;
    private bool hasDrawnCaret;

    public QuarvToolkitV3_InputFieldHelper()
    {
        clearing = new ClearButtonLink(Editor);
        Editor.Caret.Filled += TraceCaret;
    }

    public override bool InteractableActive => interactable;

    public SelectionEvent onSelect { get => Editor.Settings.select; set => Editor.Settings.select = value; }

    public SelectionEvent onDeselect { get => Editor.Settings.deselect; set => Editor.Settings.deselect = value; }

    public void OnSelectClicked(SelectClickEventData eventData)
    {
        if (!interactable || Get<QuarvToolkitV3_ComponentBase>() is not { } wrapper)
            return;

        isSelected = wrapper.isSelected;
        if (isSelected && !ClearButtonLink.PhoneIgnoresClick)
            clearing.StartEdit();
    }

    public override void OnSelect(UiEvent data)
    {
        if (interactable)
            onSelect.Invoke(Text);
        Editor.Cycle.ActivateInputField();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Editor.Cycle.OnPointerClick(pointer))
            clearing.isFieldSelected = true;
    }

    public override void OnDeselect()
    {
        Editor.SoftInput.UnSubscribeSoftKeyboardCallbacks();
        if (!interactable)
            return;

        if (isSelected)
            clearing.HideWhilePhoneTypes();
        Editor.Cycle.DeactivateInputField();
        clearing.isFieldSelected = false;
        onDeselect.Invoke(Text);
    }

    public override bool isVirtualKeyBoard() => SoftInputLink.IsVirtualKeyBoardConncted;

    public override void SendOnFocus() => onSelect?.Invoke(Text);

    public override void SendOnFocusLost() => onDeselect?.Invoke(Text);

    public void RequestSoftInput() => Editor.SoftInput.RequestSoftInput();

    public int GetContentType() => Editor.SoftInput.GetContentType();

    public void SoftKeyboardTextInput(string textValue) => Editor.SetTypedText(textValue);

    public void SetSoftKeyboardTextInput(string text) => SoftInputLink.SetSoftKeyboardTextInput(text);

    protected override void OnActivated()
    {
        base.OnActivated();
        clearComponent ??= GetInChildren<QuarvToolkitV3_PrimaryButton>();
        clearing.Attach(clearComponent, clearComponent?.OnClick);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        clearing.Detach();
    }

    protected override void OnFrameEnd() => Editor.Cycle.OnFrameEnd(activatesOnRequest: false);

    private void TraceCaret(Color? caret)
    {
        if (!App.IsDebug)
            return;

        var drawn = caret is not null;
        if (drawn && !hasDrawnCaret)
            Log.Info("Hit");
        hasDrawnCaret |= drawn;
        Log.Info($"Hit2 : {this.Focused}{Editor.Cycle.q_SelectionStillActive}{Editor.Cycle.q_AllowInput}");
    }
}
