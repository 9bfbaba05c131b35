using System.Buffers;
using System.Globalization;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The core of every text field: it owns the text, keeps the label in step and holds the parts that do the editing.</summary>
internal sealed class TextEditor
{
    /// <summary>Ends every label, so that even an empty one has a character to place the caret at.</summary>
    private const string EndMarker = "\u200B";
    private const float Padding = 16;
    private const int StretchReach = 1024;

    private static readonly SearchValues<char> ParagraphEnds = SearchValues.Create("\n\r\u001C\u001D\u001E\u0085\u2029");

    private bool q_PreventCallback;
    private bool q_TextComponentUpdateRequired;
    private Label? watched;
    private int shownVersion = -1;
    private string shownComposition = "";

    public TextEditor(ITextField field, EditorHooks hooks)
    {
        (Field, Hooks) = (field, hooks);
        (Selection, Filter, Keys, Navigator, Pointer) = (new(this), new(this), new(this), new(this), new(this));
        SoftInput = new SoftInputLink(this);
        (Viewport, Caret, Cycle, PlatformKeyboard, Events) = (new(this), new(this), new(this), new(this), new(this));
        RowStretch = new(this);
        Buffer.Edited = RowStretch.Edited;
    }

    public ITextField Field { get; }
    public EditorHooks Hooks { get; }
    public TextFieldSettings Settings { get; } = new();
    public TextBuffer Buffer { get; } = new();
    public TextSelection Selection { get; }
    public CharacterFilter Filter { get; }
    public KeyEditor Keys { get; }
    public Navigator Navigator { get; }
    public PointerSelection Pointer { get; }
    public TextViewport Viewport { get; }
    public Caret Caret { get; }
    public EditCycle Cycle { get; }
    public PlatformKeyboard PlatformKeyboard { get; }
    public SoftInputLink SoftInput { get; }
    public FieldEvents Events { get; }

    /// <summary>The rows that the label shows of a long text on several lines.</summary>
    public RowStretch RowStretch { get; }

    /// <summary>Where the rows of a long text on several lines start, so that the label need show only those around the caret.</summary>
    public TextRows Rows => RowStretch.Rows;

    /// <summary>How many rows of the text come before those that the label shows.</summary>
    public int RowsAbove => RowStretch.Above;

    /// <summary>How many rows of the text come after those that the label shows.</summary>
    public int RowsBelow => RowStretch.Below;

    /// <summary>The distance between the baselines of two rows of the label.</summary>
    public float RowPitch => Label is { Font: { } font } label ? (font.Ascender - font.Descender) * label.FontSize * label.LineSpacing : 0;

    /// <summary>Where the caret stands on screen and where the arrows take it.</summary>
    public CaretPlaces Places { get; } = new();

    /// <summary>The text as the label shows it, with a pending composition but before masking: each of its units is one of the label's.</summary>
    public string Shown { get; private set; } = "";

    public Component Component => (Component)Field;

    public bool Interactable => Field.InteractableActive;

    public string Text => Buffer.Value;

    public Label? Label => Settings.textComponent.Exists() ? Settings.textComponent : null;

    /// <summary>What an input method is still composing. It belongs to the field being edited alone.</summary>
    public string q_CompositionString => Cycle.q_AllowInput ? Keyboard.Composition : "";

    public Vec2 PreferredSize =>
        Label is null ? Vec2.Zero : new Vec2(Label.PreferredWidth + Padding + Settings.caretWidth + 1, TextHeight + Padding);

    /// <summary>The height of the whole text, also of the rows that the label does not show.</summary>
    public float TextHeight => Label is null ? 0 : Label.PreferredHeight + (RowsAbove + RowsBelow) * RowPitch;

    public bool LabelIsStale => shownVersion != Buffer.Version || shownComposition != q_CompositionString;

    /// <summary>The whole text was replaced and the caret has yet to go to its end.</summary>
    public bool WasAssigned { get; set; }

    public void Enable()
    {
        Caret.Attach();
        watched = Label;
        if (watched is not null)
        {
            watched.MeshInvalidated += OnLabelInvalidated;
            Viewport.Listen(true);
            UpdateLabel();
        }

        Label.AnyChanged += ON_TEXT_CHANGED;
    }

