namespace Quarv.Engine.UI;

/// <summary>Supplies the measures and shapes of a typeface, in ems, with y up from the baseline.</summary>
public interface IFontSource
{
    float Ascender { get; }

    /// <summary>Negative: it lies below the baseline.</summary>
    float Descender { get; }

    /// <summary>How far the pen moves for a character, or null when no installed font has it.</summary>
    float? Advance(int codePoint, FontWeight weight);

    /// <summary>What to add to the first character's advance when the second follows it.</summary>
    float Kerning(int first, int second, FontWeight weight);

    /// <summary>The closed contours of a character that has an advance.</summary>
    Outline Trace(int codePoint, FontWeight weight);
}
