/*
 * Checks the picture that the rig builds for each device: which cameras draw, their viewports and
 * fields of view, and the vectors handed to the lens materials. Most tests start a RigApp for a
 * headset model or platform, change the simulated service or call the rig, settle, and read the
 * result from app.Renderer, LeftLens and RightLens. The configuration tests need no rig and run on
 * a bare EngineHarness. The last tests follow the eye distance from a call or a swipe to the
 * lenses.
 */
using System.Numerics;
using Quarv.Simulator.Service;
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

public sealed class RendererTests
{
    [Fact]
    public void The_glasses_show_two_eyes_in_3D_and_one_full_view_in_2D_also_after_a_pause()
    {
        using var app = new RigApp().Launch();
        var (left, right, head) = (app.Renderer.Left, app.Renderer.Right, app.Renderer.RaycastCamera);

        Assert.Same(Scenes.Find("QuarvRenderer/Head"), app.Rig.GetHeadObject());
        // The eyes stand 0.065 apart, half of it on each side of the head.
        Assert.Equal((-0.0325f, 0.0325f), (head.Owner.Find("Left")!.LocalPosition.X, head.Owner.Find("Right")!.LocalPosition.X));
        // Each eye fills one half of a screen 1280 wide.
        Assert.Equal((new Rect(0, 0, 640, 720), new Rect(640, 0, 640, 720)), (left.PixelRect, right.PixelRect));
        Assert.Equal((true, true, false), (left.Enabled, right.Enabled, head.Enabled));

        app.Service.Display.IsStereo = false;
        app.Settle();
        Assert.Equal((false, false, true), (left.Enabled, right.Enabled, head.Enabled));

        App.SetPaused(true);
        App.SetPaused(false);
        // No frame runs after resuming, so the 2D state must hold at once.
        Assert.Equal((false, false, true), (left.Enabled, right.Enabled, head.Enabled));
        Assert.Equal((-1, 50f), (head.LayerMask, head.FieldOfView));
        Assert.Same(head, Camera.Main);
    }

