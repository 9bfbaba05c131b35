namespace QuarvSDK.Toolkit.UI;

/// <summary>Whether a field's text is taken as typed, corrected by the device's keyboard, or masked.</summary>
public enum InputType
{
    Standard,
    AutoCorrect,
    Password,
}
