/*
 * Exercises pointing by gaze: the dwell that clicks by itself, screen taps and holds, and a
 * gamepad used along with the gaze. Most tests go through OpenOnTarget, which stages a GazeProbe,
 * looks at it and empties its notes; the test then feeds input, lets time pass and compares the
 * words from Take. Dwell progress is read from the cursor's scale and the ring picture, both
 * reached through the current pointer manager. The callbacks of the gamepad source are static and
 * are assigned before the pad connects.
 */
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

public class GazeTests
{
    /// <summary>
    /// The order of notes for one complete tap: the click follows the end of the touch, and the tap
    /// comes last.
    /// </summary>
    private const string Tap = "down began up ended click tap";

    private static readonly SimulatorOptions Glasses = new() { Input = InputMethod.Gaze };
    private static readonly SimulatorOptions Viewer = Glasses with { Device = HeadsetModel.Viewer };

    private static QuarvCursor Cursor => QuarvPointerManager.Instance!.GetCursor()!;

    private static Picture Ring => Cursor.Owner.Find("Visual/Face/Dwell/CursorSprite")!.Require<Picture>();

    /// <summary>
    /// After Hover, 1.3 seconds pass without a click and by 1.8 seconds there is exactly one, so
    /// the dwell completes between them. Both frame rates must agree on this.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void A_resting_gaze_grows_the_cursor_fills_the_ring_and_clicks_once(int framesPerSecond)
    {
        var clicks = 0;
        using var app = Journey.Stage(
            () => new SceneObject("Stage").Canvas("Canvas", 2).Pointable().Button("Go", () => clicks++).Size(160, 48).At(300, 0)
                .Owner.Add<QuarvGazeInteractable>(),
            Glasses);

        app.Hover("Go");
        Run(0.75);
        Assert.InRange(Cursor.LocalScale.X, 1.2f, 1.75f);
        Assert.InRange(Ring.FillAmount, 0.35f, 0.6f);
        Run(0.55);
        Assert.True(Ring is { IsRunning: true, FillAmount: > 0.8f });
        Assert.Equal(0, clicks);

        Run(0.5);
        Assert.Equal((1, 1f, false), (clicks, Cursor.LocalScale.X, Ring.IsRunning));
        // The gaze has not moved, so another dwell runs to its end and clicks a second time.
        Run(2.1);
        Assert.Equal(2, clicks);

        // Steps by simulated time: 0.75 seconds is 45 frames at 60 per second and 15 at 20, with
        // the frame length set to match.
        void Run(double seconds) => app.Engine.Step((int)(seconds * framesPerSecond), 1.0 / framesPerSecond);
    }

    [Fact]
    public void Looking_away_cancels_the_dwell_and_looking_back_starts_it_over()
    {
        using var app = OpenOnTarget(Glasses);
        // OpenOnTarget has already rested the gaze on the cube. Leaving it first makes the next
        // Hover begin a fresh dwell whose start is noted.
        LookAway(app);
        GazeProbe.Take();

        app.Hover("Target");
        app.Wait(1);
        // The gaze leaves after one second, before the dwell is complete. The two seconds that
        // follow would be enough for a completion if the dwell were still running.
        LookAway(app);
        app.Wait(2);
        Assert.Equal("dwell cancel", GazeProbe.Take());
        Assert.Equal((1f, false), (Cursor.LocalScale.X, Ring.IsRunning));

        app.Hover("Target");
        app.Wait(1.7);
        Assert.Equal("dwell complete down up click", GazeProbe.Take());
    }

    [Fact]
    public void A_controller_that_connects_during_a_dwell_ends_it_and_leaves_the_cursor_its_own_size()
    {
        using var app = OpenOnTarget(Glasses);
        app.Wait(0.3);
        // Makes sure that a dwell is under way before the controller connects; without it the
        // checks below could pass with nothing to cancel.
        Assert.True(Cursor.LocalScale.X > 1.5f);

        app.Service.Controller.Connect(ControllerKind.Physical);
        app.Wait(2.5);

        Assert.DoesNotContain("click", GazeProbe.Take());
        Assert.Equal((1f, false), (Cursor.LocalScale.X, Ring.IsRunning));
    }

