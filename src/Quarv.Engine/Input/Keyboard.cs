namespace Quarv.Engine;

/// <summary>The keyboard as it stands in this frame.</summary>
public static class Keyboard
{
    private const int KeyCount = (int)Key.RightCommand + 1;

    private static readonly Queue<KeyPress> presses = new();
    private static ButtonSet? keys;
    private static Component? typist;

    /// <summary>The text an input method is still composing; empty when there is none.</summary>
    public static string Composition { get; internal set; } = "";

    /// <summary>Whether a text field has the keyboard. Its keys then reach the typing queue only, so they trigger no shortcut.</summary>
    public static bool IsTyping => typist.Exists();

    /// <summary>The modifier keys held now.</summary>
    public static KeyModifiers Modifiers =>
        Either(Key.LeftShift, KeyModifiers.Shift) | Either(Key.LeftControl, KeyModifiers.Control) |
        Either(Key.LeftAlt, KeyModifiers.Alt) | Either(Key.LeftCommand, KeyModifiers.Command);

    private static ButtonSet Keys => keys ??= new ButtonSet(KeyCount);

    /// <summary>Whether a key is down this frame.</summary>
    public static bool IsHeld(Key key) => ButtonOf(key) is { } button ? Mouse.IsHeld(button) : Keys.IsHeld((int)key);

    /// <summary>Whether a key was pressed this frame.</summary>
    public static bool WentDown(Key key) => ButtonOf(key) is { } button ? Mouse.WentDown(button) : Keys.WentDown((int)key);

    /// <summary>Whether a key was released this frame.</summary>
    public static bool WentUp(Key key) => ButtonOf(key) is { } button ? Mouse.WentUp(button) : Keys.WentUp((int)key);

    /// <summary>Whether a key went down in this frame; if it did, the press is the caller's, and nobody after sees it go down.</summary>
    public static bool TryTake(Key key)
    {
        if (ButtonOf(key) is not null || !Keys.WentDown((int)key))
            return false;

        Keys.Forget((int)key);
        return true;
    }

    /// <summary>Takes the next of this frame's presses; those nobody takes are dropped with the frame.</summary>
    public static bool TryTakePress(out KeyPress press) => presses.TryDequeue(out press);

    /// <summary>Sends the typed characters to this text field alone until it stops typing.</summary>
    public static void BeginTyping(Component field) => typist = field;

    /// <summary>Gives the keyboard back, unless another field has taken it since.</summary>
    public static void EndTyping(Component field)
    {
        if (typist == field)
            typist = null;
    }

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        presses.Clear();
    }

    internal static void Press(Key key)
    {
        if (key == Key.None)
            return;

        // Function and modifier keys type nothing, so they stay available to everyone.
        if (!IsTyping || key >= Key.F1)
            Keys.Set((int)key, true);

        Repeat(key);
    }

    internal static void Repeat(Key key)
    {
        var character = key switch
        {
            Key.Return or Key.PadEnter => '\n',
            Key.Tab => '\t',
            _ => '\0',
        };
        presses.Enqueue(new KeyPress(key, character, Modifiers));
    }

    internal static void Release(Key key) => Keys.Set((int)key, false);

    internal static void ReleaseAll() => Keys.ReleaseAll();

    internal static void Type(string text)
    {
        Composition = "";
        foreach (var unit in text)
            presses.Enqueue(new KeyPress(Key.None, unit, Modifiers));
    }

    private static MouseButton? ButtonOf(Key key) => key >= Key.MouseLeft ? (MouseButton)(key - Key.MouseLeft) : null;

    private static KeyModifiers Either(Key left, KeyModifiers modifier) => IsHeld(left) || IsHeld(left + 1) ? modifier : KeyModifiers.None;
}
