using System.Buffers;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Moves the caret, or with shift the selection's moving end, by character, word, line, page or text.</summary>
internal sealed class Navigator(TextEditor editor)
{
    public const int Backward = -1;
    public const int Forward = 1;

    private static readonly SearchValues<char> q_KSeparators = SearchValues.Create(" .,\t\r\n");

    private TextSelection Selection => editor.Selection;

    private TextFieldSettings Settings => editor.Settings;

    private int Focus => Selection.q_StringSelectPosition;

    /// <summary>Moves one place to the left (backward) or right (forward) on screen, or by a word; markup edited as text moves through the string.</summary>
    public void MoveSideways(int direction, bool shift, bool ctrl)
    {
        // A moving end beyond the stretch of a long line that the label shows steps through the text.
        var onScreen = !Settings.richTextEditingAllowed && editor.Label is { } label && !label.Layout.Characters.IsEmpty
            && Focus >= Selection.Offset && Focus <= Selection.ShownEnd;
        if (!onScreen)
        {
            // Off the label the text is read on the way its paragraph reads, so that the arrow that reads on still does.
            var reading = ReadsRightToLeft() ? -direction : direction;
            if (!Selection.IsEmpty && !shift)
                Go(reading == Forward ? Selection.End : Selection.Start, shift);
            else if (ctrl)
                Go(reading == Forward ? FindNextWordBegin() : FindPrevWordBegin(), shift);
            else
                Go(Step(Focus, reading), shift);
            return;
        }

        var layout = editor.Label!.Layout;
        if (!Selection.IsEmpty && !shift && !ctrl)
        {
            // The selection collapses to the end that lies further that way on screen.
            var (anchor, focus) = (Selection.q_StringPosition, Focus);
            var (anchorX, focusX) = (CaretX(layout, anchor), CaretX(layout, focus));
            Go(direction == Forward ? (focusX > anchorX ? focus : anchor) : (focusX < anchorX ? focus : anchor), shift);
        }
        else if (ctrl)
        {
            // Words follow the reading, so a right-to-left paragraph reads them from the right.
            var forward = direction == Forward != CaretPlaces.StartsOnTheRight(layout, Focus - Selection.Offset);
            if (!Selection.IsEmpty && !shift)
                Go(forward ? Selection.End : Selection.Start, shift);
            else
                Go(forward ? FindNextWordBegin() : FindPrevWordBegin(), shift);
        }
        else
        {
            // At an edge of the stretch of a long line the next place lies in the text beyond it.
            var next = editor.Places.Step(layout, editor.Shown, Focus - Selection.Offset, direction) + Selection.Offset;
            if (next == Focus && !Selection.ShowsAll)
                next = Step(Focus, ReadsRightToLeft() ? -direction : direction);
            Go(next, shift);
        }
    }

    public void MoveVertically(int direction, bool shift, bool byPage = false)
    {
        var (anchor, from, drawnAt) = (Selection.q_CaretPosition, Selection.q_CaretSelectPosition, Selection.q_StringPosition);
        if (!Selection.IsEmpty && !shift)
            from = direction == Forward ? Math.Max(anchor, from) : Math.Min(anchor, from);

        var caret = (Settings.MultiLine ? CaretOnOtherLine(from, direction, byPage) : null) ?? Extreme(direction);
        Go(Settings.MultiLine || Selection.ShowsAll ? Selection.GetStringIndexFromCaretPosition(caret) : EdgeOfText(direction), shift);
        if (!byPage || !Settings.MultiLine)
            return;

        // A caret that stays put does not draw the view back to it, so the label must hold what the page shows.
        editor.Viewport.TurnPage(direction);
        if (Selection.q_StringPosition == drawnAt)
            editor.FollowView();
    }

