namespace Quarv.Engine.UI;

/// <summary>Room kept free along the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same room left and right, and top and bottom.</summary>
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The same room on every side.</summary>
    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>The room on both sides along an axis.</summary>
    public float Along(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;

    /// <summary>A rectangle with the room taken off its sides.</summary>
    public Rect Shrink(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Left - Right, area.Height - Top - Bottom);
}
