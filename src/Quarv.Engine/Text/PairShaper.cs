using System.Text;

namespace Quarv.Engine.UI;

/// <summary>Shaping for a font source that has none: a glyph per code point, with pair kerning, and brackets mirrored right to left.</summary>
internal static class PairShaper
{
    // Scripts beyond Cyrillic are not kerned, which also bounds the table of pairs.
    private const int KernedBelow = 0x500;

    public static int ShapeOf(int codePoint, FontWeight weight) => codePoint << 2 | (int)weight;

    public static int CodePointOf(int shape) => shape >> 2;

    public static FontWeight WeightOf(int shape) => (FontWeight)(shape & 3);

    public static bool IsKerned(int first, int second) => first is > ' ' and < KernedBelow && second is > ' ' and < KernedBelow;

    public static void Shape(IFontSource source, ReadOnlySpan<char> text, int offset, bool rightToLeft, FontWeight weight, List<ShapedGlyph> glyphs)
    {
        var first = glyphs.Count;
        foreach (var rune in text.EnumerateRunes())
        {
            var codePoint = rightToLeft ? BidiParagraph.Mirror(rune.Value) : rune.Value;
            var cluster = offset;
            offset += rune.Utf16SequenceLength;
            var advance = IsSilent(codePoint) ? 0 : source.Advance(codePoint, weight);
            if (!rightToLeft && glyphs.Count > first && IsKerned(CodePointOf(glyphs[^1].Shape), codePoint))
                glyphs[^1] = glyphs[^1] with { Advance = glyphs[^1].Advance + source.Kerning(CodePointOf(glyphs[^1].Shape), codePoint, weight) };
            glyphs.Add(advance is { } found ? new ShapedGlyph(ShapeOf(codePoint, weight), cluster, found) : new ShapedGlyph(ShapedGlyph.Missing, cluster, 0));
        }

        if (rightToLeft)
            glyphs.Reverse(first, glyphs.Count - first);
    }

    /// <summary>Characters that take no room and show nothing: controls, zero-width marks and spaces, direction controls, variation selectors.</summary>
    public static bool IsSilent(int codePoint) => codePoint is (>= 0 and < ' ' and not '\t') or (>= 0x7F and < 0xA0) or (>= 0x200B and <= 0x200F)
        or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x2069) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF;
}
