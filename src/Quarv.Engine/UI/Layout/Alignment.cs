namespace Quarv.Engine.UI;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Alignment
{
    /// <summary>The top left corner.</summary>
    TopLeft,
    /// <summary>The top edge, centred.</summary>
    Top,
    /// <summary>The top right corner.</summary>
    TopRight,
    /// <summary>The left edge, centred.</summary>
    Left,
    /// <summary>The middle.</summary>
    Center,
    /// <summary>The right edge, centred.</summary>
    Right,
    /// <summary>The bottom left corner.</summary>
    BottomLeft,
    /// <summary>The bottom edge, centred.</summary>
    Bottom,
    /// <summary>The bottom right corner.</summary>
    BottomRight,
}
