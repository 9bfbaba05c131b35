namespace QuarvSDK.Toolkit.UI;

/// <summary>
/// Where each row of a long text starts when its label wraps it, kept in step with the edits: only the rows from just before an edit
/// up to where they fall as they did before are laid out again, so that a key costs the same however long the text is.
/// </summary>
/// <remarks>
/// The rows after an edit move with the text at once; until they are laid out again they stand where they were, which a label that
/// starts at one of them shows as rows of their own. Work left over after a key goes on at the end of the next frames.
/// </remarks>
internal sealed class TextRows
{
    /// <summary>How many units are laid out again for each key or frame at most; the rows around an edit nearly always settle within it.</summary>
    public const int Budget = 4096;

    private const string EndMarker = "\u200B";
    private const int FirstChunk = 256;

    // Where a piece laid out on its own may end so that the rows before it fall as in the whole text: after a blank or a break.
    private const int SearchForBlank = 64;

    private readonly TextLayout measure = new();
    private readonly List<int> starts = [0];
    private readonly List<int> laid = [];

    // The stretches that edits changed and whose rows have not been laid out again, in order and apart.
    private readonly List<Dirty> dirty = [];
    private TextStyle style;
    private float width = float.NaN;

    // Characters typed one after another, such as a long text event, move the rows after them once.
    private (int At, int Removed, int Inserted)? pending;

    /// <summary>Whether the rows describe a text; they stop following edits until the next <see cref="Rebuild"/>.</summary>
    public bool IsKept { get; private set; }

    /// <summary>Whether some rows still stand where they were before an edit.</summary>
    public bool IsSettling => dirty.Count > 0 || pending is not null;

    /// <summary>How long the text is that the rows describe.</summary>
    public int Length { get; private set; }

    public int Count => Starts.Count;

    public int this[int row] => Starts[row];

    private List<int> Starts
    {
        get
        {
            Flush();
            return starts;
        }
    }

    /// <summary>Where a row ends: where the next one starts, or the end of the text.</summary>
    public int EndOf(int row) => row + 1 < Count ? starts[row + 1] : Length;

    /// <summary>Whether the rows were broken in this look and at this width.</summary>
    public bool Fits(in TextStyle textStyle, float wrapWidth) => IsKept && style == Breaking(textStyle) && width == wrapWidth;

    /// <summary>Forgets the rows; edits no longer reach them.</summary>
    public void Drop()
    {
        (IsKept, pending) = (false, null);
        dirty.Clear();
        starts.Clear();
        starts.Add(0);
    }

    /// <summary>Breaks the whole text into rows, as shown in a label of that look and width.</summary>
    public void Rebuild(TextBuffer text, in TextStyle textStyle, float wrapWidth)
    {
        (style, width, Length, IsKept, pending) = (Breaking(textStyle), wrapWidth, text.Length, true, null);
        starts.Clear();
        starts.Add(0);
        dirty.Clear();
        dirty.Add(new Dirty(0, text.Length, FromRowStart: true));
        Settle(text, int.MaxValue, Budget);
    }

    /// <summary>The row that holds a position of the text; a position where a row starts belongs to that row.</summary>
    public int RowOf(int index)
    {
        var (low, high) = (0, Starts.Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = starts[middle] <= index ? (middle, high) : (low, middle - 1);
        }

        return low;
    }

    /// <summary>Follows an edit: units removed and inserted at a position. The rows after it move with the text.</summary>
    public void Edited(int at, int removed, int inserted)
    {
        if (!IsKept)
            return;

        Length += inserted - removed;
        if (pending is { } typing && removed == 0 && at == typing.At + typing.Inserted)
        {
            pending = typing with { Inserted = typing.Inserted + inserted };
            return;
        }

        Flush();
        pending = (at, removed, inserted);
    }

    private void Flush()
    {
        if (pending is { } edit)
        {
            pending = null;
            Move(edit.At, edit.Removed, edit.Inserted);
        }
    }

    private void Move(int at, int removed, int inserted)
    {
        var delta = inserted - removed;
        var first = RowOf(at) + 1;
        var gone = first;
        while (gone < starts.Count && starts[gone] <= at + removed)
            gone++;
        starts.RemoveRange(first, gone - first);
        for (var row = first; row < starts.Count; row++)
            starts[row] += delta;

        var (start, end) = (at, at + inserted);
        for (var i = dirty.Count - 1; i >= 0; i--)
        {
            var (from, to) = (dirty[i].Start, dirty[i].End);
            from = from > at ? Math.Max(at, from + delta) : from;
            to = to > at ? Math.Max(at + inserted, to + delta) : to;
            if (to < start || from > end)
            {
                dirty[i] = new Dirty(from, to);
                continue;
            }

            (start, end) = (Math.Min(start, from), Math.Max(end, to));
            dirty.RemoveAt(i);
        }

        var place = 0;
        while (place < dirty.Count && dirty[place].Start <= start)
            place++;
        dirty.Insert(place, new Dirty(start, end));
    }

