namespace Quarv.Engine.UI;

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class Alignments
{
    /// <summary>The place as fractions of the rectangle, from its bottom left.</summary>
    public static Vec2 Point(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
