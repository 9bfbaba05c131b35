/*
 * Builds the cursor as a template: a tree of flat canvas parts, an animator over them and a
 * QuarvAnimatedCursor that drives it. When the cursor takes a state, the entry for that state
 * fires a trigger on the animator, and the graph's clip of the same name fades or scales the
 * parts. Clips find parts by name and triggers find graph states by name, so a rename has to be
 * made in each place.
 */
using static QuarvSDK.InputModule.CursorStateEnum;

namespace QuarvSDK.InputModule;

/// <summary>Builds the SDK's cursor: a dot in the open, and a thin, hollow ring over anything that might be read.</summary>
public static class CursorTemplates
{
    private const float RingSize = 20;
    private const float Seconds = 0.12f;
    private const int SortingOrder = 30000;

    private static readonly Color Shade = Color.Black.WithAlpha(0.22f);

    /// <summary>
    /// None is listed because a QuarvCursorModifier answers None, which CheckCursorState passes on,
    /// so an object with one still gets the ring. Contextual has no entry: there the modifier's own
    /// parameters or the Off trigger set the look.
    /// </summary>
    private static readonly (CursorStateEnum State, string Look)[] Looks =
    [
        (Observe, "Rest"), (Interact, "Rest"),
        (None, "Hover"), (ObserveHover, "Hover"), (InteractHover, "Hover"), (Release, "Hover"),
        (Select, "Press"), (ManipulationDrag, "Drag"), (ManipulationRotate, "Turn"),
    ];

    /// <summary>The gaze source finds the dwell ring by position, as child 0, 0, 6, and enlarges the root, whose scale is 1.</summary>
    public static Template Cursor => new("Cursor", cursor =>
    {
        var visual = cursor.Child("Visual");
        visual.Add<SteadySize>();
        var face = Sheet(visual, "Face", SortingOrder);
        Circle(face, "Dot", 6, Color.White);
        Circle(face, "Ring", RingSize, Color.White.WithAlpha(0.55f), outline: 1.25f).Owner.Add(new OpacityGroup { Opacity = 0 });
        Circle(face, "Press", RingSize - 6, Color.White.WithAlpha(0.35f), shaded: false).Owner.Add(new OpacityGroup { Opacity = 0 });
        Circle(face, "Badge", 32, Palette.Panel.WithAlpha(0.75f), shaded: false).Owner.Add(new OpacityGroup { Opacity = 0 });
        face.Icon(Icons.Move, 20).Named("Drag").Owner.Add(new OpacityGroup { Opacity = 0 });
        face.Icon(Icons.Rotate, 20).Named("Turn").Owner.Add(new OpacityGroup { Opacity = 0 });

        // Dot, Ring, Press, Badge, Drag and Turn take indices 0 to 5 under Face, which makes this
        // child 6; a part added before it would shift that.
        var dwell = Sheet(face.Owner, "Dwell", SortingOrder + 1).Hidden();
        var arc = dwell.Box(Palette.Warning, RoundedBox.Round, 1.75f).Size(RingSize + 0.5f, RingSize + 0.5f).Named("CursorSprite");
        (arc.FillStyle, arc.FillAmount) = (FillStyle.Clockwise, 0);

        // InputEnabledParameter stays at its default, whose kind is 0 and matches no Kind, so
        // ApplyTo returns without logging an error.
        cursor.Add(new QuarvAnimatedCursor
        {
            PrimaryCursorVisual = visual,
            CursorAnimator = face.Owner.Add(new Animator { Graph = Graph(), KeepsState = true }),
            CursorStateData = [.. Looks.Select(entry => new AnimCursorDatum(entry.Look, entry.State, Trigger(entry.Look)))],
            InputDisabledParameter = Trigger("Off"),
        });
    });

    private static StateGraph Graph() => new StateGraph()
        .State("Rest", new Clip(Seconds).Scale("Ring", 0.4f))
        .State("Hover", Showing("Ring"))
        .State("Press", Showing("Ring").Scale("Ring", 0.75f).Opacity("Press", 1))
        .State("Drag", Showing("Drag").Opacity("Badge", 1))
        .State("Turn", Showing("Turn").Opacity("Badge", 1))
        .State("Off", new Clip(Seconds).Opacity("Dot", 0.35f));

    /// <summary>
    /// Hides the dot as it brings the part in, so the two swap within one clip.
    /// </summary>
    private static Clip Showing(string part) => new Clip(Seconds).Opacity("Dot", 0).Opacity(part, 1);

    private static AnimatorParameter Trigger(string look) => new(look, AnimatorParameter.Kind.Trigger);

    private static Canvas Sheet(SceneObject parent, string name, int order) =>
        parent.Child(name).Add(new Canvas { Hittable = false, OnTop = true, SortingLayer = int.MaxValue, SortingOrder = order });

    // The dark rim keeps a white cursor visible on bone and on light panels.
    private static UiRect Circle(Canvas face, string name, float size, Color color, float outline = 0, bool shaded = true)
    {
        var part = face.Child(name);
        // The rim is 2 wider than the shape: the ring, 20 wide with a 1.25 outline, gets 22 and
        // 3.25. An outline of 0 stays 0, so a filled shape gets a filled rim.
        if (shaded)
            part.Box(Shade, RoundedBox.Round, outline > 0 ? outline + 2 : 0).Size(size + 2, size + 2);
        part.Box(color, RoundedBox.Round, outline).Size(size, size);
        return part;
    }
}
