namespace Quarv.Engine;

/// <summary>One entry of the typing queue: a key that went down or repeated, or one UTF-16 unit of the text it typed.</summary>
public readonly record struct KeyPress(Key Key, char Character = '\0', KeyModifiers Modifiers = KeyModifiers.None)
{
    public bool Shift => (Modifiers & KeyModifiers.Shift) != 0;
    public bool Control => (Modifiers & KeyModifiers.Control) != 0;
    public bool Alt => (Modifiers & KeyModifiers.Alt) != 0;
    public bool Command => (Modifiers & KeyModifiers.Command) != 0;
}