    public void MoveToEdgeOfLine(int direction, bool shift, bool ctrl)
    {
        editor.CatchUp();
        if (!Selection.ShowsAll && (!Settings.MultiLine || ctrl))
        {
            Go(EdgeOfText(direction), shift);
            editor.UpdateLabel();
            return;
        }

        var caret = Extreme(direction);
        if (!ctrl && !Selection.Characters.IsEmpty)
        {
            var line = editor.Label!.Layout.Lines[Selection.Characters[Selection.q_CaretPosition].Line];
            caret = direction == Forward ? line.Last : line.First;
        }

        if (direction == Forward)
            Go(Selection.GetStringIndexFromCaretPosition(caret), shift);
        else
            Go(caret == 0 ? 0 : Selection.IndexAfter(caret - 1), shift);
        editor.UpdateLabel();
    }

    public void MoveToEdgeOfText(int direction, bool shift)
    {
        editor.CatchUp();
        if (Settings.richTextEditingAllowed || !Selection.ShowsAll)
            Selection.MoveTo(direction == Forward ? editor.Buffer.Length : 0, shift);
        else
            Go(Selection.GetStringIndexFromCaretPosition(Extreme(direction)), shift);
        editor.UpdateLabel();
    }

    /// <summary>The next string index in a direction that splits no character that a reader sees as one.</summary>
    public int Step(int index, int direction) => Selection.ClampStringPos(Graphemes.Step(editor.Buffer, index, direction));

    private bool ReadsRightToLeft() => editor.Label is { Layout: var layout } && !layout.Characters.IsEmpty
        && CaretPlaces.StartsOnTheRight(layout, Math.Clamp(Focus - Selection.Offset, 0, editor.Shown.Length));

    private float CaretX(TextLayout layout, int index) => editor.Places.CaretAt(layout, editor.Shown, index - Selection.Offset)?.Strong ?? 0;

    // The label shows only a stretch of a long line, whose own ends are not the text's.
    private int EdgeOfText(int direction) => direction == Forward ? editor.Buffer.Length : 0;

    private int Extreme(int direction) => direction == Forward ? Selection.LastCaret : 0;

    private void Go(int stringIndex, bool shift)
    {
        Selection.MoveTo(stringIndex, shift);
        Selection.DeriveCarets();
    }

    // The separators part words, and in a script written without spaces so do the words that the font's dictionary finds there.
    private int FindNextWordBegin()
    {
        var text = editor.Text;
        var separator = Focus + 1 >= text.Length ? -1 : text.AsSpan(Focus + 1).IndexOfAny(q_KSeparators);
        var next = separator < 0 ? text.Length : Focus + separator + 2;
        return UnspacedWordStart(Focus, next, Forward) ?? next;
    }

    private int FindPrevWordBegin()
    {
        var previous = Focus < 2 ? 0 : editor.Text.AsSpan(0, Focus - 1).LastIndexOfAny(q_KSeparators) + 1;
        return UnspacedWordStart(previous, Focus, Backward) ?? previous;
    }

    // The start of a dictionary word strictly between two places, the first one going forward or the last one going back.
    private int? UnspacedWordStart(int after, int before, int direction)
    {
        if (editor.Label is not { } label || Settings.IsSecret || editor.q_CompositionString.Length > 0)
            return null;

        var (layout, offset) = (label.Layout, Selection.Offset);
        var characters = layout.Characters;
        int? found = null;
        for (var k = layout.CharacterFrom(after + 1 - offset); k < characters.Length && characters[k].Index + offset < before; k++)
        {
            if (layout.StartsUnspacedWord(k))
            {
                found = characters[k].Index + offset;
                if (direction == Forward)
                    break;
            }
        }

        return found;
    }

    // Null when the caret is already on the outermost line in that direction.
    private int? CaretOnOtherLine(int caret, int direction, bool byPage)
    {
        if (Selection.Characters.IsEmpty)
            return null;

        var layout = editor.Label!.Layout;
        var start = layout.Characters[Selection.ClampCaretPos(caret)];
        var outermost = direction == Forward ? layout.Lines.Length - 1 : 0;
        if (start.Line == outermost)
            return null;

        var line = start.Line + direction;
        while (byPage && line != outermost && MathF.Abs(layout.Lines[line].Baseline - start.Baseline) <= editor.Viewport.Height)
            line += direction;

        var hit = layout.HitTest(line, start.Origin);
        return Math.Min(hit.Character + (hit.OnRight ? 1 : 0), layout.Lines[line].Last);
    }
}
