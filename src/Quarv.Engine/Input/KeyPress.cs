namespace Quarv.Engine;

/// <summary>One entry of the typing queue: a key that went down or repeated, or one UTF-16 unit of the text it typed.</summary>
public readonly record struct KeyPress(Key Key, char Character = '\0', KeyModifiers Modifiers = KeyModifiers.None)
{
    /// <summary>Whether Shift was held.</summary>
    public bool Shift => (Modifiers & KeyModifiers.Shift) != 0;
    /// <summary>Whether Control was held.</summary>
    public bool Control => (Modifiers & KeyModifiers.Control) != 0;
    /// <summary>Whether Alt was held.</summary>
    public bool Alt => (Modifiers & KeyModifiers.Alt) != 0;
    /// <summary>Whether Command was held.</summary>
    public bool Command => (Modifiers & KeyModifiers.Command) != 0;
}
