namespace Quarv.Engine;

/// <summary>One use of the device's own on-screen keyboard. The program opens it; the host types into it and closes it.</summary>
public sealed class ScreenKeyboard
{
    /// <summary>Set by a host that has such a keyboard.</summary>
    public static bool IsSupported { get; set; }

    /// <summary>Whether the keyboard sends key presses to the field instead of editing a text of its own.</summary>
    public static bool EditsInPlace { get; set; }

    /// <summary>The keyboard that is up, if any.</summary>
    public static ScreenKeyboard? Current { get; private set; }

    /// <summary>The text being edited.</summary>
    public string Text
    {
        get;
        set => field = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
    } = "";

    /// <summary>The selected part of the text, in UTF-16 units.</summary>
    public (int Start, int Length) Selection { get; set; }

    /// <summary>0 or less for none.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which keyboard layout opens, such as digits or e-mail.</summary>
    public int Layout { get; init; }

    /// <summary>Whether the keyboard may correct what is typed.</summary>
    public bool Autocorrects { get; init; }

    /// <summary>Whether Return breaks a line instead of ending the edit.</summary>
    public bool IsMultiLine { get; init; }

    /// <summary>Whether the text is hidden as it is typed.</summary>
    public bool IsSecure { get; init; }

    /// <summary>What the field shows while the text is empty.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>Whether the keyboard shows or how it closed.</summary>
    public ScreenKeyboardStatus Status { get; private set; } = ScreenKeyboardStatus.Done;

    /// <summary>Whether this is the keyboard on screen now.</summary>
    public bool IsOpen => Current == this;

    /// <summary>Shows this keyboard in place of any other. Returns it, or null on a device without one.</summary>
    public ScreenKeyboard? Open()
    {
        if (!IsSupported)
            return null;

        Current?.Close(ScreenKeyboardStatus.LostFocus);
        Status = ScreenKeyboardStatus.Visible;
        return Current = this;
    }

    /// <summary>Hides the keyboard with the reason given.</summary>
    public void Close(ScreenKeyboardStatus reason = ScreenKeyboardStatus.Done)
    {
        if (IsOpen)
            (Current, Status) = (null, reason);
    }
}
