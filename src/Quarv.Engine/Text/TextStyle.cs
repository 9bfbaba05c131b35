namespace Quarv.Engine.UI;

/// <summary>Everything but the string and the rectangle that decides where characters go.</summary>
/// <param name="LineSpacing">The distance between baselines, as a multiple of the font's own.</param>
/// <param name="LetterSpacing">Extra room after each character, in ems.</param>
/// <param name="Language">The language of the text, as a BCP 47 tag, which picks forms that differ between languages such as those of Han
/// characters; null follows the application's culture.</param>
/// <param name="FixedSides">Whether a left alignment stays left for a paragraph read right to left, rather than following it to its start on the right.</param>
public readonly record struct TextStyle(
    Font? Font,
    float Size = 16,
    FontWeight Weight = FontWeight.Regular,
    Alignment Alignment = Alignment.TopLeft,
    bool Wrap = true,
    TextOverflow Overflow = TextOverflow.Spill,
    bool Markup = true,
    float LineSpacing = 1,
    float LetterSpacing = 0,
    bool FixedSides = false,
    string? Language = null);