    [Fact]
    public void Only_a_mode_change_that_the_service_reports_shows_a_popup_and_only_once()
    {
        using var app = new RigApp();
        var popups = new List<int>();
        // Subscribed before the launch, so a popup raised by the launch itself would show up in
        // the list as well.
        QuarvRigManager.TRIGGER_DEVICE_MODE_TO_AR += (code, _) => popups.Add(code);
        QuarvRigManager.TRIGGER_DEVICE_MODE_TO_VR += (code, _) => popups.Add(code);
        app.Launch();

        app.Service.Device.IsVirtualReality = false;
        Assert.Equal(ClearMode.SolidColor, app.Settle().Renderer.Left.ClearMode);
        app.Service.Device.IsVirtualReality = true;
        Assert.Equal(ClearMode.Skybox, app.Settle().Renderer.RaycastCamera.ClearMode);
        // This call comes from the application and not from the service, so it must add no third
        // code.
        app.Renderer.UpdateDeviceMode(2);

        Assert.Equal([129, 130], popups);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_iPhone_builds_the_phone_viewer_whichever_manager_wakes_first(bool rigFirst)
    {
        // The flag swaps the creation of the core manager and the rig; both orders must end in the
        // same viewer.
        using var app = new RigApp(platform: HostPlatform.IPhone).Launch(rigFirst);

        var viewer = Assert.IsType<QuarvRendererZuvoCardboard>(app.Renderer);
        Assert.All([viewer.Left, viewer.Right], eye => Assert.True(eye is { FieldOfView: 65, ClearMode: ClearMode.Skybox, Enabled: true }));
        Assert.Equal(-0.045f, app.LeftLens.GetVector("ipdOffset").X, 5);
        Assert.Equal(0.045f, app.RightLens.GetVector("ipdOffset").X, 5);
    }

    [Fact]
    public void The_earlier_headset_looks_level_through_tilted_lenses_and_patches()
    {
        using var app = new RigApp(HeadsetModel.Headset).Launch();
        var patch = Scenes.Find("Left/LeftPatch")!.Require<MeshView>().Material.MainTexture!;

        Assert.True(Vec3.Angle(Vec3.Forward, app.Rig.GetHeadObject()!.Forward) < 0.1f);
        // The vector holds cosine, minus sine, sine and cosine of about 3.7 degrees. The distance
        // allows for rounding.
        Assert.True(Vector4.Distance(new(0.997919f, -0.064483f, 0.064483f, 0.997919f), app.LeftLens.GetVector("rotationVector")) < 1e-5f);
        Assert.Equal(new Vector4(0.012f, 0.15f, 0, 0), app.RightLens.GetVector("ipdOffset"));
        // Along row 360 the patch is opaque up to column 473, clear from 474 to 806 and opaque
        // again from 807.
        Assert.Equal([1, 0, 0, 1], new[] { 473, 474, 806, 807 }.Select(column => patch.GetPixel(column, 360).A));
        // If the right camera drew the left eye's layer, what is meant for one eye would appear in
        // both.
        Assert.False(app.Renderer.Right.Sees(Layers.Find("Left")));
        Assert.Equal(1, app.CallsOf("setBrightness"));
    }

    /// <summary>
    /// The data is empty, cut off, or valid JSON of the wrong shape; each device must fall back to
    /// its own field of view.
    /// </summary>
    [Theory]
    [InlineData(HeadsetModel.Glasses, "", 20)]
    [InlineData(HeadsetModel.Glasses, "{broken", 20)]
    [InlineData(HeadsetModel.Headset, "", 60)]
    [InlineData(HeadsetModel.Headset, "{broken", 60)]
    [InlineData(HeadsetModel.Viewer, "", 60)]
    [InlineData(HeadsetModel.Viewer, "[1]", 60)]
    public void Missing_or_unreadable_renderer_data_still_gives_a_picture(HeadsetModel device, string json, float fieldOfView)
    {
        using var app = new RigApp(device);
        // Set before the launch, so the first build already meets the bad data.
        app.Service.Device.RendererJson = json;
        app.Launch();

        Assert.Equal(fieldOfView, app.Renderer.Left.FieldOfView);
        Assert.True(Vec3.Angle(Vec3.Forward, app.Renderer.Left.Owner.Forward) < 0.1f);
        // The glasses' material is given no screen ratio and reads as zeros, while the other
        // devices fall back to a ratio of 1 by 1.
        Assert.Equal(device == HeadsetModel.Glasses ? default : new Vector4(1, 1, 0, 0), app.LeftLens.GetVector("screenratio"));
    }

    [Fact]
    public void A_configuration_replaces_every_value_and_measures_the_screen_itself()
    {
        using var engine = new EngineHarness();
        // An odd width shows the rounding: half of 1081 becomes 540, and the height stays 500.
        Screen.Resize(1081, 500);
        var config = new QuarvRendererConfigZuvoMirrak();

        config.UpdateConfigData(QuarvRigManager.DefaultShaderData);
        var builtIn = config.quarvRendererParameters;
        // Only one value is given, so fieldOfView must drop from 50 to 0: nothing is merged with
        // the earlier configuration. The result held in builtIn must stay as it was.
        config.UpdateConfigData("""{"screenBrightness":35}""");

        Assert.Equal((50f, 3.7f, 100), (builtIn.fieldOfView, builtIn.sh_rotationAngleLeft, builtIn.screenBrightness));
        Assert.Equal(new Vec2(540, 500), builtIn.ScreenResolution);
        Assert.Equal((0f, 35), (config.quarvRendererParameters.fieldOfView, config.quarvRendererParameters.screenBrightness));
    }

    [Theory]
    [InlineData(typeof(QuarvRendererConfigEditor), 0)]
    [InlineData(typeof(QuarvRendererConfigZuvoGlass), 0)]
    [InlineData(typeof(QuarvRendererConfigZuvoMirrak), 0)]
    [InlineData(typeof(QuarvRendererConfigZuvoCardboard), 1)]
    public void Only_the_phone_viewer_complains_of_a_configuration_it_cannot_read(Type kind, int complaints)
    {
        using var engine = new EngineHarness();
        var config = (QuarvRendererConfigAbstract)Activator.CreateInstance(kind)!;
        // A readable configuration comes first, so the 40 checked below shows that neither bad
        // text overwrote it.
        config.UpdateConfigData("""{"fieldOfView":40}""");

        config.UpdateConfigData("{broken");
        config.UpdateConfigData("");
        Assert.Equal(40, config.quarvRendererParameters.fieldOfView);
        // Two unreadable texts give the phone viewer one complaint, not two.
        Assert.Equal(complaints, engine.Entries.Count(entry => entry.Level >= LogLevel.Warning));
    }

    [Fact]
    public void The_editor_draws_with_the_head_alone_even_without_a_camera_setting()
    {
        using var app = new RigApp(platform: HostPlatform.Editor);
        // The rig is added alone, with no core manager and no launch, and must still produce a
        // working head camera.
        var rig = new SceneObject("Rig").Add<QuarvRigManager>();
        app.Settle();

        Assert.Equal((32.5f, false), (Camera.Main!.FieldOfView, app.Renderer.Left.Enabled));
        Assert.Equal((3, "Cardboard", -1f), (rig.getDeviceID(), rig.getDeviceName(), rig.GetIPD()));
    }

    /// <summary>
    /// Each millimetre is worth 0.0025 around 63, which gives 0.045: 55 is 8 less, so 0.045 - 0.02
    /// = 0.025. Values outside 55 to 71 are refused and leave the offset at 0.045.
    /// </summary>
    [Theory]
    [InlineData(55, true, 0.025f)]
    [InlineData(63, true, 0.045f)]
    [InlineData(71, true, 0.065f)]
    [InlineData(72, false, 0.045f)]
    [InlineData(54, false, 0.045f)]
    public void The_phone_viewer_maps_millimetres_within_its_range_to_opposite_offsets(int millimetres, bool accepted, float offset)
    {
        using var app = new RigApp(HeadsetModel.Viewer).Launch();

        Assert.Equal(accepted, app.Rig.SetIPD(millimetres));
        Assert.Equal(-offset, app.Settle().LeftLens.GetVector("ipdOffset").X, 5);
        Assert.Equal(offset, app.RightLens.GetVector("ipdOffset").X, 5);
    }

    [Fact]
    public void Millimetres_move_the_glasses_eyes_without_telling_the_service()
    {
        using var app = new RigApp().Launch();

        Assert.True(app.Rig.SetIPD(63));
        // 63 millimetres are 0.063 metres, so each eye moves 0.0315 from the middle, at once and
        // without a frame.
        Assert.Equal((0.0315f, 0), (app.Renderer.Right.Owner.LocalPosition.X, app.CallsOf("setIPD")));
    }

    [Fact]
    public void Swipes_on_the_calibration_screen_reach_both_eyes_through_the_service_until_it_closes()
    {
        using var app = new RigApp().Launch();
        var input = QuarvInputManager.Instance!;
        input.RaiseIPDAction(null, 0);
        app.Settle();
        var screen = Scenes.Find<QuarvIPDCalibration>()!;

        for (var swipe = 0; swipe < 3; swipe++)
            input.RaiseUpSwipe(null, 0, -1);
        // The swipes have only been sent to the service, so the lens still has its old offset.
        // After settling, three steps of 0.0005 bring it to 0.0135.
        Assert.Equal(0.012f, app.RightLens.GetVector("ipdOffset").X);
        Assert.Equal(0.0135f, app.Settle().RightLens.GetVector("ipdOffset").X, 6);
        Assert.Equal((false, true), (screen.q_UpSwipe!.Enabled, screen.q_DownSwipe!.Enabled));

        // The same action that opened the screen closes it.
        input.RaiseIPDAction(null, 0);
        app.Settle();
        input.RaiseDownSwipe(null, 0, 1);
        Assert.False(screen.Exists());
        // The swipe after closing must not count, so the calls stay at one for each of the three
        // swipes.
        Assert.Equal(3, app.CallsOf("setIPD"));
    }
}
