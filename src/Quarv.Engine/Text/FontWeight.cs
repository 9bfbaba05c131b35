namespace Quarv.Engine.UI;

/// <summary>How heavy the strokes of a text are.</summary>
public enum FontWeight
{
    /// <summary>Normal strokes.</summary>
    Regular,
    /// <summary>Slightly heavier strokes.</summary>
    Medium,
    /// <summary>Heavier strokes, for headings.</summary>
    Semibold,
}
