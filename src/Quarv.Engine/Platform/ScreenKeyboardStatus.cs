namespace Quarv.Engine;

/// <summary>Whether an on-screen keyboard is still up, or how it went away.</summary>
public enum ScreenKeyboardStatus
{
    Visible,
    Done,
    Canceled,
    LostFocus,
}