    public void Disable()
    {
        Cycle.DeactivateInputField();
        Keyboard.EndTyping(Component);
        SoftInput.UnSubscribeSoftKeyboardCallbacks();
        Pointer.Stop();
        watched?.MeshInvalidated -= OnLabelInvalidated;
        Viewport.Listen(false);
        Caret.Detach();
        Label.AnyChanged -= ON_TEXT_CHANGED;
    }

    /// <summary>Replaces the text as it is: no filter and no character limit applies.</summary>
    public void SetText(string? value, bool sendCallback = true)
    {
        value = (value ?? "").Replace("\0", "");
        if (value == Text)
            return;

        Replace(value);
        PlatformKeyboard.q_SoftKeyboard?.Text = value;
        Viewport.Rewind();
        WasAssigned = q_TextComponentUpdateRequired = true;
        UpdateLabel();
        if (sendCallback)
            Events.SendDynamicValueChange(Text);
    }

    /// <summary>Takes the text of the virtual keyboard or the phone, which a read-only field refuses.</summary>
    public void SetTypedText(string? value)
    {
        if (!Settings.readOnly)
            SetText(value);
    }

    /// <summary>Stores a text and tells nobody, not even the label.</summary>
    public void Replace(string value)
    {
        Buffer.Value = value;
        Selection.Clamp();
    }

    /// <summary>Empties the text without any event.</summary>
    public void Clear()
    {
        Replace("");
        Viewport.Rewind();
        UpdateLabel();
    }

    public void UpdateLabel() => UpdateLabel(followView: !Cycle.q_AllowInput || Viewport.Detached);

    /// <summary>Shows the rows in view again, when the text has scrolled beyond those that the label holds.</summary>
    public void FollowView()
    {
        if (Label is { } label && RowsAbove + RowsBelow > 0 && !RowStretch.ShowsView(label))
            UpdateLabel(followView: true);
    }

    /// <summary>
    /// Brings a long text's rows up to its last edits, and the label with them, a little at each frame's end; and shows the stretch
    /// around a caret that code has moved beyond the one that the label shows.
    /// </summary>
    public void KeepLabelInStep()
    {
        if (Label is not { Font: not null } label)
            return;

        var rowsMoved = RowStretch.MovedFor(label);
        var (anchor, focus) = (Selection.q_StringPosition, Selection.q_StringSelectPosition);
        var caretLeft = Selection.q_CaretPositionDirty && !Selection.ShowsAll && !Viewport.Detached
            && (anchor < Selection.Offset || anchor > Selection.ShownEnd || focus < Selection.Offset || focus > Selection.ShownEnd);
        if (rowsMoved || caretLeft)
            UpdateLabel();
    }

    private void UpdateLabel(bool followView)
    {
        if (q_PreventCallback || Label is not { Font: not null } label)
            return;

        q_PreventCallback = true;
        (int Pin, float X)? kept = null;
        try
        {
            var shown = RowStretch.Applies(label) ? RowStretch.Choose(label, followView) : Stretch(label, out kept);
            var empty = Buffer.Length + q_CompositionString.Length == 0;
            Settings.placeholder?.Enabled = empty;
            if (!empty)
                Caret.SetCaretVisible();

            Show(label, shown);
            if (Settings.lineLimit > 0)
                CutToLineLimit(label, shown);
            if (q_TextComponentUpdateRequired || kept is not null)
                label.ForceLayout();
            if (kept is var (pin, x))
                Viewport.Slide(x - XOf(label, pin - Selection.Offset));
            q_TextComponentUpdateRequired = false;
            Caret.MarkGeometryAsDirty();
            Viewport.q_ScrollbarUpdateRequired = true;
        }
        finally
        {
            q_PreventCallback = false;
        }
    }

    public void SendOnValueChangedAndUpdateLabel()
    {
        if (!Interactable)
            return;

        UpdateLabel();
        Events.SendOnValueChanged();
    }

