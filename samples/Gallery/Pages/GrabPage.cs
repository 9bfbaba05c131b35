namespace Gallery;

/// <summary>Things to pick up with each of the two manipulation components.</summary>
public static class GrabPage
{
    private const float Edge = 120;

    private const string Trackpad = "Meanwhile the wheel pushes it, or with Shift scales it.";

    public static void Build(UiRect page)
    {
        var cards = page.Row(spacing: 16, Alignment.Bottom).Size(1200, 160).At(Alignment.Bottom, 0, 16);
        Card(cards, "Carry", "Hold the cube and move it. " + Trackpad);
        Card(cards, "Turn", "Hold the cube and move the controller: it stays in place and turns.");
        Card(cards, "Hang on the cursor", "The first-generation grab. " + Trackpad);

        var note = page.Column().Padding(24).Fitted().Background(Palette.Surface, 18).Named("Note").Width(208).At(456, 96);
        note.Icon(Icons.Move, 28);
        note.Text("A panel", 20, weight: FontWeight.Semibold);
        note.Text("Hold it anywhere.", 16, Palette.TextMuted);
        note.Owner.Add<QuarvManipulation2>();
        Card(cards, "Carry a panel", "Part of a canvas leaves it at the first grab, and keeps facing you.");

        page.Button("Put back", () => Scenes.Load(Scenes.ActiveIndex), Icons.Reset).Size(152, 48).At(Alignment.TopRight, 0, 64);

        // The cubes stand in the world, so they have to wait until the canvas has been fitted to the view.
        page.CallAfter(0, () =>
        {
            Cube(page, "Carried cube", -456, Palette.Accent).Add(new QuarvManipulation2 { LookAtCamera = false });
            Cube(page, "Turned cube", -152, Palette.Warning)
                .Add(new QuarvManipulation2 { manipulationType = ManipulationType.RotateAroundSelf });
            Cube(page, "Hanging cube", 152, Color.Hex(0x2FBF8F)).Add<QuarvManipulation>();
        });
    }

    private static void Card(Stack row, string title, string text)
    {
        var card = row.Panel(padding: 20, spacing: 8).Size(288, 160);
        card.Text(title, 20, weight: FontWeight.Semibold);
        card.Text(text, 16, Palette.TextMuted);
    }

    // A root of unit scale: both components set or add to the scale itself, and the older one carries the whole root.
    private static SceneObject Cube(UiRect page, string name, float x, Color color) => SceneObject.Build(name, cube =>
    {
        var size = page.Owner.WorldScale * Edge;
        cube.Position = page.Owner.PointToWorld(page.Area.Center + new Vec2(x, 96));
        cube.Add(new HitBox { Size = size * 1.2f });

        var shape = cube.Child("Shape");
        (shape.LocalScale, shape.LocalRotation) = (size, Quat.Facing(cube.Position) * Quat.Euler(-20, 0, 0) * Quat.Euler(0, 35, 0));
        shape.Add(new MeshView { Mesh = Meshes.Box, Tint = color });
    });
}
