namespace Quarv.Engine.UI;

/// <summary>Room kept free along the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public static implicit operator Insets(float all) => new(all, all);

    public float Along(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;

    public Rect Shrink(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Left - Right, area.Height - Top - Bottom);
}
