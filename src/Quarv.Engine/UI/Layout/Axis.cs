namespace Quarv.Engine.UI;

/// <summary>One of the two directions in which a rectangle is measured and laid out.</summary>
public enum Axis
{
    /// <summary>Left to right.</summary>
    Horizontal,
    /// <summary>Bottom to top.</summary>
    Vertical,
}
