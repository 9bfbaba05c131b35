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
    private readonly List<int> order = [];
    private readonly List<int> stops = [];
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
            if (cells[i].End == index || (cells[i].Start < index && index < cells[i].End))
                before = i;
            if (cells[i].Start == index)
                after = i;
        }

        if ((before < 0 && index != start) || (after < 0 && index != end))
            return null;

        var beforeRtl = before < 0 ? rightToLeft : cells[before].RightToLeft;
        var trailing = before < 0 ? (rightToLeft ? right : left) : Trailing(cells[before]);
        var leading = after < 0 ? (rightToLeft ? left : right) : Leading(cells[after]);
        return beforeRtl == rightToLeft ? (trailing, leading) : (leading, trailing);
    }

    /// <summary>The position one place to the left (-1) or right (+1) on screen, moving to the line above or below at an edge.</summary>
    public int Step(TextLayout layout, string shown, int index, int direction)
    {
        var line = LineOf(layout, index);
        Read(layout, shown, line);
        var place = PlaceOf(index);
        if (place + direction >= 0 && place + direction < stops.Count)
            return stops[place + direction];

        // Off the right of a line read left to right is on into the next one; off the right of one read right to left, back.
        var next = line + (direction > 0 == !rightToLeft ? 1 : -1);
        if (next < 0 || next >= layout.Lines.Length)
            return index;

        Read(layout, shown, next);
        var edge = direction > 0 ? 0 : stops.Count - 1;
        return stops[edge] == index && stops.Count > 1 ? stops[edge + direction] : stops[edge];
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

    private int PlaceOf(int index)
    {
        var found = stops.IndexOf(index);
        if (found >= 0)
            return found;

        foreach (var cell in cells)
        {
            if (cell.Start < index && index < cell.End)
                return Math.Max(0, stops.IndexOf(cell.Start));
        }

        return rightToLeft ? stops.Count - 1 : 0;
    }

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
        Order();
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
            var cell = new Cell(at, next, cellLeft, cellLeft + share, rtl);
            if (continues && i == 0)
                cells[^1] = cells[^1] with { End = next, Left = MathF.Min(cells[^1].Left, cell.Left), Right = MathF.Max(cells[^1].Right, cell.Right) };
            else
                cells.Add(cell);
            at = next;
        }
    }

    // The stops from left to right, each the position in the text that a caret there stands for.
    private void Order()
    {
        order.Clear();
        for (var i = 0; i < cells.Count; i++)
            order.Add(i);
        order.Sort((a, b) => cells[a].Left != cells[b].Left ? cells[a].Left.CompareTo(cells[b].Left)
            : cells[a].RightToLeft ? b.CompareTo(a) : a.CompareTo(b));

        stops.Clear();
        stops.Add(rightToLeft ? end : start);
        var previousRtl = rightToLeft;
        for (var run = 0; run < order.Count;)
        {
            var length = RunLength(run);
            var runRtl = cells[order[run]].RightToLeft;
            var (logicalStart, logicalEnd) = runRtl
                ? (cells[order[run + length - 1]].Start, cells[order[run]].End)
                : (cells[order[run]].Start, cells[order[run + length - 1]].End);

            // The place between two runs stands for the end of the one that reads in the paragraph's direction.
            if (runRtl == rightToLeft || previousRtl == runRtl)
                stops[^1] = runRtl ? logicalEnd : logicalStart;
            for (var i = 1; i < length; i++)
                stops.Add(runRtl ? cells[order[run + i - 1]].Start : cells[order[run + i]].Start);
            stops.Add(runRtl ? logicalStart : logicalEnd);

            previousRtl = runRtl;
            run += length;
        }

        stops[^1] = rightToLeft ? start : end;
    }

    private int RunLength(int run)
    {
        var length = 1;
        while (run + length < order.Count)
        {
            var (previous, next) = (cells[order[run + length - 1]], cells[order[run + length]]);
            if (next.RightToLeft != previous.RightToLeft || (next.RightToLeft ? next.End != previous.Start : next.Start != previous.End))
                break;
            length++;
        }

        return length;
    }

    private readonly record struct Cell(int Start, int End, float Left, float Right, bool RightToLeft);
}
