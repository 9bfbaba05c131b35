namespace QuarvSDK.Toolkit.UI;

/// <summary>The two ends of a selection, as indices into the text and as indices of the label's characters, which skip markup.</summary>
internal sealed class TextSelection(TextEditor editor)
{
    public bool q_StringPositionDirty;
    public bool q_CaretPositionDirty;

    // Stored as last written; the text may have shrunk since, so reading clamps again.
    private int stringPosition;
    private int stringSelectPosition;

    /// <summary>The anchor, in the text.</summary>
    public int q_StringPosition { get => ClampStringPos(stringPosition); set => stringPosition = ClampStringPos(value); }

    /// <summary>The moving end, in the text.</summary>
    public int q_StringSelectPosition { get => ClampStringPos(stringSelectPosition); set => stringSelectPosition = ClampStringPos(value); }

    public int q_CaretPosition { get; set => field = ClampCaretPos(value); }

    /// <summary>Where in the text the label's text starts: a long line shows only a stretch of it around the caret.</summary>
    public int Offset { get; set; }

    /// <summary>Where in the text the label's text ends, ahead of its end marker.</summary>
    public int ShownEnd { get; set; }

    /// <summary>How many characters the whole text would give the label ahead of the stretch it shows, which public positions count too.</summary>
    public int CharactersBefore
    {
        get
        {
            if (Offset == 0)
                return 0;
            if (counted.Offset != Offset || counted.Version != editor.Buffer.Version)
                counted = (Offset, editor.Buffer.Version, CountCharacters(0, Offset));
            return counted.Characters;
        }
    }

    /// <summary>Whether the label shows the whole text.</summary>
    public bool ShowsAll => Offset == 0 && ShownEnd >= editor.Buffer.Length;

    public int q_CaretSelectPosition { get; set => field = ClampCaretPos(value); }

    private (int Offset, int Version, int Characters) counted = (-1, -1, 0);

    public int Start => Math.Min(q_StringPosition, q_StringSelectPosition);

    public int End => Math.Max(q_StringPosition, q_StringSelectPosition);

    public bool IsEmpty => q_StringPosition == q_StringSelectPosition;

    /// <summary>The label's characters, the end marker last; none without a label or a font.</summary>
    public ReadOnlySpan<TextCharacter> Characters => editor.Label is { } label ? label.Layout.Characters : [];

    public int LastCaret => Math.Max(0, Characters.Length - 1);

    public int ClampStringPos(int position) => Math.Clamp(position, 0, editor.Buffer.Length);

    public int ClampCaretPos(int position) => Math.Clamp(position, 0, LastCaret);

    public int GetCaretPositionFromStringIndex(int stringIndex) => editor.Label?.Layout.CharacterFrom(stringIndex - Offset) ?? 0;

    public int GetStringIndexFromCaretPosition(int caret) => Characters.IsEmpty ? 0 : StartOf(Characters[ClampCaretPos(caret)]);

    /// <summary>Where a character of the label starts in the text.</summary>
    public int StartOf(in TextCharacter character) => character.Index + Offset;

    /// <summary>Where a character of the label ends in the text.</summary>
    public int EndOf(in TextCharacter character) => character.Index + character.Length + Offset;

    /// <summary>The string index just past a character, ahead of any markup after it; for -1, where the first one starts.</summary>
    public int IndexAfter(int caret) =>
        GetStringIndexFromCaretPosition(caret) + (caret < 0 || Characters.IsEmpty ? 0 : Characters[ClampCaretPos(caret)].Length);

    /// <summary>Where in the text a character of the whole label starts, for a label that shows only a stretch: the text's end past its last one.</summary>
    public int StringIndexOfWholeCaret(int caret)
    {
        var shown = Shown(0, editor.Buffer.Length);
        var at = 0;
        for (var count = 0; count < caret && at < shown.Length; count++)
            at = editor.Settings.IsSecret ? at + 1 : NextCharacter(shown, at);
        return Math.Min(at, editor.Buffer.Length);
    }

    /// <summary>Moves the moving end, and the anchor with it unless the selection is being extended.</summary>
    public void MoveTo(int stringIndex, bool extend = false)
    {
        q_StringSelectPosition = stringIndex;
        if (!extend)
            q_StringPosition = stringIndex;
    }

    /// <summary>Stores the clamped positions, so that they do not spring back when the text grows again.</summary>
    public void Clamp()
    {
        stringPosition = ClampStringPos(stringPosition);
        stringSelectPosition = ClampStringPos(stringSelectPosition);
    }

    // The label lays out the text as a field shows it, a break on one line as a space, and a masked text as one character a unit.
    private int CountCharacters(int from, int to)
    {
        if (editor.Settings.IsSecret)
            return to - from;
        var shown = Shown(from, to);
        var count = 0;
        for (var at = 0; at < shown.Length; at = NextCharacter(shown, at))
            count++;
        return count;
    }

    // The label gives a carriage return and its line feed a character each, though a reader sees one break.
    private static int NextCharacter(string shown, int at) => shown[at] == '\r' ? at + 1 : Clusters.End(shown, at);

    private string Shown(int from, int to)
    {
        editor.Buffer.Split(to, out var before, out _);
        return LineBreaks.Shown(new string(before[from..]), editor.Settings.MultiLine);
    }

    /// <summary>Brings the two kinds of position together; caret positions that code has set win.</summary>
    public void Reconcile()
    {
        if (q_StringPositionDirty)
        {
            q_StringPosition = GetStringIndexFromCaretPosition(q_CaretPosition);
            q_StringSelectPosition = GetStringIndexFromCaretPosition(q_CaretSelectPosition);
            q_StringPositionDirty = false;
        }

        DeriveCarets();
    }

    /// <summary>Returns whether the anchor, where the caret is drawn, has moved.</summary>
    public bool DeriveCarets()
    {
        var drawnAt = q_CaretPosition;
        q_CaretPosition = GetCaretPositionFromStringIndex(q_StringPosition);
        q_CaretSelectPosition = GetCaretPositionFromStringIndex(q_StringSelectPosition);
        q_CaretPositionDirty = false;
        return q_CaretPosition != drawnAt;
    }
}