    /// <summary>Lays rows out again after the edits, and beyond them within a budget of units. Returns whether any row start moved.</summary>
    /// <remarks>What an edit inserted is laid out whole, however long: a long text costs in proportion to its length once.</remarks>
    public bool Settle(TextBuffer text, int budget = Budget) => Settle(text, budget, FirstChunk);

    private bool Settle(TextBuffer text, int budget, int chunk)
    {
        Flush();
        var (moved, reach) = (false, chunk);
        while (dirty.Count > 0 && budget > 0)
        {
            var stretch = dirty[0];

            // A long stretch goes in pieces, each ending well past the edit or at most a budget long. The row before an edit may
            // take the start of the edited one, when it shrank.
            var row = Math.Max(0, RowOf(stretch.Start) - (stretch.FromRowStart ? 0 : 1));
            var from = starts[row];
            var cut = Cut(text, Math.Min(Math.Max(stretch.End, from) + reach, from + Math.Max(Budget, reach)), out var exact);
            laid.Clear();
            Lay(text, from, cut, laid);
            budget -= cut - Math.Max(from, stretch.End);
            while (dirty.Count > 1 && dirty[1].Start <= cut)
            {
                stretch = stretch with { End = Math.Max(stretch.End, dirty[1].End) };
                dirty.RemoveAt(1);
            }

            // Rows that start right before a cut that is not exact may fall otherwise in the whole text.
            var trusted = exact ? laid.Count : laid.FindLastIndex(start => start <= cut - SearchForBlank) + 1;

            // The rows fall as before from a start that was one before the edit and lies beyond it; one that the edit left in place,
            // where it took text away, is no such sign.
            var settledAt = laid.Take(trusted).FirstOrDefault(start => start > stretch.End && starts.BinarySearch(start) >= 0, -1);
            if (settledAt >= 0 || cut == Length)
            {
                moved |= Replace(row, settledAt >= 0 ? settledAt : Length + 1, trusted);
                dirty.RemoveAt(0);
                reach = chunk;
            }
            else if (trusted > 0)
            {
                var last = laid[trusted - 1];
                moved |= Replace(row, last + 1, trusted);
                dirty[0] = new Dirty(last, Math.Max(stretch.End, last), FromRowStart: true);
                reach = chunk;
            }
            else
            {
                // A row longer than the piece: lay out a longer one.
                dirty[0] = stretch;
                reach *= 2;
            }
        }

        return moved;
    }

    // Which way a piece's first paragraph reads hardly moves its breaks; a piece starts at a row, so it is left to its first strong character.
    private static TextStyle Breaking(in TextStyle textStyle) => textStyle with { ContinuesRightToLeft = null };

    // Puts new row starts in place of those after a row and before a position.
    private bool Replace(int row, int until, int trusted)
    {
        var end = row + 1;
        while (end < starts.Count && starts[end] < until)
            end++;

        var count = 0;
        while (count < trusted && laid[count] < until)
            count++;

        var same = count == end - row - 1;
        for (var i = 0; same && i < count; i++)
            same = starts[row + 1 + i] == laid[i];
        if (!same)
        {
            starts.RemoveRange(row + 1, end - row - 1);
            starts.InsertRange(row + 1, laid.Take(count));
        }

        return !same;
    }

    // Where to end a piece that reaches at least a position: after a line break or a blank, or else anywhere outside a character.
    private static int Cut(TextBuffer text, int at, out bool exact)
    {
        exact = true;
        if (at >= text.Length)
            return text.Length;

        for (var end = at; end < Math.Min(text.Length, at + SearchForBlank); end++)
        {
            if (text[end - 1] is ' ' or '\t' or '\n' && text[end] is not ('\n' or '\r'))
                return end;
        }

        exact = false;
        return Graphemes.Snap(text, at, 1);
    }

    // Lays a piece out as the label would, and adds the starts of its rows after the first.
    private void Lay(TextBuffer text, int from, int end, List<int> into)
    {
        text.Split(from, out _, out var after);
        var piece = LineBreaks.Shown(new string(after[..(end - from)]), multiLine: true);
        measure.Set(end == text.Length ? piece + EndMarker : piece, style);
        measure.Arrange(new Rect(0, 0, width, float.MaxValue));
        var characters = measure.Characters;
        foreach (var line in measure.Lines[1..])
            into.Add(from + characters[line.First].Index);
    }

    private readonly record struct Dirty(int Start, int End, bool FromRowStart = false);
}
