namespace Quarv.Engine;

/// <summary>An axis-aligned rectangle, measured from its bottom-left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The rectangle from its bottom-left corner and size.</summary>
    public Rect(Vec2 min, Vec2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    /// <summary>From (0, 0) to (1, 1).</summary>
    public static Rect Unit => new(0f, 0f, 1f, 1f);

    /// <summary>The smallest x.</summary>
    public readonly float Left => X;
    /// <summary>The largest x.</summary>
    public readonly float Right => X + Width;
    /// <summary>The smallest y.</summary>
    public readonly float Bottom => Y;
    /// <summary>The largest y.</summary>
    public readonly float Top => Y + Height;
    /// <summary>The bottom-left corner.</summary>
    public readonly Vec2 Min => new(Left, Bottom);
    /// <summary>The top-right corner.</summary>
    public readonly Vec2 Max => new(Right, Top);
    /// <summary>The width and height.</summary>
    public readonly Vec2 Size => new(Width, Height);
    /// <summary>The middle point.</summary>
    public readonly Vec2 Center => Min + Size / 2f;

    /// <summary>The rectangle from one corner to the other.</summary>
    public static Rect Between(Vec2 min, Vec2 max) => new(min, max - min);

    /// <summary>Whether a point lies inside; the right and top edges are outside.</summary>
    public readonly bool Contains(Vec2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    /// <summary>Whether the two share any area.</summary>
    public readonly bool Overlaps(Rect other) => other.Right > Left && other.Left < Right && other.Top > Bottom && other.Bottom < Top;

    /// <summary>The shared area; of zero size when there is none.</summary>
    public readonly Rect Intersect(Rect other)
    {
        var min = Vec2.Max(Min, other.Min);
        return Between(min, Vec2.Max(min, Vec2.Min(Max, other.Max)));
    }

    /// <summary>The rectangle with a margin added on every side.</summary>
    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);
}
