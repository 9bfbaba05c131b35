namespace Quarv.Engine;

/// <summary>A key of the keyboard; keys that type an ASCII character have its code.</summary>
public enum Key
{
    /// <summary>No key.</summary>
    None = 0,
    /// <summary>Deletes backwards.</summary>
    Backspace = 8,
    /// <summary>Moves to the next field.</summary>
    Tab = 9,
    /// <summary>Ends a line or an edit.</summary>
    Return = 13,
    /// <summary>Cancels.</summary>
    Escape = 27,
    /// <summary>The space bar.</summary>
    Space = ' ',
    /// <summary>The apostrophe.</summary>
    Quote = '\'',
    /// <summary>The comma.</summary>
    Comma = ',',
    /// <summary>The hyphen-minus.</summary>
    Minus,
    /// <summary>The full stop.</summary>
    Period,
    /// <summary>The forward slash.</summary>
    Slash,
    /// <summary>0 on the top row.</summary>
    Digit0 = '0',
    /// <summary>1 on the top row.</summary>
    Digit1,
    /// <summary>2 on the top row.</summary>
    Digit2,
    /// <summary>3 on the top row.</summary>
    Digit3,
    /// <summary>4 on the top row.</summary>
    Digit4,
    /// <summary>5 on the top row.</summary>
    Digit5,
    /// <summary>6 on the top row.</summary>
    Digit6,
    /// <summary>7 on the top row.</summary>
    Digit7,
    /// <summary>8 on the top row.</summary>
    Digit8,
    /// <summary>9 on the top row.</summary>
    Digit9,
    /// <summary>The semicolon.</summary>
    Semicolon = ';',
    /// <summary>The equals sign.</summary>
    Equal = '=',
    /// <summary>The opening square bracket.</summary>
    LeftBracket = '[',
    /// <summary>The backslash.</summary>
    Backslash,
    /// <summary>The closing square bracket.</summary>
    RightBracket,
    /// <summary>The grave accent.</summary>
    Backtick = '`',
    /// <summary>The letter A.</summary>
    A = 'a',
    /// <summary>The letter B.</summary>
    B,
    /// <summary>The letter C.</summary>
    C,
    /// <summary>The letter D.</summary>
    D,
    /// <summary>The letter E.</summary>
    E,
    /// <summary>The letter F.</summary>
    F,
    /// <summary>The letter G.</summary>
    G,
    /// <summary>The letter H.</summary>
    H,
    /// <summary>The letter I.</summary>
    I,
    /// <summary>The letter J.</summary>
    J,
    /// <summary>The letter K.</summary>
    K,
    /// <summary>The letter L.</summary>
    L,
    /// <summary>The letter M.</summary>
    M,
    /// <summary>The letter N.</summary>
    N,
    /// <summary>The letter O.</summary>
    O,
    /// <summary>The letter P.</summary>
    P,
    /// <summary>The letter Q.</summary>
    Q,
    /// <summary>The letter R.</summary>
    R,
    /// <summary>The letter S.</summary>
    S,
    /// <summary>The letter T.</summary>
    T,
    /// <summary>The letter U.</summary>
    U,
    /// <summary>The letter V.</summary>
    V,
    /// <summary>The letter W.</summary>
    W,
    /// <summary>The letter X.</summary>
    X,
    /// <summary>The letter Y.</summary>
    Y,
    /// <summary>The letter Z.</summary>
    Z,
    /// <summary>Deletes forwards.</summary>
    Delete = 127,
    /// <summary>0 on the number pad.</summary>
    Pad0 = 256,
    /// <summary>1 on the number pad.</summary>
    Pad1,
    /// <summary>2 on the number pad.</summary>
    Pad2,
    /// <summary>3 on the number pad.</summary>
    Pad3,
    /// <summary>4 on the number pad.</summary>
    Pad4,
    /// <summary>5 on the number pad.</summary>
    Pad5,
    /// <summary>6 on the number pad.</summary>
    Pad6,
    /// <summary>7 on the number pad.</summary>
    Pad7,
    /// <summary>8 on the number pad.</summary>
    Pad8,
    /// <summary>9 on the number pad.</summary>
    Pad9,
    /// <summary>Enter on the number pad.</summary>
    PadEnter = 271,
    /// <summary>The up arrow.</summary>
    Up = 273,
    /// <summary>The down arrow.</summary>
    Down,
    /// <summary>The right arrow.</summary>
    Right,
    /// <summary>The left arrow.</summary>
    Left,
    /// <summary>Insert.</summary>
    Insert,
    /// <summary>Home: to the start of the line.</summary>
    Home,
    /// <summary>End: to the end of the line.</summary>
    End,
    /// <summary>Page up.</summary>
    PageUp,
    /// <summary>Page down.</summary>
    PageDown,
    /// <summary>Function key 1.</summary>
    F1,
    /// <summary>Function key 2.</summary>
    F2,
    /// <summary>Function key 3.</summary>
    F3,
    /// <summary>Function key 4.</summary>
    F4,
    /// <summary>Function key 5.</summary>
    F5,
    /// <summary>Function key 6.</summary>
    F6,
    /// <summary>Function key 7.</summary>
    F7,
    /// <summary>Function key 8.</summary>
    F8,
    /// <summary>Function key 9.</summary>
    F9,
    /// <summary>Function key 10.</summary>
    F10,
    /// <summary>Function key 11.</summary>
    F11,
    /// <summary>Function key 12.</summary>
    F12,
    /// <summary>The left Shift.</summary>
    LeftShift,
    /// <summary>The right Shift.</summary>
    RightShift,
    /// <summary>The left Control.</summary>
    LeftControl,
    /// <summary>The right Control.</summary>
    RightControl,
    /// <summary>The left Alt.</summary>
    LeftAlt,
    /// <summary>The right Alt, also AltGr.</summary>
    RightAlt,
    /// <summary>The left Command or Windows key.</summary>
    LeftCommand,
    /// <summary>The right Command or Windows key.</summary>
    RightCommand,

    // The mouse's buttons, so that a key binding can name them.
    /// <summary>The mouse's primary button.</summary>
    MouseLeft,
    /// <summary>The mouse's secondary button.</summary>
    MouseRight,
    /// <summary>The mouse's wheel button.</summary>
    MouseMiddle,
}
