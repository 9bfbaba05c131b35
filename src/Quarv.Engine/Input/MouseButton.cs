namespace Quarv.Engine;

/// <summary>A button of the mouse.</summary>
public enum MouseButton
{
    /// <summary>The primary button.</summary>
    Left,
    /// <summary>The secondary button.</summary>
    Right,
    /// <summary>The wheel's button.</summary>
    Middle,
}
