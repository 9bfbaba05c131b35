/*
 * Measures, shapes, outlines and paints the glyphs of a single typeface, with lengths in ems and y
 * pointing up. Skia supplies the metrics, outlines and coloured pictures; HarfBuzz supplies
 * character lookup and shaping. The HarfBuzz font and the kerning table are built on first use and
 * then kept. Shape packs the face's number together with each glyph number, and SystemFontSource
 * unpacks that value to call Trace, or Paint for a coloured face.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quarv.Engine.Desktop;

/// <summary>One font file, measured in ems and unhinted, shaped with its own OpenType tables.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    private const float Em = 1024;
    private const uint PositioningTable = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';
    private static readonly uint[] ColorTables = [Tag("CBDT"), Tag("sbix"), Tag("COLR")];

    /// <summary>
    /// Without hinting and with linear metrics an advance grows in proportion to the size, so
    /// dividing by Em gives a figure that holds at any size.
    /// </summary>
    private readonly SKFont font = new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    private KerningTable? kerning;
    private HarfBuzzSharp.Font? shaper;
    /// <summary>
    /// Zero until OpenShaper sets it, so Shape must open the shaper before dividing by it.
    /// </summary>
    private float unitsPerEm;

    /// <summary>
    /// Skia's y points down and its ascent is negative, so the sign is turned: -950 at an em of
    /// 1024 gives about 0.93.
    /// </summary>
    public float Ascender => -font.Metrics.Ascent / Em;

    public float Descender => -font.Metrics.Descent / Em;

    /// <summary>Whether its glyphs are pictures with colours of their own, as emoji are.</summary>
    public bool IsColored { get; } = typeface.GetTableTags().Any(ColorTables.Contains);

    public bool Has(int codePoint) => (shaper ??= OpenShaper()).TryGetGlyph((uint)codePoint, out _);

    public int GlyphOf(int codePoint) => font.GetGlyph(codePoint);

    public float Advance(int codePoint) => font.MeasureText([font.GetGlyph(codePoint)]) / Em;

    public float Kerning(int first, int second)
    {
        // A font without the table gets an empty one, which yields zero for each pair.
        kerning ??= new KerningTable(typeface.TryGetTableData(PositioningTable, out var table) ? table : []);
        // The unitsPerEm field may still be unset here, so the typeface is asked: -80 of 1000
        // units gives -0.08 em.
        return (float)kerning.Between(font.GetGlyph(first), font.GetGlyph(second)) / Math.Max(1, typeface.UnitsPerEm);
    }

    /// <summary>Shapes the units from start up to end in one direction and appends the glyphs from left to right, each tagged with the face's number.</summary>
    public void Shape(
        ReadOnlySpan<char> text, int start, int end, bool rightToLeft, int face, Language? language, HarfBuzzSharp.Buffer buffer, List<ShapedGlyph> glyphs)
    {
        shaper ??= OpenShaper();
        buffer.ClearContents();
        // The whole text goes in with the range, so that HarfBuzz sees the neighbouring characters
        // and counts clusters from the start of the text.
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        if (language is not null)
            buffer.Language = language;
        // Fills in the script, and the language if none was set; the direction set above stands.
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var positions = buffer.GetGlyphPositionSpan();
        var infos = buffer.GetGlyphInfoSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var (info, position) = (infos[i], positions[i]);
            // Glyph 0 is the font's own sign for a character it lacks.
            var shape = info.Codepoint == 0 ? ShapedGlyph.Missing : SystemFontSource.ShapeOf(face, (int)info.Codepoint);
            glyphs.Add(new ShapedGlyph(shape, (int)info.Cluster, position.XAdvance / unitsPerEm, position.XOffset / unitsPerEm, position.YOffset / unitsPerEm));
        }
    }

    public Outline Trace(int glyph)
    {
        using var path = font.GetGlyphPath((ushort)glyph);

        // Overlapping contours would leave a border inside the glyph.
        using var merged = path?.Simplify();
        using var wound = merged?.ToWinding();
        // The negative y scale turns Skia's downward axis up; the plain path serves where
        // simplifying gives nothing.
        return SkiaPathTracer.Flatten(wound ?? path, 1 / Em, -1 / Em);
    }

    /// <summary>The glyph drawn in its own colours at an em of the given pixels; null for an empty one.</summary>
    public GlyphPicture? Paint(int glyph, int pixels)
    {
        using var sized = new SKFont(typeface, pixels) { Hinting = SKFontHinting.None, Subpixel = true };
        var bounds = new SKRect[1];
        sized.GetGlyphWidths([(ushort)glyph], [0f], bounds);
        var box = SKRectI.Ceiling(bounds[0]);
        if (box.Width <= 0 || box.Height <= 0)
            return null;

        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var builder = new SKTextBlobBuilder())
        {
            canvas.Clear(SKColors.Transparent);
            var run = builder.AllocatePositionedRun(sized, 1);
            run.Glyphs[0] = (ushort)glyph;
            // Moves the box's top left corner to pixel 0, 0.
            run.Positions[0] = new SKPoint(-box.Left, -box.Top);
            using var blob = builder.Build();
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawText(blob, 0, 0, paint);
        }

        var pixelsOut = bitmap.Bytes;
        for (var i = 0; i < pixelsOut.Length; i += 4)
        {
            // Skia's colours come multiplied by alpha, and this undoes it: 64 at alpha 128 becomes
            // 127. Alpha 0 would divide by zero, and 255 changes nothing.
            var alpha = pixelsOut[i + 3];
            for (var channel = 0; channel < 3 && alpha is > 0 and < 255; channel++)
                pixelsOut[i + channel] = (byte)Math.Min(255, pixelsOut[i + channel] * 255 / alpha);
        }

        // A box from 90 pixels above the baseline to 10 below, at 100 pixels to the em, starts at
        // -0.1 and is 1 high.
        var area = new Rect(box.Left / (float)pixels, -box.Bottom / (float)pixels, box.Width / (float)pixels, box.Height / (float)pixels);
        return new GlyphPicture(area, box.Width, box.Height, pixelsOut);
    }

    private static uint Tag(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);

    private HarfBuzzSharp.Font OpenShaper()
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        // HarfBuzz counts references, so the opened font keeps the face and its data alive after
        // these are let go.
        using var face = new Face(blob, index) { UnitsPerEm = typeface.UnitsPerEm };
        unitsPerEm = Math.Max(1, typeface.UnitsPerEm);
        var opened = new HarfBuzzSharp.Font(face);
        opened.SetScale((int)unitsPerEm, (int)unitsPerEm);
        opened.SetFunctionsOpenType();
        return opened;
    }
}
