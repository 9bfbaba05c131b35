namespace Quarv.Engine.UI;

/// <summary>The stock controls in the shared look, each added to a canvas in one call.</summary>
public static class UiControls
{
    /// <summary>The height of a button, field or row.</summary>
    public const float ControlHeight = 48;
    /// <summary>The text size of a control's caption.</summary>
    public const float CaptionSize = 17;

    private const float KnobSize = 24;
    private const float TrackWidth = 8;

    /// <summary>The row that a dropdown clones for each option.</summary>
    public static Template DropdownItem => new("Item", item => BuildDropdownItem(item));

    /// <summary>Makes the object an entry of a dropdown's list, with a tick on the chosen one.</summary>
    public static Toggle BuildDropdownItem(SceneObject item)
    {
        var row = item.Add<UiRect>().Height(40).AsRow().Padding(12, 0).Background(Color.Clear, 8);
        row.Caption("").Grow();
        return item.Add(new Toggle { Plate = item.Get<Picture>(), Colors = ControlColors.Quiet, Mark = row.Icon(Icons.Check, 20) });
    }

    /// <summary>The one-line text of a control.</summary>
    public static Label Caption(this Component parent, string text) =>
        parent.Text(text, CaptionSize, weight: FontWeight.Medium).OneLine().Named("Caption");

    /// <summary>Makes the part a plate with an icon, a caption or both in its middle.</summary>
    public static Picture Faced(this Component part, string text, Sprite? icon)
    {
        var row = part.Height(ControlHeight).AsRow(alignment: Alignment.Center).Background(Palette.Surface);
        row.Padding(text == "" ? 12 : 24, 0);
        if (icon is not null)
            row.Icon(icon, text == "" ? 24 : 20);
        if (text != "")
            row.Caption(text);
        return part.Owner.Require<Picture>();
    }

    /// <summary>Adds a button with a caption and perhaps an icon.</summary>
    public static Button Button(this Component parent, string text, Action? onClick = null, Sprite? icon = null)
    {
        var plate = parent.Child(text == "" ? $"{icon}" : text).Faced(text, icon);
        var button = plate.Owner.Add(new Button { Plate = plate });
        if (onClick is not null)
            button.Clicked.Bind(onClick);
        return button;
    }

    /// <summary>A button that stays lit while it is on.</summary>
    public static Toggle Toggle(this Component parent, string text, bool isOn = false, Action<bool>? onChange = null, Sprite? icon = null)
    {
        var plate = parent.Child(text == "" ? $"{icon}" : text).Faced(text, icon);
        var toggle = plate.Owner.Add(new Toggle { Plate = plate, OnColors = ControlColors.Accent, IsOn = isOn });
        toggle.Changed.BindIfAny(onChange);
        return toggle;
    }

    /// <summary>Its parts are "Track", "Track/Filler" and "Track/Handle".</summary>
    public static Slider Slider(
        this Component parent,
        float min = 0,
        float max = 1,
        float value = 0,
        Action<float>? onChange = null,
        TrackDirection direction = TrackDirection.LeftToRight)
    {
        var slider = new Slider { Direction = direction, Min = min, Max = max, Value = value, Colors = ControlColors.Knob };
        var track = AddTrack(parent, slider, thickness: 32, endRoom: KnobSize / 2);
        slider.Filler = track.Box(Palette.Accent, RoundedBox.Round).Named("Filler").Fill().Rect;
        slider.Plate = track.Box(Palette.Text, RoundedBox.Round).Named("Handle").Size(KnobSize, KnobSize);
        slider.Handle = slider.Plate.Rect;
        slider.Changed.BindIfAny(onChange);
        return slider;
    }

    /// <summary>Adds a scroll bar along a direction.</summary>
    public static ScrollBar ScrollBar(this Component parent, TrackDirection direction = TrackDirection.BottomToTop)
    {
        var bar = new ScrollBar { Direction = direction, Colors = new(Palette.Outline, Palette.TextMuted, Palette.AccentHover) };
        bar.Plate = AddTrack(parent, bar, thickness: 16, endRoom: 0).Box(Palette.Outline, RoundedBox.Round).Named("Handle").Fill();
        bar.Handle = bar.Plate.Rect;
        return bar;
    }

    /// <summary>Its parts are "Caption" and "Arrow".</summary>
    public static Dropdown Dropdown(this Component parent, IReadOnlyList<string> options, int value = 0, Action<int>? onChange = null)
    {
        var row = parent.Row().Named("Dropdown").Height(ControlHeight).Padding(16, 0).Background(Palette.Surface);
        row.Owner.Require<LayoutHint>().Width = new LayoutSize(0, 240, -1);
        var caption = row.Caption("").Grow();
        row.Icon(Icons.ChevronDown, 20).Named("Arrow");
        var dropdown = row.Owner.Add(new Dropdown { Plate = row.Get<Picture>(), Caption = caption, Options = options, Value = value });
        dropdown.Changed.BindIfAny(onChange);
        return dropdown;
    }

    /// <summary>Binds the listener that a builder was given, if it was given one.</summary>
    public static void BindIfAny<T>(this Signal<T> signal, Action<T>? listener)
    {
        if (listener is not null)
            signal.Bind(listener);
    }

    /// <summary>Puts the control on a clear strip that is easy to hit, and returns the thin track along its middle.</summary>
    private static Picture AddTrack(Component parent, TrackControl control, float thickness, float endRoom)
    {
        var (length, across) = (new LayoutSize(0, 240, -1), new LayoutSize(thickness, thickness, 0));
        var lying = control.Axis == Axis.Horizontal;
        var strip = parent.Child(control.GetType().Name).Background(Color.Clear).Fitted();
        strip.Size = lying ? new Vec2(length.Preferred, thickness) : new Vec2(thickness, length.Preferred);
        strip.Owner.Add(new LayoutHint { Width = lying ? length : across, Height = lying ? across : length });
        strip.Owner.Add(control);

        var track = strip.Box(Palette.SurfaceHover, RoundedBox.Round).Named("Track");
        return lying
            ? track.Span(new Vec2(0, 0.5f), new Vec2(1, 0.5f), new Insets(endRoom, -TrackWidth / 2))
            : track.Span(new Vec2(0.5f, 0), new Vec2(0.5f, 1), new Insets(-TrackWidth / 2, endRoom));
    }
}
