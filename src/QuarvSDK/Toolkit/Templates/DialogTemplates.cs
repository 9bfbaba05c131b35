namespace QuarvSDK.Toolkit.UI;

/// <summary>Dialogs and the progress indicator. Each waits, hidden, over the middle of its parent until it is shown.</summary>
public static class DialogTemplates
{
    private const float CardWidth = 420;
    private const int CardOrder = 10;
    private const float CoverSide = 20_000;

    private static readonly string[] ButtonNames = ["First", "Second"];

    /// <summary>Open it with <see cref="QuarvUIPrimaryDialogueBox.Show"/>.</summary>
    public static QuarvUIPrimaryDialogueBox YesNoBox(this Component parent, Action? onYes = null, Action? onNo = null) =>
        SceneObject.Build(() =>
        {
            var card = parent.Card("Question").Modal();
            var box = new QuarvUIPrimaryDialogueBox { messageText = card.Text("", 20, weight: FontWeight.Medium) };
            var buttons = card.ButtonRow();
            (box.noButton, box.yesButton) = (buttons.Answer("No", ControlColors.Neutral), buttons.Answer("Yes", ControlColors.Accent));
            box.OnYes.Add(() => onYes?.Invoke());
            box.OnNo.Add(() => onNo?.Invoke());
            return card.FadingIn(box);
        });

    /// <summary>Open it with <see cref="QuarvUIPrimaryDialogueBoxError.Show"/>.</summary>
    public static QuarvUIPrimaryDialogueBoxError ErrorBox(this Component parent, Action? onClose = null) => SceneObject.Build(() =>
    {
        var card = parent.Card("Error").Modal();
        var heading = card.Row(spacing: 12);
        heading.Icon(Icons.Error, 28, Palette.Error);
        var box = new QuarvUIPrimaryDialogueBoxError { titleText = heading.Title(), messageText = card.Message() };
        box.closeButton = card.ButtonRow().Answer("Close", ControlColors.Neutral);
        box.OnClose.Add(() => onClose?.Invoke());
        return card.FadingIn(box);
    });

    /// <summary>Open it with <c>QuarvDialogAbstractBase.OpenDialogue</c>. Either button closes it and then reports its flag.</summary>
    public static QuarvDialogueBox DialogueBox(this Component parent, Action<DialogButtonType>? onAnswer = null) => SceneObject.Build(() =>
    {
        var card = parent.Card("Dialog").Modal();
        var dialog = new QuarvDialogueBox { q_TitleText = card.Title(), q_MessageText = card.Message() };
        var buttons = card.ButtonRow();
        foreach (var name in ButtonNames)
        {
            var button = buttons.PrimaryButton(name, dialog.CloseDialogueBox).Sharing();
            var flag = button.Owner.Add(new QuarvDialogueBoxButton { ButtonText = button.GetInChildren<Label>() });
            button.OnClick.Add(() => onAnswer?.Invoke(flag.ButtonTypeEnum));
        }

        card.AddFade();
        return card.Owner.Add(dialog);
    });

    /// <summary>Adds a progress indicator with a title, closed until it is opened.</summary>
    public static QuarvProgressIndicator ProgressIndicator(this Component parent, string title) => SceneObject.Build(() =>
    {
        var card = parent.Card("Progress");
        var heading = card.Row();
        heading.Caption(title).Grow();
        var track = card.Box(Palette.Well, RoundedBox.Round).Named("Track").Height(10);
        return card.Owner.Add(new QuarvProgressIndicator
        {
            progressAnim = card.AddFade(),
            progressBarGlow = track.Box(Palette.Accent.WithAlpha(0.25f), RoundedBox.Round).Named("Glow").Fill(new Insets(0, -2)),
            progressBar = track.Box(Palette.Accent, RoundedBox.Round).Named("Bar").Fill(),
            progressText = heading.Text("", UiControls.CaptionSize, Palette.TextMuted),
            progressStringFormat = "{0}%",
        });
    });

    private static Stack Card(this Component parent, string name)
    {
        return parent.Panel(padding: 24).Named(name).Width(CardWidth).At(0, 0).InFront(CardOrder).Hidden().Raised();
    }

    /// <summary>A clear sheet over all that lies around, which takes the pointer from whatever is behind it.</summary>
    internal static Picture PointerCover(this Component parent)
    {
        var cover = parent.Picture(null, Color.Clear).Named("Cover").Size(CoverSide, CoverSide).At(0, 0);
        cover.HitTarget = true;
        return cover;
    }

    // An open dialog takes the pointer: the cover lies just behind it, so that no click meant for the page gets through.
    private static Stack Modal(this Stack card)
    {
        card.PointerCover().InFront(-1);
        return card;
    }

    private static Label Title(this Component parent) => parent.Text("", 22, weight: FontWeight.Semibold).Named("Title");

    private static Label Message(this Component parent) => parent.Text("", 16, Palette.TextMuted).Named("Message");

    private static Stack ButtonRow(this Stack card) =>
        card.Row(spacing: 16).Named(QuarvDialogueBox.ButtonParentName).Padding(new Insets(0, 8, 0, 0));

    // Its selection only alternates, so it has no lit look.
    private static QuarvUISecondaryButton Answer(this Stack row, string text, ControlColors colors) =>
        row.Plated(new QuarvUISecondaryButton(), text, null, colors, lights: false).Sharing();

    private static T Sharing<T>(this T button) where T : Component => button.Width(0).Grow();

    private static Animator AddFade(this Stack card) => card.Owner.Add(new Animator
    {
        Graph = new StateGraph()
            .State(QuarvProgressIndicator.AppearTrigger, new Clip(0.18f).Opacity("", 0, 1))
            .State(QuarvProgressIndicator.DisappearTrigger, new Clip(0.48f, Easing.Linear).Opacity("", 1, 1, 1, 0)),
    });
}
