using QuarvSDK.InputModule;
using static QuarvSDK.QuarvSDKBaseDialogueInteractable.QuarvSDKButtonStates;

namespace QuarvSDK.UI;

/// <summary>The pieces from which the dialog, the cards and the dock are built, so that they look alike.</summary>
internal static class SystemParts
{
    public const float PlateTint = 0.16f;

    private const float SheetWidth = 416;
    private const float Quick = Control.TransitionSeconds;

    /// <summary>Puts a canvas over all of an application's, within the pointer's reach, at a size that fits one eye.</summary>
    public static Canvas ForSystem(this Canvas canvas, float distance, int order)
    {
        (canvas.SortingLayer, canvas.SortingOrder, canvas.OnTop) = (SortingLayers.Named(Constants.SYSTEM_UI), order, true);
        canvas.Owner.Add(new ViewFit(distance) { LeastWidth = _ => SheetWidth + 64 });
        return canvas.Pointable();
    }

    /// <summary>A rim, which sets a panel off from the application's panels behind it.</summary>
    public static T Rimmed<T>(this T panel, float radius = 18) where T : Component
    {
        panel.Box(Palette.Outline, radius, outline: 1.5f).Named("Rim").Fill();
        return panel;
    }

    public static Stack Sheet(this Component parent) =>
        parent.Column(12, Alignment.Top).Named("Sheet").Padding(24).Background(Palette.Panel, 18).Rimmed().Width(SheetWidth).At(0, 0);

    /// <summary>An icon on a round plate, which is its parent.</summary>
    public static Picture Badge(this Component parent, float size = 56)
    {
        var plate = parent.Box(Palette.AccentHover.WithAlpha(PlateTint), RoundedBox.Round).Named("Badge").Size(size, size);
        var icon = plate.Icon(Icons.Info, color: Palette.AccentHover).At(0, 0);
        icon.Owner.LocalScale = Vec3.One * (size / 44);
        return icon;
    }

    /// <summary>A title with a parent of its own.</summary>
    public static Label Title(this Component sheet) =>
        sheet.Column().Named("Title").Text("", 24, weight: FontWeight.Semibold, alignment: Alignment.Center);

    /// <summary>A body text with a parent of its own.</summary>
    public static Label Body(this Component sheet) =>
        sheet.Column().Named("Body").Text("", 17, Palette.TextMuted, alignment: Alignment.Center);

    /// <summary>Two hidden buttons that share a row, the primary one on the right.</summary>
    public static (QuarvSDKDialogueButton Primary, QuarvSDKDialogueButton Secondary) Answers(this Component sheet)
    {
        var row = sheet.Row(spacing: 12).Named("Buttons").Padding(new Insets(0, 8, 0, 0));
        var secondary = Answer(row, "Secondary", ControlColors.Neutral);
        return (Answer(row, "Primary", ControlColors.Accent), secondary);
    }

    /// <summary>A state for each of the nine triggers, none of them with a selected look.</summary>
    public static StateGraph Looks(string scaled, Func<Clip> hover, Func<Clip> pressed) => new StateGraph()
        .State(DEFAULT, new Clip(Quick))
        .State(APPEAR, new Clip(0.16f).Scale(scaled, 0.96f, 1))
        .State(DISAPPEAR, new Clip(Quick).Opacity(scaled, 0))
        .State(DISABLED, new Clip(Quick).Opacity(scaled, Control.DisabledOpacity))
        .State(HOVER, hover())
        .State(PRESSED, pressed())
        .On(ONSELECTION, DEFAULT)
        .On(ONHOVERSELECTION, HOVER)
        .On(ONHOVERSELECTIONCLICK, PRESSED);

    private static QuarvSDKDialogueButton Answer(Stack row, string name, ControlColors colors)
    {
        var plate = row.Child(name).Hidden().Faced("Okay", null).Width(0).Grow();
        plate.Color = colors.Rest;
        var (button, caption) = (plate.Owner, plate.GetInChildren<Label>(includeInactive: true));
        button.Add<QuarvGazeInteractable>();
        button.Add(new UpdateButtonTheme { primaryText = caption });
        button.Add(new Animator
        {
            Graph = Looks("", () => new Clip(Quick).Color("", colors.Hover), () => new Clip(Quick).Color("", colors.Pressed)),
        });
        return button.Add(new QuarvSDKDialogueButton { text = caption, showAppearAnimation = false });
    }
}
