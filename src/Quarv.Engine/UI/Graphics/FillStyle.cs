namespace Quarv.Engine.UI;

/// <summary>How a <see cref="Picture"/> is uncovered as its fill amount grows.</summary>
public enum FillStyle
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
