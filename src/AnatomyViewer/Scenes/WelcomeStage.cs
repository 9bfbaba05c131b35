/*
 * Assembles the welcome scene on a new Stage, whose canvas, scene flow and narration the rest
 * relies on. Build adds the narration, a slowly turning heart and a greeting column, then
 * registers the layout that places them for wide and narrow views. AddHelp makes the help panel
 * and returns its opener, which the greeting's second button needs while its row is being built.
 * From then on per-frame callbacks turn the heart and keep the greeting and the help from showing
 * together.
 */
using QuarvSDK.Toolkit.UI;

namespace AnatomyViewer;

/// <summary>Builds the welcome scene: a greeting beside a turning heart, and the way in.</summary>
internal static class WelcomeStage
{
    private const float DegreesPerSecond = 12f;

    private static (Sprite Icon, string Title, string Text)[] Tips =>
    [
        (Icons.Pointer, "Point and click", "Aim at a button and press the trigger, which is the left mouse button."),
        (Icons.Rotate, "Turn a model", "Hold the trigger on it and drag."),
        (Icons.Back, "Go back", "Press the back button, which is the right mouse button."),
        (Icons.Eye, "No controller?", "Rest your gaze on a button, or tap the phone's screen."),
    ];

    public static void Build()
    {
        var stage = new Stage();
        stage.Root.Add(new WelcomeScene { WelcomeScreenAudio = stage.Narration("welcome") });
        var exhibit = new Exhibit(stage, yaw: -20f);
        exhibit.Add("heart");
        // Scaled by the frame's time, so a full turn takes 360 / 12 = 30 seconds at any frame
        // rate.
        stage.Root.Add(new EveryFrame(() => exhibit.Pose.Turn(Vec3.Up * (DegreesPerSecond * Clock.DeltaTime))));

        var greeting = stage.Canvas.Column(spacing: 16).Named("Greeting").Width(520).Fitted();
        var title = greeting.Text("Welcome", weight: FontWeight.Semibold);
        var text = greeting.Text("Explore the human body,\nlayer by layer and organ by organ.", 22, Palette.TextMuted);
        greeting.Child("Gap").Height(4);
        var buttons = greeting.Row(spacing: 12);
        buttons.PrimaryButton("Start", stage.To(SceneId.Menu), Icons.ArrowRight, accent: true).Pill().Sized(168, 52);
        buttons.PrimaryButton("How it works", AddHelp(stage, greeting.Owner).OpenPanel).Pill().Sized(168, 52);
        buttons.PrimaryButton("Exit", Exit).Pill().Sized(104, 52);

        stage.Arrange(wide =>
        {
            title.FontSize = wide ? 64 : 44;
            title.Alignment = text.Alignment = buttons.Alignment = wide ? Alignment.Left : Alignment.Center;
            greeting.At(wide ? Alignment.Left : Alignment.Bottom, wide ? 112 : 0, wide ? 16 : 88);
            // In the narrow view the greeting sits at the foot, so the heart starts 310 above the
            // lower edge and ends 40 below the upper one: a height of 960 gives it 960 - 350 =
            // 610.
            exhibit.Fill(wide ? new Rect(60, -260, 440, 540) : new Rect(-200, 310 - stage.Size.Y / 2f, 400, stage.Size.Y - 350));
        });
    }

    private static PanelOpener AddHelp(Stage stage, SceneObject greeting)
    {
        var help = stage.Canvas.Panel(padding: 24).Named("Help").Width(520).Fitted();
        // The opener closes its panel when it starts, so the help begins hidden. It sits on the
        // root, outside the panel that it switches.
        var opener = stage.Root.Add(new PanelOpener { panel = help.Owner });
        foreach (var (icon, title, text) in Tips)
        {
            var row = help.Row(spacing: 16);
            row.Icon(icon, 32, Palette.AccentHover);
            // What the panel's width leaves for words: 520 less 24 of padding on both sides, the
            // 32 icon and the 16 gap.
            var words = row.Column(spacing: 2).Width(424);
            words.Text(title, 18, weight: FontWeight.Semibold);
            words.Text(text, 16, Palette.TextMuted);
        }

        help.PrimaryButton("Got it", opener.ClosePanel, accent: true).Pill();
        // Follows the panel's own state, so the greeting returns however the help was closed.
        stage.Root.Add(new EveryFrame(() => greeting.Active = !help.Owner.Active));
        stage.Arrange(wide => help.At(wide ? Alignment.Left : Alignment.Center, wide ? 88 : 0, 16));
        return opener;
    }

    // The system's question needs the service to carry out its answer, and the editor has none.
    private static void Exit()
    {
        if (App.IsEditor)
            App.Quit();
        else
            QuarvSystemActions.Instance?.ExitOnBackAction();
    }
}
