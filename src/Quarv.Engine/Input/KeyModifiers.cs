namespace Quarv.Engine;

/// <summary>The modifier keys held together with another key.</summary>
[Flags]
public enum KeyModifiers
{
    /// <summary>No modifier held.</summary>
    None = 0,
    /// <summary>Either Shift key.</summary>
    Shift = 1,
    /// <summary>Either Control key.</summary>
    Control = 2,
    /// <summary>Either Alt key.</summary>
    Alt = 4,
    /// <summary>Either Command or Windows key.</summary>
    Command = 8,
}
