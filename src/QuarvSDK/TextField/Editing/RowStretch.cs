namespace QuarvSDK.Toolkit.UI;

/// <summary>
/// The whole rows of a long text on several lines that the label shows: those around the caret, or around the view when that has
/// scrolled away from it. The label starts at a row's start, so that it breaks its rows where the whole text does, and moves by the
/// rows it no longer shows above, so that what stays shown stays in place.
/// </summary>
internal sealed class RowStretch(TextEditor editor)
{
    /// <summary>A text longer than this shows only a stretch of its rows.</summary>
    public const int Shortest = 4096;

    /// <summary>Where the rows of the text start.</summary>
    public TextRows Rows { get; } = new();

    /// <summary>How many rows of the text come before those that the label shows.</summary>
    public int Above { get; private set; }

    /// <summary>How many rows of the text come after those that the label shows.</summary>
    public int Below { get; private set; }

    private TextSelection Selection => editor.Selection;

    private TextBuffer Buffer => editor.Buffer;

    private float Pitch => editor.RowPitch;

    /// <summary>Whether the label shows only some rows; when it stops, it shows all of them again where they stand.</summary>
    public bool Applies(Label label)
    {
        var settings = editor.Settings;
        var applies = settings.MultiLine && !label.Markup && settings.lineLimit == 0 && label.Alignment.Point().Y == 1
            && Buffer.Length > Shortest && Pitch > 0;
        if (!applies && Rows.IsKept)
        {
            Rows.Drop();
            editor.Viewport.Lift(Above * Pitch);
            (Above, Below) = (0, 0);
        }

        return applies;
    }

    /// <summary>Finds the rows to show, and returns their text as the label shows it, with a pending composition.</summary>
    public string Choose(Label label, bool followView)
    {
        var width = WrapWidth(label);
        if (!Rows.Fits(label.Style, width))
            Rows.Rebuild(Buffer, label.Style, width);
        else
            Rows.Settle(Buffer);

        var (first, last) = followView ? ViewRows(label) : CaretRows(label);
        if (!Covers(first, last))
        {
            var margin = PageRows(label);
            (first, last) = (Math.Max(0, first - margin), Math.Min(Rows.Count - 1, last + margin));
            editor.Viewport.Lift((Rows.RowOf(Selection.Offset) - first) * Pitch);
            Selection.Offset = Rows[first];
        }
        else
        {
            last = LastShownRow;
        }

        // The label ends where its last row does, also when an edit has moved that row's end.
        Selection.ShownEnd = RowEnd(last);
        (Above, Below) = (Rows.RowOf(Selection.Offset), Rows.Count - 1 - last);

        // The view goes to a caret that left it, rather than show rows that the label does not hold.
        if (!followView && !ShowsView(label))
            editor.Viewport.q_ForceRectTransformAdjustment = true;

        var (start, end, composition) = (Selection.Offset, Selection.ShownEnd, editor.q_CompositionString);
        var caret = Math.Clamp(Selection.q_StringPosition, start, end);
        Buffer.Split(caret, out var before, out var after);
        return caret == Selection.q_StringPosition
            ? string.Concat(before[start..], composition, after[..(end - caret)])
            : string.Concat(before[start..], after[..(end - caret)]);
    }

    /// <summary>Whether the label holds the rows in view.</summary>
    public bool ShowsView(Label label)
    {
        var (first, last) = ViewRows(label);
        return Covers(first, last);
    }

    /// <summary>Whether the rows have moved since the label was filled, or were broken at another width or in another look.</summary>
    public bool MovedFor(Label label) =>
        Rows.IsKept && (!Rows.Fits(label.Style, WrapWidth(label)) || (Rows.IsSettling && Rows.Settle(Buffer)));

    /// <summary>Follows an edit. The stretch moves with it, so that it still ends where it did in the text.</summary>
    public void Edited(int at, int removed, int inserted)
    {
        Rows.Edited(at, removed, inserted);
        if (!Rows.IsKept)
            return;

        // What goes in where the stretch starts or ends goes into the stretch.
        Selection.Offset = Selection.Offset <= at ? Selection.Offset : Moved(Selection.Offset, at, removed, inserted);
        Selection.ShownEnd = Selection.ShownEnd < at ? Selection.ShownEnd : Moved(Selection.ShownEnd, at, removed, inserted);
    }

    /// <summary>Forgets which rows the label showed, as when the text starts again from its top.</summary>
    public void Forget()
    {
        if (!Rows.IsKept)
            return;

        (Selection.Offset, Selection.ShownEnd) = (0, Buffer.Length);
        (Above, Below) = (0, 0);
    }

    private static int Moved(int index, int at, int removed, int inserted) => index >= at + removed ? index + inserted - removed : at + inserted;

    private static float WrapWidth(Label label) => label.Margins.Shrink(label.Rect.Area).Width;

    // Whether the label holds every row of a range, starting where a row starts.
    private bool Covers(int first, int last) =>
        Rows.IsKept && !Selection.ShowsAll && Selection.ShownEnd <= Buffer.Length && Rows[Rows.RowOf(Selection.Offset)] == Selection.Offset
        && Rows.RowOf(Selection.Offset) <= first && LastShownRow >= last;

    // The label's text ends at the close of its last row, ahead of the row's line break, so that it shows no empty row of its own
    // there; an empty row then ends where it starts, after the break before it. At the text's end the label also shows the empty
    // row after a last line break.
    private int RowEnd(int row)
    {
        var (start, end) = (Rows[row], Rows.EndOf(row));
        if (end >= Buffer.Length || end <= start || Buffer[end - 1] is not ('\n' or '\r'))
            return end;

        return end - (end - 2 >= start && LineBreaks.CompletesReturn(Buffer[end - 2], Buffer[end - 1]) ? 2 : 1);
    }

    private int LastShownRow
    {
        get
        {
            var end = Selection.ShownEnd;
            if (end >= Buffer.Length)
                return Rows.Count - 1;
            return end > Selection.Offset && Buffer[end - 1] is not ('\n' or '\r') ? Rows.RowOf(end - 1) : Rows.RowOf(end);
        }
    }

    // The rows that the caret's line and a page each way take, so that the arrows and the page keys find their lines in the label.
    private (int First, int Last) CaretRows(Label label)
    {
        var (focus, anchor) = (Rows.RowOf(Selection.q_StringSelectPosition), Rows.RowOf(Selection.q_StringPosition));
        var page = PageRows(label);
        var (first, last) = Math.Abs(anchor - focus) <= 2 * page ? (Math.Min(anchor, focus), Math.Max(anchor, focus)) : (focus, focus);
        return (Math.Max(0, first - page), Math.Min(Rows.Count - 1, last + page));
    }

    // The rows in view, and one more either way.
    private (int First, int Last) ViewRows(Label label)
    {
        var top = (int)MathF.Floor(MathF.Max(0, editor.Viewport.Scrolled - label.Margins.Top) / Pitch);
        return (Math.Clamp(top - 1, 0, Rows.Count - 1), Math.Clamp(top + PageRows(label), 0, Rows.Count - 1));
    }

    private int PageRows(Label label) => (int)MathF.Ceiling(editor.Viewport.Height / Pitch) + 2;
}
