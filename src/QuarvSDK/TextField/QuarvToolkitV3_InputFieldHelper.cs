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

    /// <summary>Makes a field that is not interactable until the template or the scene says so.</summary>
    public QuarvToolkitV3_InputFieldHelper()
    {
        clearing = new ClearButtonLink(Editor);
        Editor.Caret.Filled += TraceCaret;
    }

    /// <inheritdoc/>
    public override bool InteractableActive => interactable;

    /// <summary>Raised with the text when an edit starts.</summary>
    public SelectionEvent onSelect { get => Editor.Settings.select; set => Editor.Settings.select = value; }

    /// <summary>Raised with the text when an edit ends.</summary>
    public SelectionEvent onDeselect { get => Editor.Settings.deselect; set => Editor.Settings.deselect = value; }

    /// <summary>The controller's select click on the field: starts the edit, and while the phone is the controller asks it for its keyboard.</summary>
    public void OnSelectClicked(SelectClickEventData eventData)
    {
        if (!interactable || Get<QuarvToolkitV3_ComponentBase>() is not { } wrapper)
            return;

        isSelected = wrapper.isSelected;
        if (isSelected && !ClearButtonLink.PhoneIgnoresClick)
            clearing.StartEdit();
    }

    /// <inheritdoc/>
    public override void OnSelect(UiEvent data)
    {
        if (interactable)
            onSelect.Invoke(Text);
        Editor.Cycle.ActivateInputField();
    }

    /// <inheritdoc/>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Editor.Cycle.OnPointerClick(pointer))
            clearing.isFieldSelected = true;
    }

    /// <inheritdoc/>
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

    /// <inheritdoc/>
    public override bool isVirtualKeyBoard() => SoftInputLink.IsVirtualKeyBoardConncted;

    /// <summary>Raises <see cref="onSelect"/> with the text.</summary>
    public override void SendOnFocus() => onSelect?.Invoke(Text);

    /// <summary>Raises <see cref="onDeselect"/> with the text.</summary>
    public override void SendOnFocusLost() => onDeselect?.Invoke(Text);

    /// <summary>Asks the phone for its keyboard, with the field's input type and text.</summary>
    public void RequestSoftInput() => Editor.SoftInput.RequestSoftInput();

    /// <summary>The service's input type that the field's line and content type ask the phone's keyboard for.</summary>
    public int GetContentType() => Editor.SoftInput.GetContentType();

    /// <summary>Takes the text that the phone's keyboard sent, on the main thread.</summary>
    public void SoftKeyboardTextInput(string textValue) => Editor.SetTypedText(textValue);

    /// <summary>Replaces the text in the phone's keyboard.</summary>
    public void SetSoftKeyboardTextInput(string text) => SoftInputLink.SetSoftKeyboardTextInput(text);

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        base.OnActivated();
        clearComponent ??= GetInChildren<QuarvToolkitV3_PrimaryButton>();
        clearing.Attach(clearComponent, clearComponent?.OnClick);
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        clearing.Detach();
    }

    /// <inheritdoc/>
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
