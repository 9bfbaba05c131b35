using static QuarvSDK.Toolkit.UI.QuarvConstantThemeSystem.QuarvButtonStates;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The animators of the second-generation widgets.</summary>
public static class ThemeLooks
{
    /// <summary>The child of a plate that covers it while the widget is on.</summary>
    public const string LitPart = "Lit";

    private const float FadeSeconds = 0.18f;

    private static readonly (string Trigger, WidgetLook Look)[] States =
    [
        (DEFAULT, new()),
        (HOVER, new(Hovered: true)),
        (PRESSED, new(Hovered: true, Pressed: true)),
        (ONSELECTION, new(Selected: true)),
        (ONHOVERSELECTION, new(Selected: true, Hovered: true)),
        (ONHOVERSELECTIONCLICK, new(Selected: true, Hovered: true, Pressed: true)),
        (DISABLED, new(Disabled: true)),
    ];

    /// <summary>A graph with all nine triggers, from a function that draws one look into a clip.</summary>
    /// <param name="startsHidden">For a widget that plays its appear animation, so that it does not flash up before it.</param>
    public static StateGraph Graph(Action<Clip, WidgetLook> draw, bool startsHidden = false)
    {
        var graph = new StateGraph();
        if (startsHidden)
            AddFades();
        foreach (var (trigger, look) in States)
            graph.State(trigger, Drawn(look, Control.TransitionSeconds));
        if (!startsHidden)
            AddFades();
        return graph;

        void AddFades() => graph
            .State(DISAPPEAR, Drawn(new(), FadeSeconds).Opacity("", 0))
            .State(APPEAR, Drawn(new(), FadeSeconds).Opacity("", 0, 1));

        // The end event is there from the start, because a widget that begins disabled never adds it.
        Clip Drawn(WidgetLook look, float seconds)
        {
            var clip = new Clip(seconds) { Events = { new ClipEvent(seconds, QuarvBaseThemeAnimator.ClipEndMethod) } };
            draw(clip, look);
            return clip;
        }
    }

    /// <summary>Tints the plate at a path and its lit cover by the pointer, and shows the cover while the widget is on.</summary>
    /// <param name="drawValue">What else changes between off and on.</param>
    public static StateGraph Plate(string path, ControlColors colors, Action<Clip, bool>? drawValue = null)
    {
        var lit = path == "" ? LitPart : $"{path}/{LitPart}";
        return Graph((clip, look) => clip.Color(path, look.Of(colors)).Color(lit, look.Of(ControlColors.Accent)).Opacity("", look.Opacity))
            .Switch(QuarvSelectableButton.OnParameter, Value(false), Value(true));

        Clip Value(bool on)
        {
            var clip = new Clip(Control.TransitionSeconds).Opacity(lit, on ? 1 : 0);
            drawValue?.Invoke(clip, on);
            return clip;
        }
    }

    /// <summary>Adds a widget with its animator. It is simply there, as it was left, when its panel is shown.</summary>
    public static T Themed<T>(this Component part, T widget, StateGraph graph) where T : QuarvBaseThemeAnimator
    {
        widget.showAppearAnimation = false;
        part.Owner.GetOrAdd<QuarvGazeInteractable>();
        part.Owner.Add(new Animator { Graph = graph, KeepsState = true });
        return part.Owner.Add(widget);
    }

    /// <summary>Adds a widget that fades in each time it is shown.</summary>
    public static T FadingIn<T>(this Component part, T widget) where T : QuarvBaseThemeAnimator
    {
        part.Owner.Add(new Animator { Graph = Graph((_, _) => { }, startsHidden: true) });
        return part.Owner.Add(widget);
    }

    /// <summary>The row of a check box, radio button or switch, which takes the pointer over its whole width.</summary>
    internal static Stack Line(this Component parent, string name) => parent.Row(spacing: 12).Named(name).Height(40).Background(Color.Clear);

    /// <summary>Adds the cover that shows a plate as on.</summary>
    internal static Picture AddLit(this Picture plate, float radius, float outline = 0)
    {
        var lit = plate.Box(Palette.Accent, radius, outline).Named(LitPart).Fill();
        lit.Owner.SiblingIndex = 0;
        return lit;
    }
}
