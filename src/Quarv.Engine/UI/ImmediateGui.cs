namespace Quarv.Engine.UI;

/// <summary>Buttons over the window that exist only while they are asked for, and hear the mouse and touches directly.</summary>
public static class ImmediateGui
{
    private static readonly List<Picture> Faces = [];
    private static readonly List<Rect> Areas = [];
    private static Canvas? canvas;
    private static int shown;
    private static Vec2? pressedAt;
    private static Vec2? releasedAt;

    /// <summary>Raised once a frame; the only time at which buttons may be asked for.</summary>
    public static event Action? Pass;

    /// <summary>Whether a button of the last pass lies under a point of the window, in pixels from the bottom left.</summary>
    public static bool Covers(Vec2 pixel)
    {
        foreach (var area in Areas)
        {
            if (area.Contains(pixel))
                return true;
        }

        return false;
    }

    /// <summary>Shows a button in an area counted from the window's top left, and answers whether it has just been clicked.</summary>
    public static bool Button(Rect area, Sprite? face)
    {
        var pixels = new Rect(area.Min * Screen.Density, area.Size * Screen.Density);
        pixels.Y = Screen.Height - pixels.Top;
        Areas.Add(pixels);
        var held = pressedAt is { } start && pixels.Contains(start);
        var colors = ControlColors.Neutral;
        Show(area, face, held ? colors.Pressed : pixels.Contains(Mouse.Position) ? colors.Hover : colors.Rest);
        return held && releasedAt is { } end && pixels.Contains(end);
    }

    internal static void RunFrame()
    {
        ReadPointer();
        shown = 0;
        Areas.Clear();
        Log.Guard(static () => Pass?.Invoke());
        for (var i = 0; i < Faces.Count; i++)
            Faces[i].Owner.Parent!.Active = i < shown;
        if (releasedAt is not null)
            (pressedAt, releasedAt) = (null, null);
    }

    private static void ReadPointer()
    {
        if (Mouse.WentDown(MouseButton.Left))
            pressedAt = Mouse.Position;
        if (Mouse.WentUp(MouseButton.Left))
            releasedAt = Mouse.Position;
        if (Touchscreen.Touches is [{ Stage: TouchStage.Began } began, ..])
            pressedAt = began.Position;
        if (Touchscreen.Touches is [{ Stage: TouchStage.Ended } ended, ..])
            releasedAt = ended.Position;
    }

    private static void Show(Rect area, Sprite? sprite, Color color)
    {
        canvas ??= new SceneObject("Immediate GUI") { SurvivesSceneLoads = true }.Add(new Canvas { Overlay = true, Hittable = false });
        if (shown == Faces.Count)
            Faces.Add(canvas.Box(color).At(Alignment.TopLeft).Picture(null).Span(Vec2.One * 0.25f, Vec2.One * 0.75f));

        var face = Faces[shown++];
        (face.Sprite, face.KeepsAspect, face.Enabled) = (sprite, true, sprite is not null);
        var plate = face.Owner.Parent!.Require<Picture>();
        (plate.Color, plate.Rect.Size, plate.Rect.Offset) = (color, area.Size, new Vec2(area.X, -area.Y));
    }
}
