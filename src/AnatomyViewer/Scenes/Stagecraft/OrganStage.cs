using QuarvSDK.Toolkit.UI;

namespace AnatomyViewer;

/// <summary>The frame that all organ scenes share: the model between a card about it and a panel of switches.</summary>
internal sealed class OrganStage
{
    private const float CardWidth = 264;
    private const float ControlsWidth = 184;

    /// <summary>Kept free at the foot of the view for the hint or the head-following panel.</summary>
    private const float Foot = 56;

    private readonly Stage stage = new();
    private readonly Stack controls;
    private LabelBoard? labels;

    public OrganStage(Topic topic, OrganScene script, float yaw = 0f)
    {
        // Above the narrow row of switches; set before anything can complain, so that the notice is placed after it.
        stage.Arrange(wide => stage.ComplaintLift = wide ? 64 : Foot + 72);
        Exhibit = new Exhibit(stage, yaw);
        stage.Root.Add(script);
        stage.Back("Menu", SceneId.Menu);
        stage.Hint("Drag to turn  ·  Right-click to go back", x: (CardWidth - ControlsWidth) / 2f);
        controls = stage.Canvas.Panel(spacing: 12).Named("Controls").Fitted();
        AddCard(topic, script);
        stage.Arrange(Arrange);
    }

    public Exhibit Exhibit { get; }

    public LabelBoard Labels(SceneObject model) => labels = LabelBoard.For(model, Exhibit, stage);

    /// <summary>A button that is lit while something is on.</summary>
    public void Switch(string caption, Action toggle, Func<bool> isOn) => Button(caption, () =>
    {
        // The scripts go by a flag that a reset leaves behind; a second call catches it up.
        var before = isOn();
        toggle();
        if (isOn() == before)
            toggle();
    }).LitWhile(isOn);

    public void Switch(string caption, Action toggle, SceneObject shown) => Switch(caption, toggle, () => shown.Active);

    /// <summary>The last two buttons of every scene.</summary>
    public void TurnAndReset(Action reset)
    {
        Button("Turn", null).Owner.Add(new RotateBody { body = Exhibit.Pose });
        Button("Reset", reset + Exhibit.Reset);
    }

    private QuarvUIPrimaryButton Button(string caption, Action? onClick) => controls.PrimaryButton(caption, onClick);

    private void AddCard(Topic topic, OrganScene script)
    {
        var card = stage.Canvas.Panel(spacing: 8).Named("Card").Fitted();
        var system = card.Text(topic.System.ToUpperInvariant(), 14, Palette.TextMuted, FontWeight.Semibold);
        var title = card.Text(topic.Title, weight: FontWeight.Semibold);
        var summary = card.Text(topic.Summary, color: Palette.TextMuted);
        var narration = card.Child("Narration");
        var audio = script.Audio = stage.Narration(topic.Key, playsOnWake: true);
        script.PlayButton = narration.PrimaryButton("Play", audio.Play, Icons.Play).Pill().Sized(120).Hidden().Owner;
        script.PauseButton = narration.PrimaryButton("Pause", audio.Pause, Icons.Pause).Pill().Sized(120).Owner;

        stage.Arrange(wide =>
        {
            (system.Owner.Active, title.FontSize, summary.FontSize) = (wide, wide ? 32 : 22, wide ? 16 : 15);
            (card.Padding, card.Spacing, summary.LineSpacing) = wide ? (24, 8, 1.15f) : (new Insets(16, 12), 2, 1f);
            narration.Owner.SetParent(wide ? card.Owner : stage.Canvas.Owner, keepWorldPose: false);
            narration.Size(wide ? CardWidth - 48 : 120, wide ? 52 : 44).At(Alignment.TopLeft, stage.Margin, -stage.Margin - 52);
            narration.Owner.Require<LayoutHint>().Floats = !wide;
            foreach (var button in narration.Owner.Children)
                button.Require<UiRect>().Fill(new Insets(0, wide ? 8 : 0, 0, 0));
            if (wide)
                card.Width(CardWidth).At(Alignment.Left, stage.Margin, 16);
            else
                card.Width(stage.Size.X - 2 * stage.Margin - 128).At(Alignment.TopRight, -stage.Margin, -stage.Margin);
        });
    }

    private void Arrange(bool wide)
    {
        var (half, margin) = (stage.Size / 2f, stage.Margin);
        (controls.Direction, controls.Padding, controls.Spacing) = wide ? (Axis.Vertical, 16, 12) : (Axis.Horizontal, 8, 8);
        var buttons = controls.Owner.Children;
        var narrowWidth = MathF.Min(128, (stage.Size.X - 2 * margin - 8) / buttons.Count - 8);
        foreach (var button in buttons)
            button.Require<QuarvUIPrimaryButton>().Sized(wide ? ControlsWidth - 32 : narrowWidth);
        controls.At(wide ? Alignment.Right : Alignment.Bottom, wide ? -margin : 0, wide ? 16 : Foot);

        var free = wide
            ? Rect.Between(new Vec2(-half.X + margin + CardWidth + 8, -half.Y + Foot), new Vec2(half.X - margin - ControlsWidth - 8, half.Y - 32))
            : Rect.Between(new Vec2(-half.X + margin, -half.Y + Foot + 72), new Vec2(half.X - margin, half.Y - 136));
        labels?.Area = free;

        // The labels' columns may reach a little over the model's outline.
        var width = free.Width - (labels is null ? 0 : wide ? 280 : 260);
        Exhibit.Fill(new Rect(free.Center.X - width / 2f, free.Y, width, free.Height));
    }
}
