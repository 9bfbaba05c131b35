namespace QuarvSDK.Toolkit.UI;

/// <summary>
/// Where a caret stands on a laid-out line and where the arrows take it, by what the reader sees: a step to the left goes one place
/// to the left on screen, across direction boundaries too, and each place is a character as a reader counts them.
/// </summary>
/// <remarks>
/// Where the directions meet, one place on screen stands for two positions in the text. The caret of such a position is drawn where
/// a character of the paragraph's direction would appear; the other place is where one of the other direction would.
/// </remarks>
internal sealed class CaretPlaces
{
    private readonly List<Cell> cells = [];
    private readonly List<Place> places = [];
    private string text = "";
    private bool rightToLeft;
    private int start;
    private int end;
    private float left;
    private float right;

    /// <summary>The two places where the caret of a position may be drawn: where a character of the paragraph's direction goes, and the other.</summary>
    /// <returns>Null for a position that no place stands for, such as one inside markup.</returns>
    public (float Strong, float Weak)? CaretAt(TextLayout layout, string shown, int index)
    {
        Read(layout, shown, LineOf(layout, index));
        var (before, after) = (-1, -1);
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].End == index)
                before = i;
            if (cells[i].Start == index)
                after = i;
        }

        return CaretAt(index, before, after);
    }

    /// <summary>The position one place to the left (-1) or right (+1) on screen, moving to the line above or below at an edge.</summary>
    /// <remarks>The places are the positions between the characters a reader sees, ordered by where their carets stand; two that stand together are one place.</remarks>
    public int Step(TextLayout layout, string shown, int index, int direction)
    {
        var line = LineOf(layout, index);
        Read(layout, shown, line);
        Order();
        var place = places.FindIndex(candidate => candidate.Position == index);
        if (place < 0)
            place = Nearest(index);

        var x = places[place].X;
        for (var next = place + direction; next >= 0 && next < places.Count; next += direction)
        {
            if (places[next].X != x)
                return places[next].Position;
        }

        // Off the right of a line read left to right is on into the next one; off the right of one read right to left, back.
        var other = line + (direction > 0 == !rightToLeft ? 1 : -1);
        if (other < 0 || other >= layout.Lines.Length)
            return index;

        Read(layout, shown, other);
        Order();
        var edge = direction > 0 ? 0 : places.Count - 1;
        return places[edge].Position == index && places.Count > 1 ? places[edge + direction].Position : places[edge].Position;
    }

    /// <summary>Whether the paragraph that holds a position reads right to left.</summary>
    public static bool StartsOnTheRight(TextLayout layout, int index) =>
        !layout.Characters.IsEmpty && layout.ParagraphReadsRightToLeft(Math.Min(layout.CharacterFrom(index), layout.Characters.Length - 1));

    private static int LineOf(TextLayout layout, int index)
    {
        var characters = layout.Characters;
        var at = Math.Min(layout.CharacterFrom(index), characters.Length - 1);
        if (at > 0 && characters[at - 1].Index < index && index < characters[at - 1].Index + characters[at - 1].Length)
            at--;
        return characters[at].Line;
    }

    private static float Leading(in Cell cell) => cell.RightToLeft ? cell.Right : cell.Left;

    private static float Trailing(in Cell cell) => cell.RightToLeft ? cell.Left : cell.Right;

    // The characters a reader sees on a line, without its closing line break or the label's end marker.
    private void Read(TextLayout layout, string shown, int line)
    {
        text = shown;
        cells.Clear();
        var characters = layout.Characters;
        var (first, last) = (layout.Lines[line].First, layout.Lines[line].Last);
        rightToLeft = layout.ParagraphReadsRightToLeft(first);
        (start, end) = (characters[first].Index, characters[last].Index);
        for (var k = first; k <= last; k++)
        {
            ref readonly var character = ref characters[k];
            var (from, to) = (character.Index, Math.Min(character.Index + character.Length, text.Length));
            if (from >= text.Length || (k == last && text[from] is '\n' or '\r'))
            {
                // A carriage return before the line feed belongs to the break.
                if (from < text.Length && text[from] == '\n' && cells.Count > 0 && cells[^1].End == from && text[cells[^1].Start] == '\r')
                {
                    from = cells[^1].Start;
                    cells.RemoveAt(cells.Count - 1);
                }

                end = from;
                break;
            }

            AddCells(character, from, to);
            end = to;
        }

        (left, right) = cells.Count == 0 ? (characters[first].Origin, characters[first].Origin) : (float.MaxValue, float.MinValue);
        foreach (var cell in cells)
            (left, right) = (MathF.Min(left, cell.Left), MathF.Max(right, cell.Right));
    }

    private void AddCells(in TextCharacter character, int from, int to)
    {
        var rtl = character.ReadsRightToLeft;
        var (x, width) = (MathF.Min(character.Origin, character.End), MathF.Abs(character.Advance));

        // A character that continues one seen before it, such as the line feed after a carriage return, adds no place of its own.
        var continues = cells.Count > 0 && cells[^1].End == from && Graphemes.Splits(text, cells[^1].Start, from);
        var count = 0;
        for (var at = from; at < to; at = Graphemes.FirstEnd(text, at, to))
            count++;

        var share = width / Math.Max(1, count);
        var i = 0;
        for (var at = from; at < to; i++)
        {
            var next = Graphemes.FirstEnd(text, at, to);
            var cellLeft = rtl ? x + width - (i + 1) * share : x + i * share;
            var cell = new Cell(at, next, cellLeft, cellLeft + share, rtl, character.EmbeddingLevel);
            if (continues && i == 0)
                cells[^1] = cells[^1] with { End = next, Left = MathF.Min(cells[^1].Left, cell.Left), Right = MathF.Max(cells[^1].Right, cell.Right) };
            else
                cells.Add(cell);
            at = next;
        }
    }

    // Every position between two characters a reader sees, by where its caret stands, from left to right.
    private void Order()
    {
        places.Clear();
        places.Add(new Place(start, CaretAt(start, -1, cells.Count > 0 && cells[0].Start == start ? 0 : -1)?.Strong ?? left));
        for (var i = 0; i < cells.Count; i++)
        {
            var after = i + 1 < cells.Count && cells[i + 1].Start == cells[i].End ? i + 1 : -1;
            if (cells[i].End != start)
                places.Add(new Place(cells[i].End, CaretAt(cells[i].End, i, after)?.Strong ?? cells[i].Right));
        }

        // Stable, so that of two carets that stand together the one first in the text comes first.
        var sorted = places.OrderBy(place => place.X).ToList();
        places.Clear();
        places.AddRange(sorted);
    }

    private (float Strong, float Weak)? CaretAt(int index, int before, int after)
    {
        if ((before < 0 && index != start) || (after < 0 && index != end))
            return null;

        // A character of the paragraph's direction typed after one read the other way appears beside the character after.
        // What counts is the direction, so a number read the paragraph's way inside a run read the other way counts as the paragraph's,
        // but at the end of that run the caret stands at the run's edge, where the paragraph's text goes on.
        var paragraphLevel = rightToLeft ? 1 : 0;
        var beforeOnParagraph = before < 0 || cells[before].Level == paragraphLevel
            || (cells[before].RightToLeft == rightToLeft && after >= 0 && cells[after].Level != paragraphLevel);
        var trailing = before < 0 ? (rightToLeft ? right : left) : Trailing(cells[before]);
        var leading = after < 0 ? (rightToLeft ? left : right) : Leading(cells[after]);
        return beforeOnParagraph ? (trailing, leading) : (leading, trailing);
    }

    private int Nearest(int index)
    {
        var (best, distance) = (0, int.MaxValue);
        for (var i = 0; i < places.Count; i++)
        {
            if (Math.Abs(places[i].Position - index) < distance)
                (best, distance) = (i, Math.Abs(places[i].Position - index));
        }

        return best;
    }

    private readonly record struct Place(int Position, float X);

    private readonly record struct Cell(int Start, int End, float Left, float Right, bool RightToLeft, int Level);
}
