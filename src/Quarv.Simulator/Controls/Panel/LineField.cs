/*
 * Holds one line of text and passes it to the submit callback. A click claims the keyboard and
 * sets isEditing; OnFrame then drains the key presses, and Press turns each into a submit, a stop
 * or a changed text. Show redraws everything from isEditing and text, so it must run after either
 * changes.
 */
namespace Quarv.Simulator.Controls;

/// <summary>A box for one line of text, which has the keyboard from a click on it until Enter, Escape or a click elsewhere.</summary>
internal sealed class LineField(string hint, Action<string> submit) : Control, IClickListener
{
    /// <summary>
    /// Counted in UTF-16 units. If a surrogate pair sits at 199 and 200, Fitted cuts at 199, so
    /// that the pair goes as a whole.
    /// </summary>
    private const int LongestText = 200;

    private Label label = null!;
    private Picture rim = null!;
    private bool isEditing;
    private string text = "";

    /// <summary>Ahead of the application's own fields, which would take the keys.</summary>
    public override int ExecutionOrder => -2500;

    public void OnPointerClick(PointerEvent pointer)
    {
        isEditing = true;
        Keyboard.BeginTyping(this);
        Show();
    }

    /// <summary>
    /// Keeps the text, so a later click carries on with it. OverlayPointer calls this at every left
    /// press, even when nothing is being edited.
    /// </summary>
    public void StopEditing()
    {
        isEditing = false;
        Keyboard.EndTyping(this);
        Show();
    }

    public void Submit()
    {
        if (!string.IsNullOrWhiteSpace(text))
            submit(text);
        // Blank text is dropped without a submit. Clearing comes before StopEditing, whose Show
        // then falls back to the hint.
        text = "";
        StopEditing();
    }

    protected override void OnWake()
    {
        Plate = this.Height(PanelParts.RowHeight).Background(Palette.Well, 8).Get<Picture>();
        Colors = new ControlColors(Palette.Well, Palette.BackdropDark, Palette.BackdropDark);
        rim = this.Box(Palette.Outline, 8, outline: 1.5f).Fill();
        label = this.Child("View").Fill(new Insets(12, 0)).Masked().Text("", PanelParts.BodyText).Fill();
        label.Style = label.Style with { Wrap = false, Markup = false };
        Show();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Keyboard.EndTyping(this);
        isEditing = false;
    }

    protected override void OnActivated() => Show();

    protected override void OnFrame()
    {
        // Submit and StopEditing clear isEditing, which ends the loop and leaves any further
        // presses untaken.
        while (isEditing && Keyboard.TryTakePress(out var press))
        {
            Press(press);
            Show();
        }
    }

    private void Press(KeyPress press)
    {
        if (press.Character == '\n')
            Submit();
        else if (press.Key == Key.Escape)
            StopEditing();
        else
            text = Fitted(press.AppliedTo(text).ReplaceLineEndings(" "));
    }

    // A paste that runs over keeps what fits, without half of a character.
    private static string Fitted(string text) =>
        text.Length <= LongestText ? text : text[..(char.IsLowSurrogate(text[LongestText]) ? LongestText - 1 : LongestText)];

    private void Show()
    {
        label.Text = isEditing ? text + "|" : text == "" ? hint : text;
        label.Color = isEditing || text != "" ? Palette.Text : Palette.TextMuted;
        // While editing, text wider than its masked view is aligned right, so that its end and the
        // "|" stay visible.
        label.Alignment = isEditing && label.PreferredWidth > label.Rect.Size.X ? Alignment.Right : Alignment.Left;
        rim.Color = isEditing ? Palette.AccentHover : Palette.Outline;
    }
}
