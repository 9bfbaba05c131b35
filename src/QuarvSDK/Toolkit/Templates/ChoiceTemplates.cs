namespace QuarvSDK.Toolkit.UI;

/// <summary>The second-generation check boxes, radio buttons, switches and their groups, each added to a canvas in one call.</summary>
public static class ChoiceTemplates
{
    private const string Mark = "Mark";
    private const float MarkSize = 24;
    private const float BoxRadius = 7;
    private const float KnobTravel = 10;

    /// <summary>Adds a check box beside its text; the change callback gets the new state.</summary>
    public static QuarvUIPrimaryCheckBoxButton CheckBox(
        this Component parent, string text, bool isOn = false, Action<bool>? onChange = null) =>
        parent.Marked(new QuarvUIPrimaryCheckBoxButton { IsOn = isOn }.Reporting(onChange), text, BoxRadius, Icons.Check, 18);

    /// <summary>Adds a radio button beside its text; the change callback gets the new state. A RadioGroup makes them exclusive.</summary>
    public static QuarvUIPrimaryRadioButton RadioButton(
        this Component parent, string text, bool isOn = false, Action<bool>? onChange = null) =>
        parent.Marked(new QuarvUIPrimaryRadioButton { IsOn = isOn }.Reporting(onChange), text, RoundedBox.Round, new RoundedBox(5), 10);

    /// <summary>A switch beside its text, which is <paramref name="offText"/>, if given, while it is off.</summary>
    public static QuarvUIPrimaryToggleButton ToggleButton(
        this Component parent, string text, bool isOn = false, Action<bool>? onChange = null, string? offText = null) =>
        SceneObject.Build(() =>
        {
            var row = parent.Line(text);
            var track = row.Box(Palette.SurfaceHover, RoundedBox.Round).Named(Mark).Size(MarkSize + 2 * KnobTravel, MarkSize);
            track.AddLit(RoundedBox.Round);
            track.Box(Palette.Text, RoundedBox.Round).Named("Knob").Size(18, 18);
            var toggle = new QuarvUIPrimaryToggleButton { IsOn = isOn, OnString = text, OffString = offText ?? text };
            toggle.text = row.Caption(text);
            return row.Themed(toggle.Reporting(onChange), ThemeLooks.Plate(
                Mark,
                new(Palette.SurfaceHover, Palette.Outline, Palette.Surface),
                (clip, on) => clip.Drive($"{Mark}/Knob", Channels.Offset, Vec2.Right * (on ? KnobTravel : -KnobTravel))));
        });

    /// <summary>A column of radio buttons. Without a chosen index the first is on.</summary>
    public static QuarvUIPrimaryRadioButtonGroup RadioGroup(
        this Component parent, IReadOnlyList<string> options, int chosen = -1, Action<int>? onChoose = null) =>
        Grouped<QuarvUIPrimaryRadioButtonGroup, QuarvUIPrimaryRadioButton>(
            () => parent.Column(spacing: 0).Named("Radio buttons"),
            options,
            (group, text, index) => group.RadioButton(text, index == chosen, WhenOn(onChoose, index)));

    /// <summary>A row of tabs. Without a chosen index the first is on.</summary>
    public static QuarvUITertiaryButtonGroup TabGroup(
        this Component parent, IReadOnlyList<string> options, int chosen = -1, Action<int>? onChoose = null) =>
        Grouped<QuarvUITertiaryButtonGroup, QuarvUITertiaryButton>(
            () => parent.Row(spacing: 4).Named("Tabs").Padding(4).Background(Palette.Well, 16),
            options,
            (group, text, index) => group.TertiaryButton(text, index == chosen, WhenOn(onChoose, index)).Grow());

    /// <summary>A column of check boxes, all off.</summary>
    public static QuarvUIPrimaryCheckBoxButtonGroup CheckBoxGroup(
        this Component parent, IReadOnlyList<string> options, Action<int, bool>? onChange = null) =>
        Grouped<QuarvUIPrimaryCheckBoxButtonGroup, QuarvUIPrimaryCheckBoxButton>(
            () => parent.Column(spacing: 0).Named("Check boxes"),
            options,
            (group, text, index) => group.CheckBox(text, onChange: on => onChange?.Invoke(index, on)));

    private static Action<bool> WhenOn(Action<int>? onChoose, int index) => on => (on ? onChoose : null)?.Invoke(index);

    private static TGroup Grouped<TGroup, TButton>(Func<Stack> frame, IReadOnlyList<string> options, Func<Stack, string, int, TButton> add)
        where TGroup : QuarvButtonGroup<TButton>, new()
        where TButton : QuarvSelectableButton => SceneObject.Build(() =>
        {
            var stack = frame();
            for (var index = 0; index < options.Count; index++)
                add(stack, options[index], index);
            return stack.Themed(new TGroup { content = stack.Rect }, ThemeLooks.Graph((_, _) => { }));
        });

    private static T Marked<T>(this Component parent, T button, string text, float radius, Sprite sign, float signSize)
        where T : QuarvValueButton => SceneObject.Build(() =>
        {
            var row = parent.Line(text);
            row.Box(Palette.Outline, radius, outline: 2).Named(Mark).Size(MarkSize, MarkSize).AddLit(radius).Icon(sign, signSize);
            row.Caption(text);
            return row.Themed(button, ThemeLooks.Plate(Mark, ControlColors.Mark));
        });
}