    [Theory]
    [InlineData(HostPlatform.Android)]
    [InlineData(HostPlatform.IPhone)]
    public void A_tap_clicks_once_and_a_held_one_grabs_instead(HostPlatform platform)
    {
        using var app = OpenOnTarget(Viewer with { Platform = platform });

        app.Click();
        Assert.Equal(Tap, GazeProbe.Take());

        // A drag of no distance that is held for 0.4 seconds becomes a grab: it closes with
        // "drop", and no click or tap follows.
        app.Drag(Vec2.Zero, holdFirst: 0.4);
        Assert.Equal("down began grab up drop", GazeProbe.Take());

        // With this flag on, the click comes directly after "up" instead of waiting for the touch
        // to end.
        QuarvPointerManager.Instance!.ExecuteClickEventGazeAndClick = true;
        app.Click();
        Assert.Equal("down began up click ended tap", GazeProbe.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_touch_that_is_cancelled_or_lifts_at_the_left_edge_lets_go_without_a_click(bool cancelled)
    {
        using var app = OpenOnTarget(Viewer);
        // Half a second at the centre of the screen turns the touch into a grab, which then has to
        // be let go.
        InputFeed.TouchAt(Screen.Size / 2);
        app.Wait(0.5);

        if (cancelled)
            InputFeed.ReleaseAll();
        // When cancelled, the first touch is over and this begins a new one at the edge, which
        // adds no notes. Otherwise it moves the held touch to the edge, where it lifts. Both ways
        // give the same sequence.
        InputFeed.TouchAt(new Vec2(20, 300));
        InputFeed.TouchUp();
        app.Wait(0.5);

        Assert.Equal("down began grab up drop", GazeProbe.Take());
    }

    [Fact]
    public void A_touch_that_begins_at_the_left_edge_is_ignored_wherever_it_ends()
    {
        using var app = OpenOnTarget(Viewer);

        // The finger moves from 20 to 600 without lifting, so this is one touch. Where it began
        // decides, and even 0.4 seconds well inside the screen brings no grab.
        foreach (var x in new[] { 20, 600 })
        {
            InputFeed.TouchAt(new Vec2(x, 300));
            app.Wait(0.4);
        }

        InputFeed.TouchUp();
        app.Step(3);
        Assert.Equal("", GazeProbe.Take());
    }

    /// <summary>
    /// The same two buttons have different numbers on each platform: 0 and 5 on Android, 14 and 9
    /// on iPhone. The reports must nevertheless arrive at the same callbacks.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Android, 0, 5, "L2AxisAndroid")]
    [InlineData(HostPlatform.IPhone, 14, 9, "L2AxisIphone")]
    public void A_gamepad_selects_with_its_cross_button_and_reports_the_rest(HostPlatform platform, int cross, int r1, string axis)
    {
        using var app = OpenOnTarget(Viewer with { Platform = platform });
        var reported = new List<string>();
        QuarvGamepadInputSource.joyStick1Button5Down = () => reported.Add("down");
        QuarvGamepadInputSource.joyStick1Button5Up = () => reported.Add("up");
        QuarvGamepadInputSource.joyStick1Button5Hold = () => reported.Add("hold");
        QuarvGamepadInputSource.getAxisData = (name, value) => reported.Add($"{name} {value}");
        InputFeed.GamepadConnected("Pad");
        // The pad is accepted some time after it is plugged in, so input waits until it is in use,
        // and the notes made meanwhile are dropped.
        app.WaitUntil(() => QuarvInteractionManager.IsGamepadInUse);
        app.Wait(0.2);
        GazeProbe.Take();

        app.Click();
        InputFeed.GamepadDown(cross);
        InputFeed.GamepadUp(cross);
        InputFeed.GamepadDown(r1);
        app.Step();
        InputFeed.GamepadUp(r1);
        InputFeed.GamepadTilt(GamepadAxis.LeftTrigger, 1);
        app.Step();
        // The screen click and the cross button together leave just one tap sequence.
        Assert.Equal(Tap, GazeProbe.Take());
        Assert.Equal(["down", "hold", "up", $"{axis} 1"], reported);

        // The pad goes while its cross button is down. The press is released with "up", but
        // neither a click nor a grab comes of it, even after 1.2 seconds.
        InputFeed.GamepadDown(cross);
        app.Step();
        InputFeed.GamepadDisconnected("Pad");
        app.Wait(1.2);
        Assert.Equal("down began up", GazeProbe.Take());
    }

    /// <summary>
    /// Returns with the gaze on the cube and the notes empty. A dwell may already be running by
    /// then, and the caller must dispose the journey.
    /// </summary>
    private static Journey OpenOnTarget(SimulatorOptions options)
    {
        var app = Journey.Stage(GazeProbe.Build, options);
        app.Hover("Target");
        GazeProbe.Take();
        return app;
    }

    /// <summary>
    /// One metre aside at two metres' depth is well clear of the cube, which reaches only 0.2 m
    /// from its centre.
    /// </summary>
    private static void LookAway(Journey app) => app.Hover(new Vec3(1, 0, 2));
}
