using QuarvSDK.InputModule;

namespace QuarvSDK;

/// <summary>The scene objects of the headset rig.</summary>
public static class RigTemplates
{
    private const float EditorFieldOfView = 50;
    private const float CalibrationDistance = 1.2f;
    private const float IndicatorSeconds = 0.8f;

    /// <summary>
    /// The root object that turns with the head; its cameras appear under it once the service is ready. No other object may be named
    /// "QuarvRenderer", "Head", "Left" or "Right" at that moment. A second rig destroys its root, so give it one of its own.
    /// </summary>
    public static Template Rig => new("QuarvRig", rig =>
    {
        Layers.Define(QuarvRendererAbstract.LeftName);
        Layers.Define(QuarvRendererAbstract.RightName);
        Layers.Define(QuarvRendererAbstract.HeadName);

        rig.AddEditorHeadControl();
        rig.Add<QuarvTrackerManager>();
        rig.Add(new QuarvCameraConfigEditor { fov = EditorFieldOfView });
        rig.Add<QuarvDisplayManager>();
        rig.Add<QuarvRigManager>();
        rig.Child("IPD").Add(new QuarvIPDManager { IPDCalibrationTemplate = IpdScreen });
        rig.AddDeviceServices();
    });

    /// <summary>The point that a recenter faces, with its indicator. Every scene needs one, unless it survives scene loads.</summary>
    public static Template RecenterTarget => new("RecenterTarget", target =>
    {
        target.Position = QuarvRecenterConfigData.DefaultTarget;
        var indicator = target.Canvas("Indicator", target.Position.Length);
        indicator.Owner.LocalPosition = Vec3.Zero;
        indicator.OnTop = true;
        indicator.Owner.Add<Fleeting>();

        var pill = indicator.Row(spacing: 12).Padding(24, 16).Fitted().At(0, 0);
        pill.Box(Palette.Surface, radius: 30).Fill();
        pill.Icon(Icons.Recenter, 28);
        pill.Text("Recentering", 18);
        target.Add(new QuarvSetRecenterProgress { progressIndicator = indicator.Owner });
    });

    /// <summary>The screen that <see cref="QuarvIPDManager"/> hangs in front of the head.</summary>
    public static Template IpdScreen => new("IPDCalibration", screen =>
    {
        var canvas = screen.Canvas("Guide", CalibrationDistance);
        var card = canvas.Panel(padding: 24).Width(380).At(0, 0).Raised();
        card.Text("Eye distance", 26, weight: FontWeight.Semibold, alignment: Alignment.Center);
        card.Text("Swipe up or down until both eyes see one sharp ring.", 17, Palette.TextMuted, alignment: Alignment.Center);
        var stage = card.Child("Stage").Height(160);
        stage.Box(Palette.Text, radius: 72, outline: 3).Size(144, 144).At(0, 0);
        stage.Box(Palette.Accent, radius: 6).Size(12, 12).At(0, 0);

        screen.Add(new QuarvIPDCalibration { q_UpSwipe = Arrows(stage, "Up arrows", 1), q_DownSwipe = Arrows(stage, "Down arrows", -1) });
    });

    private static MeshView Arrows(UiRect stage, string name, int upwards)
    {
        var quad = stage.Owner.Child(name).At(upwards * -124, 0, 0);
        quad.LocalScale = new Vec3(48, 144, 1);
        var material = new Material(Shader.UnlitTexture) { MainTexture = Chevrons(upwards), Color = Palette.AccentHover };
        return quad.Add(new MeshView { Mesh = Meshes.Quad, Material = material, SortingOrder = 1 });
    }

    /// <summary>A column of chevrons that tiles vertically.</summary>
    private static Texture Chevrons(int upwards)
    {
        const int Width = 64, Pitch = 48, Thickness = 14;
        var texture = Texture.Painted(Width, 4 * Pitch, (x, y) =>
        {
            var fromMiddle = MathF.Abs(x + 0.5f - Width / 2);
            var fromStroke = MathF.Abs(Scalar.Wrap(upwards * y + fromMiddle * 0.8f, Pitch) - Pitch / 2);
            return Color.White.WithAlpha(Scalar.Clamp01((Thickness / 2 - fromStroke) / 2) * Scalar.Clamp01(Width / 2 - 2 - fromMiddle));
        });
        texture.Repeats = true;
        return texture;
    }

    /// <summary>Hides its object a moment after each time it is shown.</summary>
    private sealed class Fleeting : Component
    {
        protected override void OnActivated() => StartRoutine(HideSoon());

        private IEnumerable<Wait> HideSoon()
        {
            yield return Wait.RealSeconds(IndicatorSeconds);
            Owner.Active = false;
        }
    }
}
