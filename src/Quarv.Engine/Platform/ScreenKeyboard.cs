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

    public string Text
    {
        get;
        set => field = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
    } = "";

    public (int Start, int Length) Selection { get; set; }

    /// <summary>0 or less for none.</summary>
    public int CharacterLimit { get; set; }

    public int Layout { get; init; }

    public bool Autocorrects { get; init; }

    public bool IsMultiLine { get; init; }

    public bool IsSecure { get; init; }

    public string Placeholder { get; init; } = "";

    public ScreenKeyboardStatus Status { get; private set; } = ScreenKeyboardStatus.Done;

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

    public void Close(ScreenKeyboardStatus reason = ScreenKeyboardStatus.Done)
    {
        if (IsOpen)
            (Current, Status) = (null, reason);
    }
}
