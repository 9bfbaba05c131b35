namespace Quarv.Engine.UI;

/// <summary>How a <see cref="Picture"/> is uncovered as its fill amount grows.</summary>
public enum FillStyle
{
    /// <summary>Fills from the left edge to the right.</summary>
    FromLeft,
    /// <summary>Fills from the bottom edge to the top.</summary>
    FromBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
