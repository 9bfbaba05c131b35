using System.Runtime.InteropServices;

namespace Quarv.Engine.UI;

/// <summary>Places the characters of a text in a rectangle, in linear time and, when reused, without allocating.</summary>
public sealed class TextLayout
{
    private readonly ShapedText shaped = new();
    private readonly List<ShapedText.Row> rows = [];
    private readonly List<TextLine> lines = [];
    private readonly List<TextCharacter> ellipses = [];
    private TextStyle style;
    private float brokenAt = float.NaN;
    private float height;

    /// <summary>Every character but those of markup tags, in the order of the source.</summary>
    public ReadOnlySpan<TextCharacter> Characters => shaped.Characters;

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width at which no line would wrap.</summary>
    public float NaturalWidth { get; private set; }

    internal ReadOnlySpan<TextCharacter> Ellipses => CollectionsMarshal.AsSpan(ellipses);

    internal bool HasColors => shaped.HasColors;

    /// <summary>Measures a new text. Positions follow with <see cref="Arrange"/>.</summary>
    public void Set(string text, in TextStyle textStyle)
    {
        style = textStyle;
        shaped.Shape(text, style);
        lines.Clear();
        brokenAt = float.NaN;
        Break(float.PositiveInfinity);
        NaturalWidth = 0;
        foreach (var row in rows)
            NaturalWidth = MathF.Max(NaturalWidth, row.Width);
    }

    public float HeightAt(float width)
    {
        Break(style.Wrap && width < NaturalWidth ? width : float.PositiveInfinity);
        return height;
    }

    public void Arrange(Rect box)
    {
        HeightAt(box.Width);
        lines.Clear();
        ellipses.Clear();
        var (shownRows, shownHeight) = style.Overflow == TextOverflow.Ellipsis ? RowsWithin(box.Height) : (rows.Count, height);
        var anchor = style.Alignment.Point();
        var baseline = box.Y + shownHeight + (box.Height - shownHeight) * anchor.Y;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            baseline -= Drop(i);
            var characters = shaped.Characters[row.First..row.End];
            var (kept, width) = (i < shownRows ? characters.Length : 0, row.Width);
            var lastShown = i == shownRows - 1 && shownRows < rows.Count;
            var cut = style.Overflow == TextOverflow.Ellipsis && i < shownRows && (lastShown || !ShapedText.Fits(width, box.Width));
            var ellipsis = cut ? Shorten(characters, box.Width, out kept, out width) : default;

            var left = box.X + (box.Width - width) * anchor.X;
            Place(characters, i, left, baseline, kept);
            lines.Add(new TextLine(row.First, row.End - 1, baseline, baseline + row.Ascent, baseline + row.Descent));
            if (cut)
                ellipses.Add(ellipsis with { Index = characters[0].Index, Origin = left + width - ellipsis.Advance, Baseline = baseline });
        }
    }

    /// <summary>The first character that starts at or after an index of the source, or the count when there is none.</summary>
    public int CharacterFrom(int sourceIndex)
    {
        var characters = Characters;
        var (low, high) = (0, characters.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = characters[middle].Index < sourceIndex ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    /// <summary>The character nearest to a local point; null for an empty text.</summary>
    public TextHit? HitTest(Vec2 point)
    {
        if (lines.Count == 0)
            return null;

        var line = 0;
        while (line < lines.Count - 1 && point.Y < (lines[line].Descender + lines[line + 1].Ascender) / 2)
            line++;
        return HitTest(line, point.X);
    }

    /// <summary>The character of a line nearest to an x. Never the far side of its closing blank, which is the next line.</summary>
    public TextHit HitTest(int line, float x)
    {
        var characters = Characters;
        var (index, last) = (lines[line].First, lines[line].Last);
        while (index < last && x >= characters[index].End)
            index++;

        ref readonly var nearest = ref characters[index];
        var closesLine = index == last && nearest.IsBlank && (nearest.Advance == 0 || line < lines.Count - 1);
        return new TextHit(index, !closesLine && x >= nearest.Origin + nearest.Advance / 2);
    }

    private static void Place(Span<TextCharacter> characters, int line, float pen, float baseline, int kept)
    {
        for (var i = 0; i < characters.Length; i++)
        {
            ref var character = ref characters[i];
            (character.Line, character.Origin, character.Baseline) = (line, pen, baseline);
            character.Visible = i < kept && !character.IsBlank;
            pen += character.Advance;
        }
    }

    private void Break(float width)
    {
        if (width == brokenAt)
            return;

        brokenAt = width;
        rows.Clear();
        for (var first = 0; first < Characters.Length; first = rows[^1].End)
            rows.Add(shaped.RowAt(first, width));
        height = RowsWithin(float.PositiveInfinity).Height;
    }

    // From the baseline above a row, or from the top of the text, down to the row's own.
    private float Drop(int row) => row == 0 ? rows[0].Ascent : (rows[row].Ascent - rows[row - 1].Descent) * style.LineSpacing;

    // The first row always counts: a label a little too low still shows something.
    private (int Count, float Height) RowsWithin(float room)
    {
        var (count, depth) = (0, 0f);
        while (count < rows.Count && (count == 0 || ShapedText.Fits(depth + Drop(count) - rows[count].Descent, room)))
            depth += Drop(count++);
        return (count, count == 0 ? 0 : depth - rows[count - 1].Descent);
    }

    private TextCharacter Shorten(ReadOnlySpan<TextCharacter> characters, float room, out int kept, out float width)
    {
        var ellipsis = ShapedText.Measure('…', characters[^1].Run, style.Font!, 0);
        (kept, width) = (0, ellipsis.Advance);
        var pen = width;
        for (var i = 0; i < characters.Length && ShapedText.Fits(pen += characters[i].Advance, room); i++)
        {
            if (!characters[i].IsBlank)
                (kept, width) = (i + 1, pen);
        }

        return ellipsis;
    }
}
