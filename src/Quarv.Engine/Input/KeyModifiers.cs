namespace Quarv.Engine;

/// <summary>The modifier keys held together with another key.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
    Command = 8,
}
