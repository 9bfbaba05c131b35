namespace QuarvSDK.Toolkit.UI;

/// <summary>The third-generation widgets in the shared look, each added to a canvas in one call. Graphic controls tint their plates.</summary>
/// <example><code>
/// panel.PointerButton("Reset", script.Reset);
/// panel.PointerCheckBox("Labels", isOn: true, script.ShowLabels);
/// </code></example>
public static class PointerTemplates
{
    private const float FadeSeconds = 0.12f;
    private const float MarkSize = 24;

    /// <summary>Adds a third-generation button, which hears the UI's pointer events.</summary>
    public static QuarvToolkitV3_PrimaryButton PointerButton(this Component parent, string text, Action? onClick = null) =>
        SceneObject.Build(() =>
        {
            var button = new QuarvToolkitV3_PrimaryButton();
            if (onClick is not null)
                button.OnClick!.Bind(onClick);
            return parent.Child(text).Plate(text).Tinted(button);
        });

    /// <summary>A button that each completed press selects or deselects; it shows the selected colour while selected.</summary>
    public static QuarvToolkitV3_SecondaryButton PointerSelectButton(this Component parent, string text, Action? onSelect = null) =>
        SceneObject.Build(() =>
        {
            var button = new QuarvToolkitV3_SecondaryButton { CanUseSelectedColor = true };
            if (onSelect is not null)
                button.OnSelect!.Bind(onSelect);
            return parent.Child(text).Plate(text).Tinted(button);
        });

    /// <summary>Adds a third-generation check box, which hears the UI's pointer events.</summary>
    public static QuarvToolkitV3_CheckBox PointerCheckBox(this Component parent, string text, bool isOn = false, Action<bool>? onChange = null) =>
        parent.Marked(new QuarvToolkitV3_CheckBox { isOn = isOn }, text, 7, onChange, (fill, _) => fill.Icon(Icons.Check, 18, Palette.Text));

    /// <summary>A radio button on its own: each press turns it on or off.</summary>
    public static QuarvToolkitV3_RadioButton PointerRadioButton(this Component parent, string text, bool isOn = false, Action<bool>? onChange = null) =>
        parent.Marked(new QuarvToolkitV3_RadioButton { isOn = isOn }, text, RoundedBox.Round, onChange, (fill, _) =>
            fill.Picture(new RoundedBox(5), Palette.Text).Size(10, 10));

    /// <summary>A dropdown whose arrow turns up and whose rim lights while its list is open.</summary>
    public static QuarvToolkitV3_DropDown PointerDropDown(this Component parent, IReadOnlyList<string> options, int value = 0, Action<int>? onChange = null) =>
        SceneObject.Build(() =>
        {
            var dropdown = parent.Dropdown(options, value, onChange);
            dropdown.Plate = null;
            var rim = dropdown.Box(Palette.AccentHover, outline: 2).Named("Rim").Fill();

            // Turned half round while the list is closed, so that it points down then.
            dropdown.Owner.Find("Arrow")!.Require<Picture>().Sprite = Icons.ChevronUp;
            var look = new QuarvToolkitV3_DropDown { dropdown = dropdown, arrow = dropdown.Owner.Find("Arrow"), selectedBG = rim.Owner };
            dropdown.ItemTemplate = new Template("Item", item =>
            {
                var row = item.Add<UiRect>().Height(40).AsRow(spacing: 12).Padding(12, 0).Background(Palette.Well, 8);
                var outline = row.Box(Color.Clear, RoundedBox.Round, outline: 2).Named("Outline").Size(16, 16);
                var fill = row.Box(Palette.Accent, RoundedBox.Round).Named("Fill").Size(16, 16);
                row.Caption("").Grow();
                item.Add(new Toggle { Colors = ControlColors.Quiet });
                row.Tinted(new QuarvToolkitV3_DropDownItem { dropdown = dropdown, v3QuarvToolkitV3DropDown = look, fill = fill.Owner, outline = outline.Owner });
            });
            return dropdown.Owner.Require<Picture>().Tinted(look);
        });

    /// <summary>A slider whose handle swells, with a halo, while the pointer is on it. The stock slider holds the value.</summary>
    public static QuarvToolkitV3_Slider PointerSlider(this Component parent, float min = 0, float max = 1, float value = 0, Action<float>? onChange = null) =>
        SceneObject.Build(() =>
        {
            var slider = parent.Slider(min, max, value, onChange);
            slider.Plate = null;
            var handle = slider.Handle!;

            // The bar grows to a size of 100 both ways; at this scale that is a ring just outside the swollen handle.
            var haloFrame = handle.Child("Halo frame");
            haloFrame.Owner.LocalScale = Vec3.One * 0.25f;
            var halo = haloFrame.Box(Palette.AccentHover.WithAlpha(0.35f), RoundedBox.Round).Named("Halo").Size(0, 0);
            halo.Owner.SiblingIndex = 0;
            return slider.Owner.Require<UiRect>().Tinted(new QuarvToolkitV3_Slider
            {
                sliderBar = halo.Rect,
                sliderHandle = handle.Owner,
                pixelChangeImages = [halo],
            });
        });

    private static T Marked<T>(this Component parent, T box, string text, float radius, Action<bool>? onChange, Action<Picture, bool> drawMark)
        where T : QuarvToolkitV3_ValueButton => SceneObject.Build(() =>
        {
            var row = parent.Row(spacing: 12).Named(text).Height(40);
            row.Background(Color.Clear, 8);
            var mark = row.Box(Palette.Outline, radius, outline: 2).Named("Mark").Size(MarkSize, MarkSize);
            var fill = mark.Box(Palette.Accent, radius).Named("Fill").Fill();
            drawMark(fill, box.isOn);
            row.Caption(text);
            (box.fillInObject, box.bgFIll) = (fill.Owner, mark.Box(Palette.AccentHover, radius, outline: 2).Named("Rim").Fill().Owner);

            // The marks start as the value is.
            fill.Owner.Active = box.bgFIll.Active = box.isOn;
            box.OnValueChange?.Add(on => onChange?.Invoke(on));
            return row.Tinted(box);
        });

    /// <summary>A plate a step lighter than the other generations', so that the darker tint of a press stands out from the panel.</summary>
    private static Picture Plate(this UiRect part, string text)
    {
        var plate = part.Faced(text, null);
        plate.Color = Palette.SurfaceHover;
        return plate;
    }

    /// <summary>Adds the widget to the part, with a graphic control on each of the part's graphics, shown or not.</summary>
    private static T Tinted<T>(this Component part, T widget) where T : QuarvToolkitV3_ComponentBase
    {
        (widget.interactable, widget.fadeDuration) = (true, FadeSeconds);
        part.Owner.Add(widget);
        foreach (var graphic in part.Owner.GetAllInChildren<Graphic>(includeInactive: true))
        {
            var control = graphic.Owner.Add<QuarvToolkitV3_GraphicControl>();
            control.SetBase(widget);
            control.OnValidated();
        }

        return widget;
    }
}
