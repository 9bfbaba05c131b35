namespace Quarv.Engine.UI;

/// <summary>One glyph that shaping placed, in ems: its shape, where in the text its characters begin, and how it moves the pen.</summary>
/// <param name="Shape">What the font source draws; <see cref="Missing"/> when no installed font has the characters.</param>
/// <param name="Cluster">The index in the shaped text of the first UTF-16 unit that the glyph stands for.</param>
public readonly record struct ShapedGlyph(int Shape, int Cluster, float Advance, float OffsetX = 0, float OffsetY = 0)
{
    public const int Missing = -1;
}
