namespace QuarvSDK.Toolkit.UI;

/// <summary>The second-generation buttons in the shared look, each added to a canvas in one call.</summary>
/// <example><code>
/// panel.PrimaryButton("Reset", script.Reset, Icons.Reset);
/// panel.PrimaryButton("Labels", script.ToggleLabels, Icons.Tag).LitWhile(() => script.LabelsShown);
/// </code></example>
public static class ButtonTemplates
{
    private const float Radius = 12;
    private const float TileRadius = 18;

    /// <summary>A push button with a caption, an icon or both. An accented one is the main action of its panel.</summary>
    public static QuarvUIPrimaryButton PrimaryButton(
        this Component parent, string text, Action? onClick = null, Sprite? icon = null, bool accent = false) =>
        parent.Plated(Pushing(onClick), text, icon, accent ? ControlColors.Accent : ControlColors.Neutral);

    /// <summary>A button that each click turns on or off.</summary>
    public static QuarvUISecondaryButton SecondaryButton(
        this Component parent, string text, bool isOn = false, Action<bool>? onChange = null, Sprite? icon = null)
    {
        var button = new QuarvUISecondaryButton { IsOn = isOn };
        button.OnSelect.Add(() => onChange?.Invoke(true));
        button.OnDeselect.Add(() => onChange?.Invoke(false));
        return parent.Plated(button, text, icon, ControlColors.Neutral);
    }

    /// <summary>A tab, without a plate until it is pointed at or on.</summary>
    public static QuarvUITertiaryButton TertiaryButton(
        this Component parent, string text, bool isOn = false, Action<bool>? onChange = null, Sprite? icon = null) =>
        parent.Plated(new QuarvUITertiaryButton { IsOn = isOn }.Reporting(onChange), text, icon, ControlColors.Quiet).Height(40);

    /// <summary>A large push button: a picture, which takes the room that its size leaves, over a title and an optional note.</summary>
    public static QuarvUIPrimaryButton Tile(
        this Component parent, string title, Sprite? picture, Action? onClick = null, string note = "") =>
        SceneObject.Build(() =>
        {
            var card = parent.Column(spacing: 4).Named(title).Size(200, 232).Padding(16).Background(Palette.Panel, new EdgedBox(TileRadius));
            card.Box(Color.Clear, TileRadius, outline: 2).Named("Rim").Fill();
            card.Child("Frame").Grow().Picture(picture).Fill(new Insets(0, 0, 0, 8)).KeepsAspect = true;
            card.Text(title, 20, weight: FontWeight.Semibold, alignment: Alignment.Center).OneLine().Named("Caption");
            if (note != "")
                card.Text(note, 14, Palette.TextMuted, alignment: Alignment.Center).OneLine().Named("Note");

            return card.Themed(Pushing(onClick), ThemeLooks.Graph((clip, look) => clip
                .Color("", look.Of(new(Palette.Panel, Palette.Surface, Palette.SurfacePressed)))
                .Color("Rim", Palette.AccentHover.WithAlpha(look.Hovered ? 1 : 0))
                .Scale("Frame/Picture", look is { Hovered: true, Pressed: false } ? 1.05f : 1)
                .Opacity("", look.Opacity)));
        });

    /// <summary>Shows a push button as on while the condition holds, whoever changed it. It raises no event.</summary>
    public static QuarvUIPrimaryButton LitWhile(this QuarvUIPrimaryButton button, Func<bool> condition)
    {
        button.Owner.Add(new ButtonLight(condition));
        return button;
    }

    /// <summary>Makes a button's ends round.</summary>
    public static T Pill<T>(this T button) where T : QuarvBaseThemeAnimator
    {
        var pill = button.Owner.Require<Picture>().Sprite = new RoundedBox(RoundedBox.Round);
        button.Owner.Find(ThemeLooks.LitPart)?.Require<Picture>().Sprite = pill;
        return button;
    }

    /// <summary>Starts a widget disabled. Its parts are told too, since only later changes are passed on to them.</summary>
    public static T Disabled<T>(this T widget) where T : QuarvUIInteractable
    {
        foreach (var part in widget.Owner.GetAllInChildren<QuarvUIInteractable>(includeInactive: true))
            part.interactable = false;
        widget.Get<Control>()?.Interactable = false;
        return widget;
    }

    internal static T Reporting<T>(this T button, Action<bool>? onChange) where T : QuarvValueButton
    {
        if (onChange is not null)
            button.OnValueChanged.Add(onChange);
        return button;
    }

    internal static T Plated<T>(this Component parent, T button, string text, Sprite? icon, ControlColors colors, bool lights = true)
        where T : QuarvBaseThemeAnimator => SceneObject.Build(() =>
        {
            var plate = parent.Child(text == "" ? $"{icon}" : text).Faced(text, icon);
            if (lights)
                plate.AddLit(Radius);
            return plate.Themed(button, ThemeLooks.Plate("", colors));
        });

    private static QuarvUIPrimaryButton Pushing(Action? onClick)
    {
        var button = new QuarvUIPrimaryButton();
        if (onClick is not null)
            button.onClick!.Bind(onClick);
        return button;
    }
}
