using System.Diagnostics.CodeAnalysis;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The base of the text fields that have no theme animator; it hands everything to the editing core.</summary>
public abstract class PlainTextField : Component, ITextField
{
    private protected PlainTextField() => Editor = new TextEditor(this, new EditorHooks(IsValidChar, Append, Append));

    public abstract bool InteractableActive { get; }

    /// <summary>An assigned text is neither filtered nor limited; null counts as empty.</summary>
    [AllowNull]
    public string Text { get => Editor.Text; set => Editor.SetText(value); }

    string IKeyboardInput.Text { get => Text; set => Editor.SetTypedText(value); }

    TextEditor ITextField.Editor => Editor;

    private protected TextEditor Editor { get; }

    /// <summary>Raises both value events with the present text; for scene bindings.</summary>
    public void OnTextChanged() => Editor.Events.OnTextChanged();

    public abstract void OnSelect(UiEvent data);
    public abstract void OnPointerClick(PointerEvent pointer);
    public abstract void OnDeselect();
    public abstract bool isVirtualKeyBoard();

    /// <summary>Tells nobody of the focus; only the gate is asked.</summary>
    public virtual void SendOnFocus() => _ = InteractableActive;

    /// <summary>Tells nobody of the end of the edit; only the gate is asked.</summary>
    public void SendOnEndEdit() => _ = InteractableActive;

    /// <summary>Tells nobody of the lost focus; only the gate is asked.</summary>
    public virtual void SendOnFocusLost() => _ = InteractableActive;

    protected virtual bool IsValidChar(char c) => KeyEditor.IsValidChar(c);
    protected virtual void Append(string input) => Editor.Keys.Append(input);
    protected virtual void Append(char input) => Editor.Keys.Append(input);
    protected EditState KeyPressed(KeyPress press) => Editor.Keys.KeyPressed(press);
    protected char Validate(string text, int pos, char ch) => Editor.Filter.Validate(text.AsSpan(0, pos), text.AsSpan(pos), ch);

    protected override void OnActivated() => Editor.Enable();

    protected override void OnDeactivated() => Editor.Disable();
}
