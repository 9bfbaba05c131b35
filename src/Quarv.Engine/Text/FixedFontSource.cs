namespace Quarv.Engine.UI;

/// <summary>The typeface used without a window: every character is a block half an em wide on a line one em high.</summary>
public sealed class FixedFontSource : IFontSource
{
    /// <inheritdoc/>
    public float Ascender => 0.8f;

    /// <inheritdoc/>
    public float Descender => -0.2f;

    /// <inheritdoc/>
    public float? Advance(int codePoint, FontWeight weight) => 0.5f;

    /// <inheritdoc/>
    public float Kerning(int first, int second, FontWeight weight) => 0;

    /// <inheritdoc/>
    public Outline Trace(int codePoint, FontWeight weight) => new Outline().AddBox(0.05f, 0, 0.45f, 0.7f);

    /// <inheritdoc/>
    public void Shape(ReadOnlySpan<char> text, int start, int end, bool rightToLeft, FontWeight weight, string language, List<ShapedGlyph> glyphs) =>
        IFontSource.ShapeEach(this, text, start, end, rightToLeft, weight, glyphs);
}
