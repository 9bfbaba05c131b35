using System.Diagnostics.CodeAnalysis;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The base of the second-generation text fields: the editing core, the theme's looks and the phone's keyboard.</summary>
public abstract class ThemedTextField : QuarvBaseThemeAnimator, ITextField
{
    /// <summary>Set by the application to mark the text as wrong.</summary>
    public bool IsError;

    private bool wasError;

    private protected ThemedTextField() => Editor = new TextEditor(this, new EditorHooks(IsValidChar, Append, Append));

    public bool InteractableActive => interactable;

    /// <summary>An assigned text is neither filtered nor limited; null counts as empty.</summary>
    [AllowNull]
    public string Text { get => Editor.Text; set => Editor.SetText(value); }

    string IKeyboardInput.Text { get => Text; set => Editor.SetTypedText(value); }

    TextEditor ITextField.Editor => Editor;

    private protected TextEditor Editor { get; }

    /// <summary>Raises both value events with the present text; for scene bindings.</summary>
    public void OnTextChanged() => Editor.Events.OnTextChanged();

    public abstract void OnPointerClick(PointerEvent pointer);

    public void OnSelect(UiEvent data) => Editor.Cycle.ActivateInputField();

    public bool isVirtualKeyBoard() => SoftInputLink.IsVirtualKeyBoardConncted;

    public void RequestSoftInput() => Editor.SoftInput.RequestSoftInput();

    public int GetContentType() => Editor.SoftInput.GetContentType();

    public virtual void OnDeselect()
    {
        Editor.SoftInput.UnSubscribeSoftKeyboardCallbacks();
        if (!interactable)
            return;

        if (isSelected)
            ToggleSelection();
        Editor.Cycle.DeactivateInputField();
    }

    protected virtual bool IsValidChar(char c) => KeyEditor.IsValidChar(c);
    protected virtual void Append(string input) => Editor.Keys.Append(input);
    protected virtual void Append(char input) => Editor.Keys.Append(input);
    protected EditState KeyPressed(KeyPress press) => Editor.Keys.KeyPressed(press);
    protected char Validate(string text, int pos, char ch) => Editor.Filter.Validate(text.AsSpan(0, pos), text.AsSpan(pos), ch);

    protected override void OnActivated()
    {
        base.OnActivated();
        wasError = !IsError;
        Editor.Enable();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Editor.Disable();
    }

    protected override void OnFrameEnd()
    {
        if (!interactable || wasError == IsError)
            return;

        wasError = IsError;
        quarvThemeAnimator?.Set("OnError", IsError);
    }
}
