/*
 * Describes pixel rectangles whose right and top edges are exclusive, so areas that only share an
 * edge have no pixel in common.
 */
namespace Quarv.Engine;

/// <summary>A rectangle of whole pixels, counted from the bottom left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelArea Between(int left, int bottom, int right, int top) => new(left, bottom, right - left, top - bottom);

    public PixelArea Union(PixelArea other)
    {
        // An empty area's position must not stretch the result.
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;
        return Between(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
    }

    /// <summary>
    /// Areas that lie apart give a negative size, which IsEmpty covers: X spans 0 to 10 and 20 to
    /// 30 give width -10.
    /// </summary>
    public PixelArea Intersect(PixelArea other) =>
        Between(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Top, other.Top));
}
