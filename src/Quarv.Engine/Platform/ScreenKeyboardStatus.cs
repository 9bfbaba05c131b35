namespace Quarv.Engine;

/// <summary>Whether an on-screen keyboard is still up, or how it went away.</summary>
public enum ScreenKeyboardStatus
{
    /// <summary>On screen.</summary>
    Visible,
    /// <summary>Closed with the edit finished.</summary>
    Done,
    /// <summary>Closed with the edit dropped.</summary>
    Canceled,
    /// <summary>Closed because another control took the focus.</summary>
    LostFocus,
}
