/*
 * Builds the dock's object tree in code and hands its parts to a QuarvSystemDockManager, which
 * receives the pointer events. Build lays out a hidden canvas with a bar, then makes each button
 * through Key, which also attaches a HoverRelay and a name tooltip. Hint adds a second, longer
 * tooltip to the three navigation buttons. Canvas, tooltips and cast controls start hidden.
 */
namespace QuarvSDK.UI;

/// <summary>The look of the system dock: a bar of icons at the bottom of the view, with tooltips above them.</summary>
internal static class DockTemplate
{
    public static void Build(SceneObject host)
    {
        var canvas = host.Canvas("DockCanvas", SystemUITemplates.Distance).ForSystem(SystemUITemplates.Distance, order: 0).Hidden();
        var bar = canvas.Row().Named("Bar").Padding(8).Background(Palette.Panel, 18).Rimmed().At(Alignment.Bottom, 0, 16);
        // Created before the buttons because their hover handlers are bound to this very instance.
        var dock = new QuarvSystemDockManager { systemDockCanvasTransform = canvas.Owner };

        (dock.homeButton, dock.homeButton_UITooltip) = Key(bar, "Home", Icons.Home, dock.OnHomePointerEnter, dock.OnHomePointerExit);
        (dock.backButton, dock.backButton_UITooltip) = Key(bar, "Back", Icons.Back, dock.OnBackPointerEnter, dock.OnBackPointerExit);
        (dock.recenterButton, dock.recenterButton_UITooltip) =
            Key(bar, "Recenter", Icons.Recenter, dock.OnRecenterPointerEnter, dock.OnRecenterPointerExit);
        dock.homeButton_SessionTooltip = Hint(dock.homeButton, "Leaves the app for the home screen");
        dock.backButton_SessionTooltip = Hint(dock.backButton, "Returns to the previous screen");
        dock.recenterButton_SessionTooltip = Hint(dock.recenterButton, "Brings the scene in front of you");

        // The separator sits in the bar, not in the cast row, so showing or hiding that row leaves
        // it unchanged; the dock holds both.
        dock.screencastSeparator = bar.Box(Palette.Outline, radius: 1).Named("Separator").Size(2, 32).Hidden().Owner;
        var cast = bar.Row().Named("Cast").Hidden();
        dock.screenCastObjectGroup1 = cast.Owner;
        (dock.screencastStopButton, dock.stopScreencastButton_UITooltip) =
            Key(cast, "Stop casting", Icons.CastOff, dock.OnStopScreencastPointerEnter, dock.OnStopScreencastPointerExit);
        (dock.screencastShareButton, dock.shareScreencastButton_UITooltip) =
            Key(cast, "Share cast", Icons.Share, dock.OnShareScreencastPointerEnter, dock.OnShareScreencastPointerExit);
        // Added last, once the buttons, tooltips and cast parts are all assigned.
        host.Add(dock);
    }

    private static (Button Button, SceneObject Tooltip) Key(Stack bar, string name, Sprite icon, Action enter, Action exit)
    {
        var button = bar.Button("", icon: icon).Named($"Dock {name}").Width(56);
        button.Owner.Add<QuarvGazeInteractable>();
        button.Owner.Add(new HoverRelay(enter, exit));
        return (button, Tooltip(button, name, Palette.SurfaceHover, above: 16));
    }

    /// <summary>
    /// Sits 40 units higher than the name tooltip (56 against 16); as a pill is 32 high, both can
    /// show at once with 8 units between them.
    /// </summary>
    private static SceneObject Hint(Button button, string text) => Tooltip(button, text, Palette.Accent, above: 56);

    private static SceneObject Tooltip(Button button, string text, Color color, float above)
    {
        var pill = button.Row().Named("Tooltip").Padding(16, 0).Height(32).Hidden();
        pill.At(Alignment.Bottom, 0, UiControls.ControlHeight + above);
        pill.Box(color, RoundedBox.Round).Fill();
        pill.Text(text, 15, weight: FontWeight.Medium).OneLine();
        return pill.Owner;
    }

    /// <summary>
    /// Exit also runs on deactivation, even if the pointer never entered or has already left, so
    /// handlers must tolerate an unmatched or repeated exit.
    /// </summary>
    private sealed class HoverRelay(Action enter, Action exit) : Component, IHoverListener
    {
        public void OnPointerEnter(PointerEvent pointer) => enter();

        public void OnPointerExit(PointerEvent pointer) => exit();

        // A button that is hidden under the pointer never hears it leave.
        protected override void OnDeactivated() => exit();
    }
}
