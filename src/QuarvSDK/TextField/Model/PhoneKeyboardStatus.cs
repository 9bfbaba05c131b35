namespace QuarvSDK.Toolkit.UI;

/// <summary>Whether the device's own on-screen keyboard is still up, or how it went away.</summary>
public enum PhoneKeyboardStatus
{
    /// <summary>Still shown and being typed on.</summary>
    Visible,
    /// <summary>Closed by its done key; the text is submitted.</summary>
    Done,
    /// <summary>Closed by a cancel; the edit counts as cancelled.</summary>
    Canceled,
    /// <summary>Closed because the field lost the focus.</summary>
    LostFocus,
}
