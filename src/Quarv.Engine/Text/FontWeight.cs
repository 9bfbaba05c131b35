namespace Quarv.Engine.UI;

/// <summary>How heavy the strokes of a text are.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    Semibold,
}
