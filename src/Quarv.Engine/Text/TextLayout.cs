using System.Runtime.InteropServices;

namespace Quarv.Engine.UI;

/// <summary>Places the characters of a text in a rectangle, in linear time and, when reused, without allocating.</summary>
public sealed class TextLayout
{
    private readonly ShapedText shaped = new();
    private readonly List<ShapedText.Row> rows = [];
    private readonly List<TextLine> lines = [];
    private readonly List<TextCharacter> ellipses = [];
    private readonly List<int> visual = [];
    private byte[] levels = [];
    private TextStyle style;
    private float brokenAt = float.NaN;
    private float height;

    /// <summary>Every character but those of markup tags, in the order of the source.</summary>
    public ReadOnlySpan<TextCharacter> Characters => shaped.Characters;

    /// <summary>The lines in order, with their first and last characters.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width at which no line would wrap.</summary>
    public float NaturalWidth { get; private set; }

    internal ReadOnlySpan<TextCharacter> Ellipses => CollectionsMarshal.AsSpan(ellipses);

    internal bool HasColors => shaped.HasColors;

    internal BidiParagraph? Paragraph => shaped.Paragraph;

    internal ReadOnlySpan<PlacedGlyph> Glyphs => shaped.Glyphs;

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

    /// <summary>The height that the text needs at a width.</summary>
    public float HeightAt(float width)
    {
        Break(style.Wrap && width < NaturalWidth ? width : float.PositiveInfinity);
        return height;
    }

    /// <summary>Places the lines in a rectangle by the style's alignment.</summary>
    public void Arrange(Rect box)
    {
        HeightAt(box.Width);
        lines.Clear();
        ellipses.Clear();
        visual.Clear();
        shaped.DropEllipses();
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
            var rightToLeft = Order(characters);

            var left = box.X + (box.Width - width) * (rightToLeft && anchor.X == 0 && !style.FixedSides ? 1 : anchor.X);
            var ellipsisAt = rightToLeft ? left : left + width - ellipsis.Width;

            // Blanks at the end of a line read right to left hang beyond its left edge.
            var start = !rightToLeft ? left : cut ? left + ellipsis.Width : left - (Total(characters) - width);
            Place(characters, VisualOrder(row), row.First, i, start, baseline, kept, cut);
            lines.Add(new TextLine(row.First, row.End - 1, baseline, baseline + row.Ascent, baseline + row.Descent));
            if (cut)
                ellipses.Add(ellipsis with { Index = characters[0].Index, Origin = ellipsisAt, Advance = ellipsis.Width, Baseline = baseline, Visible = true });
        }
    }

    /// <summary>Whether a character begins a word that the font's dictionary parts from the one before it, in a script written without spaces.</summary>
    public bool StartsUnspacedWord(int character) => shaped.StartsWord(shaped.Characters[character]);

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
    /// <remarks>The side is that of reading: the right of a character read right to left is its left half.</remarks>
    public TextHit HitTest(int line, float x)
    {
        var characters = Characters;
        var (first, last) = (lines[line].First, lines[line].Last);
        var shown = first;
        while (shown < last && x >= characters[Shown(shown)].Left + characters[Shown(shown)].Width)
            shown++;

        var index = Shown(shown);
        ref readonly var nearest = ref characters[index];
        var closesLine = index == last && nearest.IsBlank && (nearest.Width == 0 || line < lines.Count - 1);
        var pastMiddle = x >= nearest.Left + nearest.Width / 2;
        return new TextHit(index, !closesLine && pastMiddle != nearest.RightToLeft);
    }

    // The character shown at a place of the visual order, counted from the first of its line.
    private int Shown(int place) => visual.Count == 0 ? place : visual[place];

    // Levels of a line after its trailing blanks fall back to the paragraph's; returns whether the paragraph runs right to left.
    private bool Order(Span<TextCharacter> characters)
    {
        if (shaped.Paragraph is not { } paragraph)
            return false;

        var (start, end) = (characters[0].Plain, characters[^1].Plain + characters[^1].Length);
        if (levels.Length < end - start)
            levels = new byte[Math.Max(end - start, 2 * levels.Length)];
        paragraph.LineLevels(start, end, levels.AsSpan(0, end - start));
        foreach (ref var character in characters)
            character.Level = levels[character.Plain - start];
        return (paragraph.LevelAt(start) & 1) != 0;
    }

    // The characters of a row from left to right, as indices into the whole text.
    private ReadOnlySpan<int> VisualOrder(ShapedText.Row row)
    {
        if (shaped.Paragraph is null)
            return default;

        var count = row.End - row.First;
        if (levels.Length < 2 * count)
            Array.Resize(ref levels, 2 * count);
        var characterLevels = levels.AsSpan(0, count);
        for (var i = 0; i < count; i++)
            characterLevels[i] = shaped.Characters[row.First + i].Level;

        var start = visual.Count;
        CollectionsMarshal.SetCount(visual, start + count);
        var order = CollectionsMarshal.AsSpan(visual).Slice(start, count);
        BidiParagraph.VisualOrder(characterLevels, order);
        for (var i = 0; i < count; i++)
            order[i] += row.First;
        return order;
    }

    private static float Total(ReadOnlySpan<TextCharacter> characters)
    {
        var total = 0f;
        foreach (ref readonly var character in characters)
            total += character.Width;
        return total;
    }

    // Lays a row out from left to right; what an ellipsis hides goes after the rest.
    private static void Place(Span<TextCharacter> characters, ReadOnlySpan<int> order, int first, int line, float pen, float baseline, int kept, bool cut)
    {
        for (var place = 0; place < characters.Length; place++)
        {
            var i = order.IsEmpty ? place : order[place] - first;
            if (!cut || i < kept)
                Put(ref characters[i], i < kept, line, baseline, ref pen);
        }

        for (var i = cut ? kept : characters.Length; i < characters.Length; i++)
            Put(ref characters[i], false, line, baseline, ref pen);
    }

    private static void Put(ref TextCharacter character, bool shown, int line, float baseline, ref float pen)
    {
        (character.Line, character.Baseline) = (line, baseline);
        (character.Origin, character.Advance) = character.RightToLeft ? (pen + character.Width, -character.Width) : (pen, character.Width);
        character.Visible = shown && !character.IsBlank;
        pen += character.Width;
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
        var ellipsis = shaped.MeasureEllipsis(characters[^1].Run, style.Font!, 0);
        (kept, width) = (0, ellipsis.Width);
        var pen = width;
        for (var i = 0; i < characters.Length && ShapedText.Fits(pen += characters[i].Width, room); i++)
        {
            if (!characters[i].IsBlank && (i + 1 == characters.Length || shaped.StartsCluster(characters[i + 1])))
                (kept, width) = (i + 1, pen);
        }

        return ellipsis;
    }
}
