namespace Quarv.Engine.UI;

/// <summary>One glyph that shaping placed, in ems: its shape, where in the text its characters begin, and how it moves the pen.</summary>
/// <param name="Shape">What the font source draws; <see cref="Missing"/> when no installed font has the characters.</param>
/// <param name="Cluster">The index in the shaped text of the first UTF-16 unit that the glyph stands for.</param>
/// <param name="Advance">How far the pen moves after it, in ems.</param>
/// <param name="OffsetX">How far it is drawn right of the pen, in ems.</param>
/// <param name="OffsetY">How far it is drawn above the pen, in ems.</param>
public readonly record struct ShapedGlyph(int Shape, int Cluster, float Advance, float OffsetX = 0, float OffsetY = 0)
{
    /// <summary>The shape of a glyph that no font had.</summary>
    public const int Missing = -1;
}
