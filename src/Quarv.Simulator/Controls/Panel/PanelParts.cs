namespace Quarv.Simulator.Controls;

/// <summary>The rows that the panel's pages are made of. None keeps a state of its own: each shows what its getter answers.</summary>
internal static class PanelParts
{
    public const float RowHeight = 36;
    public const float BodyText = 15;
    public const float SmallText = 14;

    private const float KnobTravel = 18;

    public static void Heading(this Stack page, string text) =>
        page.Text(text.ToUpperInvariant(), SmallText, Palette.TextMuted, FontWeight.Semibold, Alignment.BottomLeft).Height(28);

    public static Label Note(this Stack page, string text) => page.Text(text, SmallText, Palette.TextMuted);

    /// <summary>A column that is there only while the condition holds.</summary>
    public static Stack While(this Stack page, Func<bool> condition, float spacing = 8)
    {
        var section = page.Column(spacing);
        page.Follow(() => section.Owner.Active = condition());
        return section;
    }

    public static void Readout(this Stack page, string name, Func<string> value) => page.NamedRow(name, 24).Value().Shows(value);

    public static void Switch(this Stack page, string name, Func<bool> get, Action<bool> set)
    {
        var row = page.NamedRow(name, RowHeight);
        var track = row.Box(Palette.Outline, RoundedBox.Round).Size(42, 24);
        var knob = track.Box(Palette.Text, RoundedBox.Round).Size(18, 18).At(0, 0);
        var button = row.Clickable(() => set(!get()), default);
        row.Owner.Require<Picture>().Color = Color.Clear;
        button.Plate = track;

        var off = new ControlColors(Palette.SurfaceHover, Palette.Outline, Palette.Surface);
        var shown = get() ? 1f : 0f;
        row.Follow(() =>
        {
            shown = Scalar.MoveTowards(shown, get() ? 1 : 0, Clock.UnscaledDeltaTime / Control.TransitionSeconds);
            knob.Rect.Offset = Vec2.Right * ((shown - 0.5f) * KnobTravel);
            button.Colors = get() ? ControlColors.Accent : off;
        });
    }

    /// <summary>A row of options, of which the one that holds is lit.</summary>
    public static void Choice<T>(this Stack page, Func<T> get, Action<T> set, params (string Name, T Value)[] options)
    {
        var row = page.Row();
        foreach (var (name, value) in options)
            row.Chip(name, () => set(value), () => EqualityComparer<T>.Default.Equals(get(), value));
    }

    /// <summary>A slider over whole numbers. The hardware hears of a drag when it ends, and not of every value on the way.</summary>
    public static void Level(this Stack page, string name, string unit, int min, int max, Func<int> get, Action<int> set)
    {
        var both = page.Column(spacing: 0);
        var value = both.NamedRow(name, 24).Value();
        var slider = both.Slider(min, max).Named(name);
        int? wanted = null, shown = null;
        slider.Changed.Add(number => wanted = (int)MathF.Round(number));
        both.Follow(() =>
        {
            if (!slider.IsPressed)
            {
                if (wanted is { } chosen && chosen != get())
                    set(chosen);
                wanted = null;
                slider.SetSilently(get());
            }

            if (shown != (wanted ?? get()))
                value.Text = $"{shown = wanted ?? get()}{unit}";
        });
    }

    /// <summary>A button that takes an equal share of its row.</summary>
    public static Button Chip(this Stack row, string text, Action click, Func<bool>? isLit = null, ControlColors? colors = null)
    {
        var face = row.Row(alignment: Alignment.Center).Named(text).Size(0, RowHeight).Grow();
        face.Text(text, SmallText, weight: FontWeight.Medium).OneLine();
        var rest = colors ?? ControlColors.Neutral;
        var button = face.Clickable(click, rest);
        return isLit is null ? button : button.Follow(() => button.Colors = isLit() ? ControlColors.Accent : rest);
    }

    /// <summary>A button as wide as the page, with a muted remark at its right end.</summary>
    public static Button Entry(this Stack page, string text, string remark, Action click, ControlColors? colors = null)
    {
        var row = page.NamedRow(text, RowHeight).Padding(12, 0);
        row.Value().Text = remark;
        return row.Clickable(click, colors ?? ControlColors.Neutral);
    }

    public static Button Clickable(this Stack part, Action click, ControlColors colors)
    {
        var button = part.Owner.Add(new Button { Plate = part.Background(colors.Rest, 8).Get<Picture>(), Colors = colors });
        button.Clicked.Add(click);
        return button;
    }

    /// <summary>Keeps the part's first label up to date.</summary>
    public static T Shows<T>(this T part, Func<string> text) where T : Component
    {
        var label = part.GetInChildren<Label>(includeInactive: true)!;
        return part.Follow(() => label.Text = text());
    }

    public static T Follow<T>(this T part, Action follow) where T : Component
    {
        part.Owner.Add(new Follower(follow));
        return part;
    }

    private static Stack NamedRow(this Stack page, string name, float height)
    {
        var row = page.Row().Height(height);
        row.Text(name, BodyText).OneLine().Width(0).Grow();
        return row;
    }

    private static Label Value(this Stack row) => row.Text("", SmallText, Palette.TextMuted).OneLine();
}
