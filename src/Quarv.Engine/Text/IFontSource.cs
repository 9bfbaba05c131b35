namespace Quarv.Engine.UI;

/// <summary>Supplies the measures and shapes of a typeface, in ems, with y up from the baseline.</summary>
/// <remarks>A source that cannot shape hands its text to <see cref="ShapeEach"/>.</remarks>
public interface IFontSource
{
    /// <summary>Height above the baseline, in ems.</summary>
    float Ascender { get; }

    /// <summary>Negative: it lies below the baseline.</summary>
    float Descender { get; }

    /// <summary>How far the pen moves for a character, or null when no installed font has it.</summary>
    float? Advance(int codePoint, FontWeight weight);

    /// <summary>What to add to the first character's advance when the second follows it.</summary>
    float Kerning(int first, int second, FontWeight weight);

    /// <summary>The closed contours of a character that has an advance.</summary>
    Outline Trace(int codePoint, FontWeight weight);

    /// <summary>Shapes the units from start up to end, all of one direction, and appends their glyphs from left to right.</summary>
    /// <remarks>The units around the range are context, such as the letter that an Arabic one joins. The language, a BCP 47 tag
    /// or empty, picks the forms that differ between languages, such as those of Han characters. Every source implements it, so
    /// that one written for an earlier form of it fails to build instead of never being called.</remarks>
    void Shape(ReadOnlySpan<char> text, int start, int end, bool rightToLeft, FontWeight weight, string language, List<ShapedGlyph> glyphs);

    /// <summary>Shapes as a source that cannot: a glyph per code point, kerned in pairs, whose shape is the code point and weight.</summary>
    static void ShapeEach(IFontSource source, ReadOnlySpan<char> text, int start, int end, bool rightToLeft, FontWeight weight, List<ShapedGlyph> glyphs) =>
        PairShaper.Shape(source, text[start..end], start, rightToLeft, weight, glyphs);

    /// <summary>Adds the places strictly inside a stretch written without spaces between words, such as Thai, where a line may break.</summary>
    /// <remarks>A source that knows no words adds none; such a stretch then breaks only where it must, between clusters.</remarks>
    void FindWordBreaks(ReadOnlySpan<char> text, int start, int end, List<int> breaks)
    {
    }

    /// <summary>The closed contours of a glyph that <see cref="Shape"/> gave.</summary>
    Outline TraceGlyph(int shape) => Trace(PairShaper.CodePointOf(shape), PairShaper.WeightOf(shape));

    /// <summary>The picture of a glyph drawn in its own colours, about the given pixels high; null for one drawn in the text's colour.</summary>
    GlyphPicture? Paint(int shape, int pixels) => null;
}
