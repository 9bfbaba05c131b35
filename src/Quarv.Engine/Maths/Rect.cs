namespace Quarv.Engine;

/// <summary>An axis-aligned rectangle, measured from its bottom-left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vec2 min, Vec2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0f, 0f, 1f, 1f);

    public readonly float Left => X;
    public readonly float Right => X + Width;
    public readonly float Bottom => Y;
    public readonly float Top => Y + Height;
    public readonly Vec2 Min => new(Left, Bottom);
    public readonly Vec2 Max => new(Right, Top);
    public readonly Vec2 Size => new(Width, Height);
    public readonly Vec2 Center => Min + Size / 2f;

    public static Rect Between(Vec2 min, Vec2 max) => new(min, max - min);

    public readonly bool Contains(Vec2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public readonly bool Overlaps(Rect other) => other.Right > Left && other.Left < Right && other.Top > Bottom && other.Bottom < Top;

    /// <summary>The shared area; of zero size when there is none.</summary>
    public readonly Rect Intersect(Rect other)
    {
        var min = Vec2.Max(Min, other.Min);
        return Between(min, Vec2.Max(min, Vec2.Min(Max, other.Max)));
    }

    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);
}
