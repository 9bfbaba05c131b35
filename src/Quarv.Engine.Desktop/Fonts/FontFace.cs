using SkiaSharp;

namespace Quarv.Engine.Desktop;

/// <summary>One font file, measured in ems and unhinted.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    private const float Em = 1024;
    private const uint PositioningTable = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    private readonly SKFont font = new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    private KerningTable? kerning;

    public float Ascender => -font.Metrics.Ascent / Em;

    public float Descender => -font.Metrics.Descent / Em;

    public bool Has(int codePoint) => font.GetGlyph(codePoint) != 0;

    public float Advance(int codePoint) => font.MeasureText([font.GetGlyph(codePoint)]) / Em;

    public float Kerning(int first, int second)
    {
        kerning ??= new KerningTable(typeface.TryGetTableData(PositioningTable, out var table) ? table : []);
        return (float)kerning.Between(font.GetGlyph(first), font.GetGlyph(second)) / Math.Max(1, typeface.UnitsPerEm);
    }

    public Outline Trace(int codePoint)
    {
        using var path = font.GetGlyphPath(font.GetGlyph(codePoint));

        // Overlapping contours would leave a border inside the glyph.
        using var merged = path?.Simplify();
        using var wound = merged?.ToWinding();
        return SkiaPathTracer.Flatten(wound ?? path, 1 / Em, -1 / Em);
    }
}
