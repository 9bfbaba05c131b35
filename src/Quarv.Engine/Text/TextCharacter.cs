namespace Quarv.Engine.UI;

/// <summary>One laid-out character, in the local space of its label.</summary>
public struct TextCharacter
{
    /// <summary>Where it starts in the source string.</summary>
    public int Index { get; internal set; }

    /// <summary>How many UTF-16 units of the source it stands for.</summary>
    public int Length { get; internal set; }

    /// <summary>The index of its line.</summary>
    public int Line { get; internal set; }

    /// <summary>The pen's x before the character: its left edge, or its right edge when it is read right to left.</summary>
    public float Origin { get; internal set; }

    /// <summary>How far the pen moves for it, kerning included; negative when it is read right to left.</summary>
    public float Advance { get; internal set; }

    /// <summary>The height of its line's baseline in the label's rectangle.</summary>
    public float Baseline { get; internal set; }

    /// <summary>False for blanks, controls and whatever an ellipsis hides.</summary>
    public bool Visible { get; internal set; }

    /// <summary>The pen's x after the character.</summary>
    public readonly float End => Origin + Advance;

    /// <summary>The y of its top.</summary>
    public readonly float Ascender => Baseline + Ascent;

    /// <summary>The y of its bottom.</summary>
    public readonly float Descender => Baseline + Descent;

    /// <summary>The x of its left edge, whichever way it is read.</summary>
    internal readonly float Left => MathF.Min(Origin, End);

    internal readonly bool RightToLeft => (Level & 1) != 0;

    /// <summary>How wide it is, whichever way it is read.</summary>
    internal float Width { get; set; }

    /// <summary>Its embedding level: odd for a character read right to left.</summary>
    internal byte Level { get; set; }

    /// <summary>Where it starts in the text without its markup, which is what is shaped and ordered.</summary>
    internal int Plain { get; set; }

    internal int FirstGlyph { get; set; }

    internal int GlyphCount { get; set; }

    internal float Ascent { get; set; }

    internal float Descent { get; set; }

    /// <summary>The first code point it stands for, or the box.</summary>
    internal int CodePoint { get; set; }

    internal bool IsBlank { get; set; }

    internal TextRun Run { get; set; }
}
