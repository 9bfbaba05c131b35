namespace QuarvSDK.Toolkit.UI;

/// <summary>Whether the device's own on-screen keyboard is still up, or how it went away.</summary>
public enum PhoneKeyboardStatus
{
    Visible,
    Done,
    Canceled,
    LostFocus,
}
