namespace Quarv.Simulator.Service;

/// <summary>The text box that opens on the phone while the phone is the controller.</summary>
public sealed class PhoneKeyboard
{
    internal const string Callback = "SoftInputCallback";

    private readonly InteractionService api;
    private int inputType;

    internal PhoneKeyboard(InteractionService api) => this.api = api;

    /// <summary>Whether it is open.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The text being typed.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Whether the text is a password, to be drawn as dots.</summary>
    public bool IsMasked => inputType is InputType.TYPE_TEXT_VARIATION_PASSWORD or InputType.TYPE_NUMBER_VARIATION_PASSWORD;

    /// <summary>Whether Return breaks a line.</summary>
    public bool IsMultiLine => (inputType & InputType.TYPE_TEXT_FLAG_MULTI_LINE) != 0;

    /// <summary>The user has edited the box, so that it now holds this whole text.</summary>
    public void Enter(string text)
    {
        if (!IsOpen || text == Text)
            return;

        Text = text;
        api.Tell(Callback, "onSoftKeyboardTextInput", InteractionService.INPUT_SOURCE_2D, text);
    }

    /// <summary>The user is done, or has cancelled.</summary>
    public void Close()
    {
        if (IsOpen)
            api.Tell(Callback, "onSoftInputDismissed", InteractionService.INPUT_SOURCE_2D, InteractionService.DEVICE_TYPE_VIRTUAL_KEYBOARD);
        (IsOpen, Text) = (false, "");
    }

    internal void Open(int type, string text) => (IsOpen, inputType, Text) = (true, type, text);

    internal void Replace(string text) => Text = IsOpen ? text : "";
}
