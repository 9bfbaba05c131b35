namespace QuarvSDK.Toolkit.UI;

/// <summary>The virtual keyboards in the shared look, sized to be read from two metres, and the spawner that makes them.</summary>
public static class KeyboardTemplates
{
    private const float Distance = 2;
    private const float Padding = 14;
    private const float PreviewHeight = 44;
    private const float Radius = 22;

    // In front of the panels that hold fields, and of their open lists.
    private const int SortingOrder = 10;

    /// <summary>Builds nothing until a field is clicked.</summary>
    public static Template Spawner => new(nameof(QuarvKeyboardSpawner), root =>
        root.Add(new QuarvKeyboardSpawner { keyboardTemplate = Compact, keyboardV2Template = Full }));

    /// <summary>The first generation: letters, with digits and signs on a second page.</summary>
    public static Template Compact => new("Keyboard", root => Build(root, withNumberPad: false));

    /// <summary>The second generation, which adds a number pad.</summary>
    public static Template Full => new("Keyboard V2", root => Build(root, withNumberPad: true));

    private static void Build(SceneObject root, bool withNumberPad)
    {
        // Where it stays in the editor, which does not move it to a field's anchor.
        root.Position = new Vec3(0, -0.52f, Distance);
        root.LocalScale = Vec3.One * Canvas.ScaleAt(Distance);
        var canvas = root.Add(new Canvas { SortingOrder = SortingOrder });
        var keys = KeyGrid.SizeOf(withNumberPad ? KeyLayout.ColumnsWithPad : KeyLayout.Columns, KeyLayout.Rows);
        root.Add(new ViewFit(Distance) { LeastWidth = _ => keys.X + 4 * Padding });

        var keyboard = root.Add(new QuarvVirtualKeyBoard { lookAt = root.Add(new LookAt { Offset = new Vec3(0, 180, 0) }) });
        var panel = canvas.Card("Keys").Size(keys.X + 2 * Padding, keys.Y + PreviewHeight + 3 * Padding);
        keyboard.Keyboard = panel.Owner;
        AddPreview(keyboard, panel);
        KeyLayout.Build(keyboard, panel.Child("Grid").Fill(new Insets(Padding, PreviewHeight + 2 * Padding, Padding, Padding)), withNumberPad);
        keyboard.VirtualKeyboardNotification = Notice(canvas).Hidden().Owner;
    }

    private static UiRect Card(this Canvas canvas, string name)
    {
        var card = canvas.Child(name).Background(Palette.Panel, Radius);
        card.Picture(new Shadow(Radius, reach: 28), Color.Black.WithAlpha(0.4f)).Fill();
        card.Box(Palette.SurfaceHover, Radius, outline: 1).Fill();
        return card;
    }

    private static void AddPreview(QuarvVirtualKeyBoard keyboard, UiRect panel)
    {
        var well = panel.Box(Palette.Well).Named("Preview").Span(Vec2.Up, Vec2.One, new Insets(Padding, Padding, Padding, -Padding - PreviewHeight));
        well.Icon(Icons.Keyboard, 22, Palette.TextMuted).At(Alignment.Left, 14, 0);
        keyboard.suggestedText = well.Text("", 20).OneLine().Named("Preview text").Fill(new Insets(48, 0, 52, 0));
        keyboard.suggestedText.Markup = false;

        var clear = well.Plated(new QuarvUIPrimaryButton(), "", Icons.Close, ControlColors.Quiet, lights: false);
        clear.Owner.Require<Stack>().Padding = 0;
        keyboard.clearBtn = clear.Named("Clear all").Size(44, 36).At(Alignment.Right, -4, 0).Hidden();
    }

    private static UiRect Notice(Canvas canvas)
    {
        var card = canvas.Card("Phone notice").Size(480, 104);
        var row = card.AsRow(spacing: 20).Padding(28, 0);
        row.Icon(Icons.Phone, 44, Palette.AccentHover);
        var lines = row.Column(spacing: 4);
        lines.Text("Type on your phone", 22, weight: FontWeight.Semibold).OneLine();
        lines.Text("Its keyboard is in use while it is the controller.", 16, Palette.TextMuted).OneLine();
        return card;
    }
}
