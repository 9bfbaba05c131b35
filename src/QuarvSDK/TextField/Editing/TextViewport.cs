namespace QuarvSDK.Toolkit.UI;

/// <summary>Slides the label inside its viewport: after the caret, by scrolling, and in step with a scroll bar.</summary>
/// <remarks>The label is stretched over the viewport, so a point of the label plus the label's offset is a point of the viewport.</remarks>
internal sealed class TextViewport(TextEditor editor)
{
    private const float Tolerance = 0.0001f;

    public bool q_ScrollbarUpdateRequired;
    public bool q_ForceRectTransformAdjustment;
    public bool q_IsDrivenByLayoutComponents;
    public bool q_LastKeyBackspace;

    private float q_ScrollPosition;
    private ScrollBar? heard;

    public float Height => Settings.textViewport?.Area.Height ?? 0;

    /// <summary>Whether the text was scrolled away from the caret, by the wheel or the scroll bar, since the last key or press.</summary>
    public bool Detached { get; set; }

    /// <summary>How far the text has scrolled up from its first row; the label may start further down in a long text.</summary>
    public float Scrolled => Label is null ? 0 : Offset.Y + editor.RowsAbove * editor.RowPitch;

    private TextFieldSettings Settings => editor.Settings;

    // Null unless there is a viewport to slide it in.
    private Label? Label => Settings.textViewport is null ? null : editor.Label;

    private Vec2 Offset => Label!.Rect.Offset;

    private float Overhang => editor.TextHeight - Height;

    private int RowCount => Label!.Layout.Lines.Length + editor.RowsAbove + editor.RowsBelow;

    public void Listen(bool listening)
    {
        heard?.Changed.Remove(OnScrollbarValueChange);
        heard = listening ? Settings.verticalScrollbar : null;
        heard?.Changed.Add(OnScrollbarValueChange);
    }

    /// <summary>Shows a new text from its start; the caret, if there is one, then draws it along.</summary>
    public void Rewind()
    {
        if (Label is not null)
            Shift(-Offset.X, -Offset.Y);
        editor.ForgetRows();
        (q_ForceRectTransformAdjustment, Detached) = (true, false);
    }

    /// <summary>Moves the label sideways, as when what it shows begins elsewhere in the text.</summary>
    public void Slide(float x)
    {
        if (Label is not null)
            Shift(x, 0);
    }

    /// <summary>Moves the label up, as when what it shows begins further up in the text.</summary>
    public void Lift(float y)
    {
        if (Label is not null)
            Shift(0, y);
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (!editor.Interactable || Label is null || Overhang < 0)
            return;

        var share = pointer.ScrollDelta.Y / Math.Max(1, RowCount);
        Detached = true;
        AdjustTextPositionRelativeToViewport(Scalar.Clamp01(q_ScrollPosition - Settings.scrollSensitivity * share));
        editor.Cycle.q_AllowInput = false;
        editor.Caret.MarkGeometryAsDirty();
        Settings.verticalScrollbar?.SetSilently(q_ScrollPosition);
    }

    public void UpdateScrollbar()
    {
        if (!q_ScrollbarUpdateRequired)
            return;

        q_ScrollbarUpdateRequired = false;
        if (Label is null || Settings.verticalScrollbar is not { } bar)
            return;

        q_ScrollPosition = Overhang > 0 ? Scrolled / Overhang : 0;
        bar.HandleSize = Overhang > 0 ? Height / editor.TextHeight : 1;
        bar.SetSilently(Scalar.Clamp01(q_ScrollPosition));
    }

    /// <summary>Scrolls by the viewport's height, or by what is left of the text in that direction.</summary>
    public void TurnPage(int direction)
    {
        if (Label?.Layout is not { Lines.Length: > 0 } layout)
            return;

        var (view, pitch) = (Settings.textViewport!.Area, editor.RowPitch);
        var gap = direction == Navigator.Forward
            ? view.Bottom - (layout.Lines[^1].Descender - editor.RowsBelow * pitch)
            : view.Top - (layout.Lines[0].Ascender + editor.RowsAbove * pitch);

        // A text lower than its viewport has no page to turn, and would only sink to the bottom.
        Shift(0, Overhang > 0 ? MathF.Min(gap - Offset.Y, Height) : -Scrolled);
        q_ScrollbarUpdateRequired = true;
    }

    /// <summary>Slides the label just far enough to show a caret that stands on the given point.</summary>
    public void AdjustRectTransformRelativeToViewport(Vec2 start, float height, bool isCharVisible)
    {
        if (Label is null || q_IsDrivenByLayoutComponents)
            return;

        var (view, margins) = (Settings.textViewport!.Area, Label.Margins);

        // A text that fits stands where its own alignment puts it, whatever a longer one before it needed.
        if (Offset.X != 0 && editor.Selection.ShowsAll && FitsAcross(view, margins))
            Shift(-Offset.X, 0);

        if (!Settings.MultiLine || isCharVisible)
            Shift(MathF.Min(0, view.Right - (start.X + Offset.X + margins.Right + Settings.caretWidth)), 0);
        Shift(MathF.Max(0, view.Left - (start.X + Offset.X - margins.Left)), 0);

        if (Settings.MultiLine)
        {
            var before = Offset.Y;
            if (view.Top - (start.Y + Offset.Y + height) is < -Tolerance and var above)
                Shift(0, above);
            Shift(0, MathF.Max(0, view.Bottom - (start.Y + Offset.Y)));
            q_ScrollbarUpdateRequired |= Offset.Y != before;
        }

        if (q_LastKeyBackspace)
            RevealTextOnTheLeft(start.X, view, margins);
        q_LastKeyBackspace = q_ForceRectTransformAdjustment = false;
    }

    private bool FitsAcross(Rect view, Insets margins)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var character in editor.Selection.Characters)
            (left, right) = (MathF.Min(left, MathF.Min(character.Origin, character.End)), MathF.Max(right, MathF.Max(character.Origin, character.End)));
        return left >= view.Left + margins.Left - Tolerance && right + Settings.caretWidth <= view.Right - margins.Right + Tolerance;
    }

    private void RevealTextOnTheLeft(float caretX, Rect view, Insets margins)
    {
        var characters = editor.Selection.Characters;
        var hidden = view.Left - (Offset.X + characters[0].Origin - margins.Left);
        var spare = view.Right - (Offset.X + characters[^1].Origin + margins.Right);
        var room = caretX + Offset.X <= view.Left + Tolerance ? view.Width / 2 : spare;
        Shift(MathF.Max(0, MathF.Min(room, hidden)), 0);
    }

    private void OnScrollbarValueChange(float value)
    {
        if (editor.Interactable && Label is not null && value is >= 0 and <= 1)
        {
            Detached = true;
            AdjustTextPositionRelativeToViewport(value);
        }
    }

    private void AdjustTextPositionRelativeToViewport(float relativePosition)
    {
        q_ScrollPosition = relativePosition;
        Shift(0, MathF.Max(0, Overhang) * relativePosition - Scrolled);
        editor.FollowView();
    }

    private void Shift(float x, float y)
    {
        if (x == 0 && y == 0)
            return;

        Label!.Rect.Offset += new Vec2(x, y);
        editor.Caret.AssignPositioningIfNeeded();
    }
}
