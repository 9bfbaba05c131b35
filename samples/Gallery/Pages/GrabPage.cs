using Quarv.Engine;
using Quarv.Engine.UI;
using QuarvSDK.InputModule;

namespace Gallery;

/// <summary>Things to pick up with each of the two manipulation components.</summary>
public static class GrabPage
{
    private const string Trackpad = "Meanwhile the wheel pushes it, or with Shift scales it.";

    public static void Build(UiRect page)
    {
        // A narrow page puts smaller cubes closer together, the panel below them and the cards in two rows.
        var narrow = page.IsNarrow();
        var (xs, y, edge) = narrow ? (new float[] { -200, 0, 200 }, page.Size.Y / 2 - 120, 96f) : ([-456, -152, 152], 96, 120f);
        var rows = page.Column(spacing: 16).Width(page.Size.X).At(Alignment.Bottom, 0, 16);
        var cards = rows.Row(spacing: 16, Alignment.Bottom);
        var height = narrow ? 144 : 160;
        Card(cards, height, "Carry", "Hold the cube and move it. " + Trackpad);
        Card(cards, height, "Turn", "Hold the cube and move the controller: it stays in place and turns.");
        if (narrow)
            cards = rows.Row(spacing: 16, Alignment.Bottom);
        Card(cards, height, "Hang on the cursor", "The first-generation grab. " + Trackpad);

        var note = page.Column().Padding(24).Fitted().Background(Palette.Surface, 18).Named("Note").Width(208);
        note.At(narrow ? 0 : 456, narrow ? y - 180 : y);
        note.Icon(Icons.Move, 28);
        note.Text("A panel", 20, weight: FontWeight.Semibold);
        note.Text("Hold it anywhere.", 16, Palette.TextMuted);
        note.Owner.Add<QuarvManipulation2>();
        Card(cards, height, "Carry a panel", "Part of a canvas leaves it at the first grab, and keeps facing you.");

        page.Button("Put back", () => Scenes.Load(Scenes.ActiveIndex), Icons.Reset).Size(152, 48).At(Alignment.TopRight, 0, 64);

        // The cubes stand in the world, so they have to wait until the canvas has been fitted to the view.
        page.CallAfter(0, () =>
        {
            Cube(page, "Carried cube", edge, new Vec2(xs[0], y), Palette.Accent).Add(new QuarvManipulation2 { LookAtCamera = false });
            Cube(page, "Turned cube", edge, new Vec2(xs[1], y), Palette.Warning)
                .Add(new QuarvManipulation2 { manipulationType = ManipulationType.RotateAroundSelf });
            Cube(page, "Hanging cube", edge, new Vec2(xs[2], y), Color.Hex(0x2FBF8F)).Add<QuarvManipulation>();
        });
    }

    private static void Card(Stack row, float height, string title, string text)
    {
        var card = row.Panel(padding: 20, spacing: 8).Size(288, height);
        card.Text(title, 20, weight: FontWeight.Semibold);
        card.Text(text, 16, Palette.TextMuted);
    }

    // A root of unit scale: both components set or add to the scale itself, and the older one carries the whole root.
    private static SceneObject Cube(UiRect page, string name, float edge, Vec2 place, Color color) => SceneObject.Build(name, cube =>
    {
        var size = page.Owner.WorldScale * edge;
        cube.Position = page.Owner.PointToWorld(page.Area.Center + place);
        cube.Add(new HitBox { Size = size * 1.2f });

        var shape = cube.Child("Shape");
        (shape.LocalScale, shape.LocalRotation) = (size, Quat.Facing(cube.Position) * Quat.Euler(-20, 0, 0) * Quat.Euler(0, 35, 0));
        shape.Add(new MeshView { Mesh = Meshes.Box, Tint = color });
    });
}