    /// <summary>Brings the label and the caret positions up to the text, which an earlier key of this frame may have changed.</summary>
    public void CatchUp()
    {
        if (LabelIsStale)
            UpdateLabel();
        Label?.ForceLayout();
        Selection.Reconcile();
    }

    private void Show(Label label, string full)
    {
        (shownVersion, shownComposition, Shown) = (Buffer.Version, q_CompositionString, full);
        label.Style = label.Style with { ContinuesRightToLeft = ContinuedDirection() };
        label.Text = (Settings.IsSecret ? new string(Settings.asteriskChar, full.Length) : LineBreaks.Shown(full, Settings.MultiLine)) + EndMarker;
    }

    // A long text on one line shows only a stretch around the caret, so that a key costs the same however long the text is.
    // The stretch starts again only once the caret has left its middle, and the label moves so that what stays shown stays in place.
    private string Stretch(Label label, out (int Pin, float X)? kept)
    {
        var (length, caret, composition, offset) = (Buffer.Length, Selection.q_StringPosition, q_CompositionString, Selection.Offset);
        var (from, to) = (0, length);
        if (!Settings.MultiLine && !label.Markup && length > 4 * StretchReach)
        {
            from = caret - offset is >= StretchReach / 2 and <= 3 * StretchReach / 2 ? offset : caret - StretchReach;
            from = Graphemes.Snap(Buffer, Math.Clamp(from, 0, length), -1);
            to = Graphemes.Snap(Buffer, Math.Min(length, caret + StretchReach), 1);
        }

        var pin = Math.Max(from, offset);
        kept = from != offset && pin < Math.Min(to, Selection.ShownEnd) && !label.Layout.Characters.IsEmpty ? (pin, XOf(label, pin - offset)) : null;
        (Selection.Offset, Selection.ShownEnd) = (from, to);
        if (from == 0 && to == length)
            return composition.Length == 0 ? Text : Text.Insert(caret, composition);

        Buffer.Split(caret, out var before, out var after);
        return string.Concat(before[from..], composition, after[..(to - caret)]);
    }

    /// <summary>Forgets which rows the label showed, as when the text starts again from its top.</summary>
    public void ForgetRows() => RowStretch.Forget();

    /// <summary>Shows the rows around the moving end of the selection again, which a key starts from, after the view scrolled away from it.</summary>
    public void Reveal()
    {
        var focus = Selection.q_StringSelectPosition;
        if (focus < Selection.Offset || focus > Selection.ShownEnd)
            UpdateLabel(followView: false);
    }

    // A stretch that starts inside a paragraph reads the way that paragraph's own start decides.
    private bool? ContinuedDirection()
    {
        if (Selection.Offset == 0 || Settings.IsSecret)
            return null;

        Buffer.Split(Selection.Offset, out var before, out _);
        if (Settings.MultiLine)
            return TextDirections.FirstStrongReadsRightToLeft(before[(before.LastIndexOfAny(ParagraphEnds) + 1)..]);

        // On one line the breaks show as spaces, so the whole text is one paragraph.
        foreach (var piece in before.EnumerateLines())
        {
            if (TextDirections.FirstStrongReadsRightToLeft(piece) is { } rightToLeft)
                return rightToLeft;
        }

        return null;
    }

    private static float XOf(Label label, int index)
    {
        var layout = label.Layout;
        var at = Math.Min(layout.CharacterFrom(index), layout.Characters.Length - 1);
        return MathF.Min(layout.Characters[at].Origin, layout.Characters[at].End);
    }

    // Moves a stretch's edge off the middle of a character, a surrogate pair or a CR LF.
    private void CutToLineLimit(Label label, string full)
    {
        label.ForceLayout();
        var lines = label.Layout.Lines;
        if (lines.Length <= Settings.lineLimit)
            return;

        SetText(full[..Math.Min(full.Length, Selection.IndexAfter(lines[Settings.lineLimit - 1].Last))]);
        Show(label, Text);
    }

    private void OnLabelInvalidated()
    {
        Caret.MarkGeometryAsDirty();
        UpdateLabel();
    }

    private void ON_TEXT_CHANGED(Label changed)
    {
        if (changed == Label && Interactable && q_CompositionString.Length == 0)
            Selection.Reconcile();
    }
}
