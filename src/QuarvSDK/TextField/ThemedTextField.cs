using System.Diagnostics.CodeAnalysis;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The base of the second-generation text fields: the editing core, the theme's looks and the phone's keyboard.</summary>
public abstract class ThemedTextField : QuarvBaseThemeAnimator, ITextField
{
    /// <summary>Set by the application to mark the text as wrong.</summary>
    public bool IsError;

    private bool wasError;

    private protected ThemedTextField() => Editor = new TextEditor(this, new EditorHooks(IsValidChar, Append, Append));

    /// <summary>The gate of every input handler and event: the widget's <c>interactable</c>.</summary>
    public bool InteractableActive => interactable;

    /// <summary>An assigned text is neither filtered nor limited; null counts as empty.</summary>
    [AllowNull]
    public string Text { get => Editor.Text; set => Editor.SetText(value); }

    string IKeyboardInput.Text { get => Text; set => Editor.SetTypedText(value); }

    TextEditor ITextField.Editor => Editor;

    private protected TextEditor Editor { get; }

    /// <summary>Raises both value events with the present text; for scene bindings.</summary>
    public void OnTextChanged() => Editor.Events.OnTextChanged();

    /// <summary>Called on a pointer click on the field: opens the virtual keyboard for it.</summary>
    public abstract void OnPointerClick(PointerEvent pointer);

    /// <summary>Called when the UI selects the field's object: asks for the edit to start.</summary>
    public void OnSelect(UiEvent data) => Editor.Cycle.ActivateInputField();

    /// <summary>Whether the phone is connected as the controller and so types for the field.</summary>
    public bool isVirtualKeyBoard() => SoftInputLink.IsVirtualKeyBoardConncted;

    /// <summary>Asks the phone for its keyboard, with the field's input type and text.</summary>
    public void RequestSoftInput() => Editor.SoftInput.RequestSoftInput();

    /// <summary>The service's input type that the field's line and content type ask the phone's keyboard for.</summary>
    public int GetContentType() => Editor.SoftInput.GetContentType();

    /// <summary>Called by the virtual keyboard when the edit ends: the field drops its selected look, its phone keyboard and the edit.</summary>
    public virtual void OnDeselect()
    {
        Editor.SoftInput.UnSubscribeSoftKeyboardCallbacks();
        if (!interactable)
            return;

        if (isSelected)
            ToggleSelection();
        Editor.Cycle.DeactivateInputField();
    }

    /// <summary>Whether a character may be typed at all: every one but DELETE.</summary>
    protected virtual bool IsValidChar(char c) => KeyEditor.IsValidChar(c);
    /// <summary>Types a string at the caret, in place of the selection, each character through the filter.</summary>
    protected virtual void Append(string input) => Editor.Keys.Append(input);
    /// <summary>Types one character at the caret, in place of the selection, through the filter.</summary>
    protected virtual void Append(char input) => Editor.Keys.Append(input);
    /// <summary>Applies one key press to the text and tells whether the edit goes on.</summary>
    protected EditState KeyPressed(KeyPress press) => Editor.Keys.KeyPressed(press);
    /// <summary>The character that the filter lets through at a position of the text, changed perhaps, or 0 for none.</summary>
    protected char Validate(string text, int pos, char ch) => Editor.Filter.Validate(text.AsSpan(0, pos), text.AsSpan(pos), ch);

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        base.OnActivated();
        wasError = !IsError;
        Editor.Enable();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Editor.Disable();
    }

    /// <inheritdoc/>
    protected override void OnFrameEnd()
    {
        if (!interactable || wasError == IsError)
            return;

        wasError = IsError;
        quarvThemeAnimator?.Set("OnError", IsError);
    }
}
