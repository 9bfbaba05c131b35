/*
 * Checks that errors and connection changes provoked in the simulated service reach the SDK's
 * static manager events once and in order. A test subscribes handlers, acts on app.Service or on a
 * manager, lets app.Settle() run frames and then compares the strings in heard with the expected
 * ones. Handlers add to that list through Hear, which also asserts the main thread. The last two
 * tests look at rebuilding instead: cameras after a service restart, and a rig replaced without
 * its tracker.
 */
using Quarv.Simulator.Service;

namespace QuarvSDK.Tests;

public sealed class DeviceEventTests : IDisposable
{
    private readonly RigApp app = new RigApp().Launch();
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Known_errors_raise_their_trigger_on_the_main_thread_and_others_nothing()
    {
        QuarvRigManager.TRIGGER_HMD_UNKNOWN += (code, _) => Hear($"unknown {code}");
        QuarvRigManager.TRIGGER_DEVICE_OPEN_FAILED += (code, _) => Hear($"open {code}");
        QuarvTrackerManager.TRIGGER_TRACKING_LOST += (code, _) => Hear($"lost {code}");

        // The unknown 9999 stands between two known codes, so the expected list also shows that it
        // does not hold up the error after it.
        foreach (var code in new[] { DeviceService.HMD_ERROR_UNKNOWN, 9999, DeviceService.ERROR_DEVICE_OPEN_FAILED })
            app.Service.Device.Fail(code);
        app.Service.Tracking.Fail(9999);
        app.Service.Tracking.Fail(TrackingService.ERROR_TRACKING_LOST);
        app.Settle();

        Assert.Equal(["unknown 255", "open 2", "lost 4"], heard);
    }

    [Fact]
    public void Glasses_that_failed_to_open_during_a_pause_are_reported_on_resuming_and_reconnecting_closes_the_tracking_popup()
    {
        QuarvRigManager.TRIGGER_DEVICE_OPEN_FAILED += (code, _) => Hear($"open {code}");
        QuarvRigManager.onDeviceConnect += () => Hear("connected");
        QuarvManager.TRIGGER_FORCE_CLOSE_POPUP += Hear;

        App.SetPaused(true);
        // The failure falls between pause and resume, so "open 2" must be kept until resuming and
        // still come before "connected".
        app.Service.Device.Disconnect(DeviceService.ERROR_DEVICE_OPEN_FAILED);
        App.SetPaused(false);
        app.Service.Device.Connect();
        app.Settle();

        // The popup event hands its code straight to Hear, so codes beginning with INA arrive as
        // well and are filtered out.
        Assert.Equal(["open 2", "connected", "TRA004"], heard.Where(what => !what.StartsWith("INA")));
    }

    [Fact]
    public void Display_errors_come_by_name_or_as_a_number_and_nothing_comes_while_the_manager_is_disabled()
    {
        var display = QuarvDisplayManager.Instance!;
        QuarvDisplayManager.onError += Hear;
        QuarvDisplayManager.onBrightnessChange += value => Hear($"brightness {value}");

        display.SetBrightness(40);
        // 400 is refused, so it yields the error's name and no brightness event. 4242 has no name
        // and arrives as its digits.
        display.SetBrightness(400);
        app.Service.Display.Fail(4242);
        app.Settle();
        display.Enabled = false;
        display.SetBrightness(50);
        app.Settle();

        Assert.Equal(["brightness 40", "ERROR_BRIGHTNESS_OUT_OF_RANGE", "4242", ""], heard);
    }

    [Fact]
    public void A_manager_switched_off_and_on_again_relays_each_callback_once()
    {
        var display = QuarvDisplayManager.Instance!;
        QuarvDisplayManager.onBrightnessChange += value => Hear($"brightness {value}");

        // The repeated false checks that a second switch-off does not upset the pairing of
        // subscribing and unsubscribing.
        foreach (var enabled in (bool[])[false, true, false, false, true])
            display.Enabled = enabled;
        display.SetBrightness(40);
        app.Settle();

        Assert.Equal(["brightness 40"], heard);
        // Counts the handlers on the API's own delegate: one must be left after all the toggles.
        Assert.Single(QuarvDisplayAPI.DisplayCallback.onBrightnessChange!.GetInvocationList());
    }

    [Fact]
    public void A_restarted_service_reuses_the_cameras()
    {
        var renderer = app.Renderer;

        app.Service.Connection.Kill();
        // Settling between Kill and Restore lets the application go through the loss before the
        // service returns.
        app.Settle().Service.Connection.Restore();
        app.Engine.Run(2);

        // One build comes from the launch and one from the restart.
        Assert.Equal(2, app.Engine.Entries.Count(entry => entry.Message == "Building the Rig"));
        Assert.Same(renderer, app.Renderer);
        // Counts the cameras that draw to the screen and not into a texture; a rebuild that added
        // new ones would exceed three.
        Assert.Equal(3, app.Rig.Owner.GetAllInChildren<Camera>().Count(camera => camera.Target is null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rig_can_be_replaced_with_its_tracker_gone_and_tells_analytics_only_when_that_is_ready(bool ready)
    {
        if (!ready)
        {
            QuarvAnalyticsManager.Instance!.Owner.DestroyNow();
            // No frame runs between adding this manager and destroying the rig, so it has had no
            // time to get ready.
            new SceneObject("Still connecting").Add<QuarvAnalyticsManager>();
        }

        // The tracker goes first, so the rig's own teardown has to manage without it.
        app.Tracking.DestroyNow();
        app.Rig.Owner.DestroyNow();
        RigTemplates.Rig.Create();

        var farewells = app.Service.Analytics.Recent.Where(sent => sent.Name is "xr-rigDisabled" or "xr-rigDestroyed");
        Assert.Equal(ready ? 2 : 0, farewells.Count(sent => sent.Parameters.Contains("globalRig")));
        Assert.NotNull(app.Rig.GetHeadObject());
    }

    private void Hear(string what)
    {
        Assert.True(MainThreadDispatcher.IsMainThread());
        heard.Add(what);
    }
}
