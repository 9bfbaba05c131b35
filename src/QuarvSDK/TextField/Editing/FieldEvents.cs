namespace QuarvSDK.Toolkit.UI;

/// <summary>Tells a field's listeners, those of the scene and those of the code, about new and submitted texts.</summary>
internal sealed class FieldEvents(TextEditor editor)
{
    public SubmitEvent Submit { get; set; } = new();

    public OnChangeEvent ValueChanged { get; set; } = new();

    public void SendOnValueChanged()
    {
        // A paste announces every character; with nobody listening, the string need not be put together each time.
        if (editor.Settings.valueChanged.HasListeners && editor.Interactable)
            editor.Settings.valueChanged.Invoke(editor.Text);
    }

    public void SendDynamicValueChange(string typedText) => Send(editor.Settings.valueChanged, ValueChanged, typedText);

    public void SendOnSubmit()
    {
        if (editor.Interactable)
            Send(editor.Settings.submit, Submit, editor.Text);
    }

    public void OnTextChanged()
    {
        if (editor.Interactable)
            ValueChanged.Invoke(editor.Text);
        SendOnValueChanged();
    }

    private static void Send(ToolkitEvent<string> sceneSide, Signal<string> codeSide, string text)
    {
        sceneSide.SendByName(text);
        codeSide.Invoke(text);
    }
}
