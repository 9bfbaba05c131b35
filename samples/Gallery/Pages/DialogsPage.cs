/*
 * Shows dialogs, a progress indicator, a themed button with tooltips, and two visual effects,
 * spread over three cards. The dialogs and the indicator are created once on the page and reused
 * by the buttons on the first card. Dialog buttons go through Alone, which clears the other
 * dialogs before opening one, and the progress buttons start the Load routine when the indicator
 * is closed. Answers and clicks come back through callbacks that write to the shared status line.
 */
using System.Numerics;
using Quarv.Engine;
using Quarv.Engine.UI;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace Gallery;

/// <summary>Dialogs, the progress indicator, the theme's disabled look, tooltips and the other helpers of a panel.</summary>
public static class DialogsPage
{
    public static void Build(UiRect page)
    {
        var (cards, say) = (page.Cards(), page.Status("Open a dialog; its answer shows here."));
        var dialogs = cards.Card("Dialogs");
        AddDialogs(page, dialogs, say);
        AddProgress(page, dialogs, say);
        AddThemeAndTips(cards.Card("Theme colours"), say);
        AddEffects(cards.Card("Rising entries"));
    }

    private static void AddDialogs(UiRect page, Stack card, Action<string> say)
    {
        var question = page.YesNoBox(() => say("The answer was yes."), () => say("The answer was no."));
        var error = page.ErrorBox(() => say("The error was closed."));
        var dialog = page.DialogueBox(answer => say($"The answer was {answer}."));
        card.PrimaryButton("Question", Alone(() => question.Show("Put every model back where it started?")), Icons.Help);
        card.PrimaryButton("Error", Alone(() => error.Show("No connection", "The lesson could not be fetched.")), Icons.Error);
        card.PrimaryButton("Confirm or cancel", Open(DialogButtonType.Confirm | DialogButtonType.Cancel), Icons.Check);
        card.PrimaryButton("Notice", Open(DialogButtonType.OK), Icons.Info);

        // Open only builds the action, and the dialog appears when the button is clicked. The
        // flags are combined into one value, so a single dialog object serves every set of
        // buttons.
        Action Open(DialogButtonType buttons) => Alone(() =>
            QuarvDialogAbstractBase.OpenDialogue(dialog.Owner, buttons, "Buttons from flags", $"This dialog was opened with: {buttons}."));

        // All three open in the same place.
        Action Alone(Action open) => () =>
        {
            // This also switches off the dialog about to be shown, so it has to run before `open`,
            // never after it.
            question.Owner.Active = error.Owner.Active = dialog.Owner.Active = false;
            open();
        };
    }

    private static void AddProgress(UiRect page, Stack card, Action<string> say)
    {
        var indicator = page.ProgressIndicator("Loading the lesson").At(Alignment.Bottom, 0, 72);
        indicator.OnProgressComplete!.Add(() => say("Loading is complete."));
        card.Heading("Progress");
        card.PrimaryButton("Count to 100", () => Run(endless: false), Icons.Download);
        card.PrimaryButton("Wait three seconds", () => Run(endless: true), Icons.Clock);

        void Run(bool endless)
        {
            // A click during a run does nothing, which keeps two Load routines from driving the
            // same indicator.
            if (indicator.State == QuarvProgressIndicatorState.Closed)
                page.StartRoutine(Load(indicator, endless));
        }
    }

    /// <summary>
    /// Both forms take 20 steps of 0.15 seconds, three seconds in all, which is what the second
    /// button promises.
    /// </summary>
    private static IEnumerable<Wait> Load(QuarvProgressIndicator indicator, bool endless)
    {
        const int Steps = 20;
        indicator.Show(endless);
        for (var step = 1; step <= Steps; step++)
        {
            yield return Wait.Seconds(0.15f);
            // The cast avoids integer division, which would give 0 until the last step. Step 1
            // reports 0.05 and step 20 reports 1.
            indicator.SetProgress((float)step / Steps);
        }

        // A counted run ends by reporting 1 and gets no Hide call here; the endless one has to be
        // closed explicitly.
        if (endless)
            indicator.Hide();
    }

    private static void AddThemeAndTips(Stack card, Action<string> say)
    {
        var themed = card.ThemedButton("Painted by the theme", () => say("The themed button was clicked."));
        // The check box passes its state straight to SetEnable on the themed button's
        // interactable, so the two must start out alike, both enabled.
        card.CheckBox("Enabled", isOn: true, themed.Owner.Require<QuarvInteractable>().SetEnable);

        card.Heading("Tooltips");
        var tools = card.Row(spacing: 16, Alignment.Center);
        foreach (var (name, icon) in new[] { ("Move", Icons.Move), ("Rotate", Icons.Rotate), ("Resize", Icons.Expand), ("Pin", Icons.Pin) })
            tools.PrimaryButton("", () => say($"{name} was clicked."), icon).WithToolTip(name);
    }

    private static void AddEffects(Stack card)
    {
        var shelf = card.Child("Shelf").Height(104);
        // The indices 0, 1 and 2 become the offsets -112, 0 and 112, which leaves a gap of 16
        // between tiles 96 wide.
        foreach (var (index, icon) in new[] { Icons.Heart, Icons.Brain, Icons.Bone }.Index())
            shelf.Child($"{icon}").Size(96, 96).At((index - 1) * 112, 0).Background(Palette.Surface).Rising().Icon(icon, 48);

        card.Heading("Masking material");
        // The mask is a white disc around the texture's centre, 127.5. Its alpha is 1 up to a
        // distance of 125, 0.5 at 125.5 and 0 from 126 on, which gives a smooth rim one pixel
        // wide.
        var view = card.Child("Frame").Grow().Picture(null, Palette.Accent).Size(240, 240).Owner.Add(new QuarvImageView
        {
            mask = Texture.Painted(256, 256, (x, y) =>
                Color.White.WithAlpha(Scalar.Clamp01(126 - new Vec2(x - 127.5f, y - 127.5f).Length))),
            circleColor = Color.White.WithAlpha(0.8f),
            position = new Vector4(0.38f, 0.66f, 0, 0),
            resizeCircleXY = Vector4.One,
            radius = 0.45f,
            softness = 0.45f,
            alpha = 1,
            UpdatePerFrame = true,
        });
        // On a narrow page the deck has already switched this third card off, hence the search
        // with includeInactive.
        card.Owner.GetInParents<Canvas>(includeInactive: true)!.Owner.Add<QuarvCanvasUtility>();
        // One slider drives both values, keeping radius and softness equal as they are at the
        // start.
        card.SwipeSlider(0.1f, 0.8f, view.radius, radius => view.radius = view.softness = radius);
    }
}
