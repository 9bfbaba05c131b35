namespace QuarvSDK.Toolkit.UI;

/// <summary>Whether a field's text is taken as typed, corrected by the device's keyboard, or masked.</summary>
public enum InputType
{
    /// <summary>The text as typed.</summary>
    Standard,
    /// <summary>The device's keyboard may correct what is typed.</summary>
    AutoCorrect,
    /// <summary>The label shows one asterisk character for each character of the text.</summary>
    Password,
}
