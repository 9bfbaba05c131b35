using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;
using QuarvSDK.UI;
using ScreenCasting;

namespace QuarvSDK;

/// <summary>The scene objects of the device services.</summary>
public static class ServiceTemplates
{
    private const float VoiceDistance = 2;

    // 960×540 once the channel has cropped it.
    private const int CastWidth = 980;
    private const int CastHeight = 560;

    /// <summary>Beyond the far plane of the rig's cameras, so that only the cast shows the feed, and behind everything else.</summary>
    private const float FeedDistance = 500;

    /// <summary>The panel for <see cref="QuarvVoiceManager.VoiceToolkit"/>; a root of its own, since it stays when the head turns.</summary>
    public static Template VoicePanel => new("VoicePanel", panel =>
    {
        panel.Active = false;
        var canvas = panel.Canvas("Canvas", VoiceDistance).ForSystem(VoiceDistance, order: 0);
        canvas.Owner.LocalPosition = Vec3.Zero;
        var ui = panel.Add<QuarvVoiceUIManager>();

        var sheet = canvas.Sheet();
        sheet.Owner.Add<QuarvGazeInteractable>();
        sheet.Badge().Sprite = Icons.Microphone;
        ui.StatusBackground = sheet.Box(Palette.Accent, RoundedBox.Round).Named("Status").Size(144, 32);
        ui.StatusText = ui.StatusBackground.Text("", 16, weight: FontWeight.Medium, alignment: Alignment.Center).Fill();
        ui.ResultText = sheet.Text("", 22, alignment: Alignment.Center).Named("Result");

        var answers = sheet.Row(spacing: 12).Named("Answers").Padding(new Insets(0, 8, 0, 0)).Height(56);
        ui.RetryButton = answers.PrimaryButton("Retry", ui.OnButtonClickRetry, Icons.Reset).Width(0).Grow().Owner;
        ui.OkButton = answers.PrimaryButton("OK", ui.OnButtonClickOk, accent: true).Width(0).Grow().Owner;
        sheet.PrimaryButton("", ui.OnButtonClickClose, Icons.Close).Pill().Named("Close").Size(40, 40).At(Alignment.TopRight, -16, -16);
    });

    internal static void AddDeviceServices(this SceneObject rig) => rig.Child("Services", services =>
    {
        services.Add<QuarvPlatformManager>();
        services.Add<QuarvCameraManager>();
        services.Add<QuarvSensorManager>();
        services.Add<QuarvAudioManager>();
        services.Add(new QuarvVoiceManager { VoiceToolkitDistance = VoiceDistance });
        services.Add<SoundSource>();
        services.Add(new QuarvSFXManager
        {
            pointerClick = Embedded("click.ogg"),
            ManipulationStarted = Embedded("manipulation-start.ogg"),
            ManipulationStopped = Embedded("manipulation-end.ogg"),
        });
        services.Add<QuarvScreenCastManager>();
        services.Child("POV Camera", BuildCastView);
    });

    /// <summary>One camera draws the cast and carries its background, so it is the handler's three cameras at once.</summary>
    private static void BuildCastView(SceneObject view)
    {
        var camera = view.Add(new Camera
        {
            Enabled = false,
            Target = new RenderTarget(CastWidth, CastHeight),
            Skybox = new Material(Shader.PictureSky),
            ClearMode = ClearMode.SolidColor,
            BackgroundColor = Palette.BackdropDark,
        });
        var handler = view.Add(new ScreenCastHandler
        {
            screenCastCameraPreview = camera,
            castCamera = camera,
            povCam = camera,
            ConnectWithToken = true,
        });
        view.Add<AlignedWithHead>();

        var feed = view.Canvas("Camera feed", FeedDistance);
        (feed.Hittable, feed.SortingOrder) = (false, int.MinValue / 2);
        feed.Owner.LocalScale = Vec3.One * (2 * FeedDistance * MathF.Tan(handler.CameraFOV / 2 * Scalar.ToRadians) / CastHeight);
        handler.cameraFeed = feed.Picture(null, Color.White).Size(CastWidth, CastHeight);
        handler.cameraFeed.Enabled = false;
    }

    private static Sound? Embedded(string fileName)
    {
        using var file = Resources.Open(typeof(ServiceTemplates).Assembly, fileName)!;
        var ogg = new byte[file.Length];
        file.ReadExactly(ogg);
        return Sound.Load(fileName, ogg);
    }

    /// <summary>Takes the head's pose within the rig, once there is a head; on the earlier headset it is tilted.</summary>
    private sealed class AlignedWithHead : Component
    {
        protected override void OnFrameEnd()
        {
            if (QuarvRigManager.Instance?.GetHeadObject() is not { } head)
                return;
            (Owner.Position, Owner.Rotation) = (head.Position, head.Rotation);
            Enabled = false;
        }
    }
}
