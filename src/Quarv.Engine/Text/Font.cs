namespace Quarv.Engine.UI;

/// <summary>A typeface as labels use it: it shapes through its source, remembers the advances it measured, and has a box for what the source lacks.</summary>
public sealed class Font(IFontSource source)
{
    /// <summary>Stands for a character that no font has.</summary>
    internal const int Box = ShapedGlyph.Missing;

    internal const float BoxAdvance = 0.6f;

    private static Font? standard;

    private readonly Dictionary<int, float?> advances = [];

    /// <summary>The font of every new label. The window installs the system's; without one it has fixed metrics.</summary>
    public static Font Default
    {
        get => standard ??= new Font(new FixedFontSource());
        set => standard = value;
    }

    public float Ascender { get; } = source.Ascender;

    public float Descender { get; } = source.Descender;

    /// <summary>The advance in ems. A code point that cannot be drawn is replaced by the box.</summary>
    internal float Advance(ref int codePoint, FontWeight weight)
    {
        var key = codePoint << 2 | (int)weight;
        if (!advances.TryGetValue(key, out var advance))
            advances[key] = advance = codePoint is Box or (>= 0xD800 and <= 0xDFFF) ? null : source.Advance(codePoint, weight);
        if (advance is null)
            codePoint = Box;
        return advance ?? BoxAdvance;
    }

    /// <summary>Appends the glyphs of a run from left to right; a missing one is the box, with the box's advance.</summary>
    internal void Shape(ReadOnlySpan<char> text, int start, int end, bool rightToLeft, FontWeight weight, string language, List<ShapedGlyph> glyphs)
    {
        var first = glyphs.Count;
        source.Shape(text, start, end, rightToLeft, weight, language, glyphs);
        for (var i = first; i < glyphs.Count; i++)
        {
            if (glyphs[i].Shape == Box)
                glyphs[i] = glyphs[i] with { Advance = BoxAdvance, OffsetX = 0, OffsetY = 0 };
        }
    }

    internal void FindWordBreaks(ReadOnlySpan<char> text, int start, int end, List<int> breaks) => source.FindWordBreaks(text, start, end, breaks);

    internal Outline Trace(int shape) => shape == Box
        ? new Outline().AddBox(0.08f, 0, 0.52f, 0.72f).AddBox(0.45f, 0.07f, 0.15f, 0.65f)
        : source.TraceGlyph(shape);

    internal GlyphPicture? Paint(int shape, int pixels) => shape == Box ? null : source.Paint(shape, pixels);
}
