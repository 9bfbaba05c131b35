namespace Quarv.Engine.UI;

/// <summary>Everything but the string and the rectangle that decides where characters go.</summary>
/// <param name="Font">The font; null for the default one.</param>
/// <param name="Size">The height of an em in canvas units.</param>
/// <param name="Weight">How heavy the strokes are.</param>
/// <param name="Alignment">Where the lines sit in the rectangle.</param>
/// <param name="Wrap">Whether lines break to fit the rectangle's width.</param>
/// <param name="Overflow">What happens to text beyond the rectangle.</param>
/// <param name="Markup">Whether tags such as colour and bold are read instead of shown.</param>
/// <param name="LineSpacing">The distance between baselines, as a multiple of the font's own.</param>
/// <param name="LetterSpacing">Extra room after each character, in ems.</param>
/// <param name="Language">The language of the text, as a BCP 47 tag, which picks forms that differ between languages such as those of Han
/// characters; null follows the application's culture.</param>
/// <param name="FixedSides">Whether a left alignment stays left for a paragraph read right to left, rather than following it to its start on the right.</param>
/// <param name="ContinuesRightToLeft">For a text that shows the later part of a paragraph begun elsewhere, whether that paragraph reads right to
/// left; its first paragraph then reads that way whatever it starts with. Null takes its direction from its own first strong character, as every
/// later paragraph does.</param>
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
    string? Language = null,
    bool? ContinuesRightToLeft = null);
