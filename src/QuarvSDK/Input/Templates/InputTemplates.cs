namespace QuarvSDK.InputModule;

/// <summary>Builds the objects that input needs in a scene.</summary>
public static class InputTemplates
{
    private const float RingDistance = 1.5f;

    /// <summary>A thin beam that fades out before the cursor, so that it never lies over what is pointed at.</summary>
    public static Template Laser => new("Laser", laser =>
    {
        laser.Add<QuarvLaser>();
        laser.Add(new PointerLaserLine
        {
            LineMaterial = new Material(PointerLaserLine.DefaultLineShader) { Color = Palette.AccentHover, IsTransparent = true },
            LineColor = new Gradient((0, Color.White.WithAlpha(0.7f)), (0.2f, Color.White.WithAlpha(0.25f)), (0.7f, Color.White.WithAlpha(0))),
            LineWidth = Curve.Linear(0, 0.002f, 1, 0.005f),
            WidthMultiplier = 1,
            NumLineSteps = 24,
        });
    });

    /// <summary>Six children, known by position: plate, track, centre, the arc that fills, caption, the knob's carrier.</summary>
    public static Template RecenterRing => new("RecenterRing", ring =>
    {
        const float Size = 112, Stroke = 8;
        ring.Active = false;
        ring.LocalScale = Vec3.One * Canvas.ScaleAt(RingDistance);
        ring.Add(new HeadLocked(RingDistance));

        var canvas = ring.Add(new Canvas { Hittable = false, OnTop = true, SortingLayer = int.MaxValue });
        canvas.Box(Palette.Well, 18).Size(192, 208).At(0, -16);
        canvas.Box(Palette.Surface, RoundedBox.Round, Stroke).Size(Size, Size);
        canvas.Box(Palette.Text, RoundedBox.Round).Size(12, 12);
        var arc = canvas.Box(Palette.Accent, RoundedBox.Round, Stroke).Size(Size, Size);
        (arc.FillStyle, arc.FillAmount) = (FillStyle.Clockwise, 0);
        canvas.Text("Hold to recenter", 16, Palette.Text).OneLine().At(0, -88);
        canvas.Child("Carrier").Box(Palette.Text, RoundedBox.Round).Size(16, 16).At(0, (Size - Stroke) / 2);
    });

    /// <summary>A lasting root with the UI event system, the input manager, and a pointer that prefers a controller.</summary>
    public static Template Input => new("QuarvInput", root =>
    {
        Layers.Define("Grab", QuarvManipulation.GrabLayer);
        root.SurvivesSceneLoads = true;
        root.Child("EventSystem").Add<UiEventSystem>();

        var input = root.Child("QuarvInputManager");
        input.AddEditorKeys();
        input.Add(new QuarvInputManager { RecenterUICanvas = RecenterRing.Create(input) });

        var pointer = root.Child("QuarvPointerManager");
        pointer.Child("UIRaycastCamera").Add(new Camera { Enabled = false }).Owner.Add<QuarvUIRayCastCamera>();
        pointer.AddInteractionManager().gamePadController = pointer.Child("Gamepad", gamepad =>
        {
            gamepad.Active = false;
            gamepad.Add<QuarvGamepadInputSource>();
        });
        pointer.Add(new QuarvPointerManager
        {
            SelectPointerSource = QuarvPointerManager.PointingSource.ZuvoGlassController,
            LaserPointerTemplate = Laser,
            CursorTemplate = CursorTemplates.Cursor,
        });
    });

    /// <summary>Lets the pointer hit a canvas.</summary>
    public static Canvas Pointable(this Canvas canvas)
    {
        canvas.Owner.GetOrAdd<QuarvCanvas>();
        return canvas;
    }
}
