namespace Quarv.Engine;

/// <summary>A key of the keyboard; keys that type an ASCII character have its code.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = ' ',
    Quote = '\'',
    Comma = ',', Minus, Period, Slash,
    Digit0 = '0', Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Semicolon = ';',
    Equal = '=',
    LeftBracket = '[', Backslash, RightBracket,
    Backtick = '`',
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Pad0 = 256, Pad1, Pad2, Pad3, Pad4, Pad5, Pad6, Pad7, Pad8, Pad9,
    PadEnter = 271,
    Up = 273, Down, Right, Left, Insert, Home, End, PageUp, PageDown,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, LeftCommand, RightCommand,

    // The mouse's buttons, so that a key binding can name them.
    MouseLeft, MouseRight, MouseMiddle,
}
