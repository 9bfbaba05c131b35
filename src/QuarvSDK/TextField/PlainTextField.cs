using System.Diagnostics.CodeAnalysis;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The base of the text fields that have no theme animator; it hands everything to the editing core.</summary>
public abstract class PlainTextField : Component, ITextField
{
    private protected PlainTextField() => Editor = new TextEditor(this, new EditorHooks(IsValidChar, Append, Append));

    /// <summary>The gate of every input handler and event: the <c>IsEnabled</c> of a <c>QuarvInteractable</c> on the field's object.</summary>
    public abstract bool InteractableActive { get; }

    /// <summary>An assigned text is neither filtered nor limited; null counts as empty.</summary>
    [AllowNull]
    public string Text { get => Editor.Text; set => Editor.SetText(value); }

    string IKeyboardInput.Text { get => Text; set => Editor.SetTypedText(value); }

    TextEditor ITextField.Editor => Editor;

    private protected TextEditor Editor { get; }

    /// <summary>Raises both value events with the present text; for scene bindings.</summary>
    public void OnTextChanged() => Editor.Events.OnTextChanged();

    /// <summary>Called when the UI selects the field's object: asks for the edit to start.</summary>
    public abstract void OnSelect(UiEvent data);
    /// <summary>Called on a pointer click on the field: opens the virtual keyboard for it.</summary>
    public abstract void OnPointerClick(PointerEvent pointer);
    /// <summary>Called by the virtual keyboard when the edit ends: the field leaves editing.</summary>
    public abstract void OnDeselect();
    /// <summary>Whether the phone types for the field, so that the keyboard shows its notice instead of keys.</summary>
    public abstract bool isVirtualKeyBoard();

    /// <summary>Tells nobody of the focus; only the gate is asked.</summary>
    public virtual void SendOnFocus() => _ = InteractableActive;

    /// <summary>Tells nobody of the end of the edit; only the gate is asked.</summary>
    public void SendOnEndEdit() => _ = InteractableActive;

    /// <summary>Tells nobody of the lost focus; only the gate is asked.</summary>
    public virtual void SendOnFocusLost() => _ = InteractableActive;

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
    protected override void OnActivated() => Editor.Enable();

    /// <inheritdoc/>
    protected override void OnDeactivated() => Editor.Disable();
}
