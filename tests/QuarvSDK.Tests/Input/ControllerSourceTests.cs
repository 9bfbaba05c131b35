/*
 * Plays button presses, wheel notches, touches and aiming on a simulated controller or phone and
 * checks the gestures, swipes and rotations that come out. Most tests start with Listening, which
 * stages an app and adds a global listener that writes a word into heard for each callback; the
 * words are then compared as one line. Waits are part of the input: some gestures are settled a
 * while after the release, so the last wait decides what is heard. The placement tests build a
 * ControllerPlacement and feed it directly.
 */
using System.Globalization;
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

public class ControllerSourceTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty. Ear and the interactable
    /// in Listening both append to it, which keeps their words in one order.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// Looked up on each use, so after a reconnect it gives the source that is current then. The
    /// cast throws if that source is of another kind.
    /// </summary>
    private static QuarvHandheldInputSource Source => (QuarvHandheldInputSource)QuarvInteractionManager.Instance!.GetCurrentSource()!;

    // Each script alternates the seconds that the button is held and then left alone.
    [Theory]
    [InlineData(InputMethod.Controller, ControllerButton.Trigger, new[] { 0.1, 0.02 }, "down up click")]
    [InlineData(InputMethod.Controller, ControllerButton.Trigger, new[] { 0.6, 0.5 }, "down grab up drop")]
    [InlineData(InputMethod.Controller, ControllerButton.Back, new[] { 0.1, 0.1 }, "down up")]
    [InlineData(InputMethod.Controller, ControllerButton.Back, new[] { 0.1, 0.2 }, "down up back")]
    [InlineData(InputMethod.Controller, ControllerButton.Back, new[] { 0.05, 0.05, 0.2, 0.5 }, "down up down up menu")]
    [InlineData(InputMethod.Controller, ControllerButton.Back, new[] { 0.05, 0.05, 0.5, 0.5 }, "down up down up")]
    [InlineData(InputMethod.Controller, ControllerButton.Back, new[] { 0.5, 0.5 }, "down voice up")]
    [InlineData(InputMethod.Controller, ControllerButton.Trackpad, new[] { 0.05, 0.5, 0.05, 0.05, 0.05, 0.5 }, "down up fn1 down up down up fn2")]
    [InlineData(InputMethod.Controller, ControllerButton.VolumeUp, new[] { 0.05, 0.5 }, "down up")]
    [InlineData(InputMethod.Phone, ControllerButton.Trigger, new[] { 0.1, 0.1 }, "down up")]
    [InlineData(InputMethod.Phone, ControllerButton.Trigger, new[] { 0.1, 0.2 }, "down up click")]
    [InlineData(InputMethod.Phone, ControllerButton.Trigger, new[] { 0.6, 0.5 }, "down grab up drop")]
    [InlineData(InputMethod.Phone, ControllerButton.Back, new[] { 0.05, 0.05, 0.5, 0.5 }, "down up down up")]
    [InlineData(InputMethod.Phone, ControllerButton.Back, new[] { 0.05, 0.05, 0.2, 0.5 }, "down up down up menu")]
    public void Presses_become_gestures(InputMethod input, ControllerButton button, double[] script, string expected)
    {
        // The rows bracket the time limits. Back left alone for 0.1 s is still undecided and for
        // 0.2 s is a click; a second press held for 0.2 s gives a menu, held for 0.5 s nothing.
        // The controller's trigger clicks within 0.02 s of its release, the phone's is still
        // silent after 0.1 s.
        using var app = Listening(input);

        // Chunk(2) pairs a hold with the rest after it: 0.05, 0.05, 0.2, 0.5 is a short press, a
        // short gap, a press of 0.2 s and a rest of 0.5 s.
        foreach (var step in script.Chunk(2))
            Press(app, button, step[0], step[1]);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    // Each row of the gesture table: a script that reaches the state it leaves, then the step that leaves it.
    // "+back" presses a button, "-back" lets it go, a number waits that many seconds.
    public static TheoryData<InputMethod, string, string, string, string> GestureTable()
    {
        (string Reach, string Step, string Heard, string To)[] rows =
        [
            ("", "+back .02", "down", nameof(GestureState.FirstHeld)),
            ("+back .1", "-back .02", "up", nameof(GestureState.FirstReleased)),
            ("+back .1", ".25", "voice", nameof(GestureState.LongPress)),
            ("+back .4", "-back .02", "up", nameof(GestureState.Idle)),
            ("+back .1 -back .1", ".1", "back", nameof(GestureState.Idle)),
            ("+back .05 -back .05", "+back .02", "down", nameof(GestureState.SecondHeld)),
            ("+back .05 -back .05", "+pad .02", "down", nameof(GestureState.FirstHeld)),
            ("+back .05 -back .05 +back .05", "-back .02", "up menu", nameof(GestureState.Idle)),
            ("+back .05 -back .05 +back .05", ".3", "", nameof(GestureState.GivenUp)),
            ("+back .05 -back .05 +back .4", "-back .02", "up", nameof(GestureState.Idle)),
        ];
        var data = new TheoryData<InputMethod, string, string, string, string>();
        // The ten rows run for both inputs, twenty cases in all, so controller and phone must
        // follow the same table.
        foreach (var input in (InputMethod[])[InputMethod.Controller, InputMethod.Phone])
        {
            foreach (var (reach, step, heard, to) in rows)
                data.Add(input, reach, step, heard, to);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(GestureTable))]
    public void Each_gesture_state_is_left_as_its_table_says(InputMethod input, string reach, string step, string expected, string to)
    {
        using var app = Listening(input);

        Play(reach);
        // The words heard on the way to the state are dropped, so that the step alone is judged.
        heard.Clear();
        Play(step);

        Assert.Equal(expected, string.Join(' ', heard));
        // The words cannot tell all rows apart: after a first Back press, "down" leads to
        // SecondHeld for Back but to FirstHeld for the trackpad.
        Assert.Equal(to, Source.Gestures.State.ToString());

        void Play(string script)
        {
            foreach (var token in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Worked out for waits too, where it goes unused: ".02" yields Back and then falls
                // through to the wait.
                var button = token[1..] == "pad" ? ControllerButton.Trackpad : ControllerButton.Back;
                // A token without a sign is a wait. It is parsed with the invariant culture, so
                // ".25" means the same on a machine that writes decimals with a comma.
                if (token[0] == '+')
                    app.Service.Controller.Press(button);
                else if (token[0] == '-')
                    app.Service.Controller.Release(button);
                else
                    app.Wait(double.Parse(token, CultureInfo.InvariantCulture));
            }
        }
    }

    [Theory]
    [InlineData(InputMethod.Controller)]
    [InlineData(InputMethod.Phone)]
    public void A_slow_frame_neither_loses_a_click_nor_makes_the_next_one_a_double_press(InputMethod input)
    {
        using var app = Listening(input);

        Press(app, ControllerButton.Back, 0.05, 0.02);
        // The 0.02 s rest is too short to settle the first click, so it is still pending when this
        // single frame of 2 s passes. The frame has to settle it: "back" comes before the second
        // "down", and the next press starts afresh instead of completing a menu.
        app.Engine.Step(frameTime: 2);
        Press(app, ControllerButton.Back, 0.05, 0.5);

        Assert.Equal("down up back down up back", string.Join(' ', heard));
        Assert.Equal(2, app.Service.Analytics.Recent.Count(logged => logged.Name == "xr-backBtnSingleClick"));
    }

    [Fact]
    public void The_phone_announces_a_double_press_for_one_frame_and_a_long_press_while_it_lasts()
    {
        using var app = Listening(InputMethod.Phone);
        var doubles = new List<(bool, int)>();
        var longs = new List<bool>();
        // The frame number is kept with each value to show that true and false arrive within the
        // same frame.
        void OnDouble(bool pressed) => doubles.Add((pressed, Clock.Frame));
        // Keeps changes only, so a value repeated while the press lasts counts once.
        void OnLong(bool lasting)
        {
            if (longs.Count == 0 || longs[^1] != lasting)
                longs.Add(lasting);
        }

        // These events are static and would keep the handlers after the test, so the finally
        // removes them even when an assert throws.
        QuarvVirtualControllerInputSource.OnDoubleClicked += OnDouble;
        QuarvVirtualControllerInputSource.OnLongPressed += OnLong;
        try
        {
            Press(app, ControllerButton.Back, 0.05, 0.05);
            Press(app, ControllerButton.Back, 0.05, 0.5);
            var frame = Assert.Single(doubles, pressed => pressed.Item1).Item2;
            Assert.Equal([(true, frame), (false, frame)], doubles);

            // With the list emptied, the next value is kept whatever it is. That is why the
            // expected list opens with false, before the press has become a long one.
            longs.Clear();
            Press(app, ControllerButton.Back, 0.6, 0.5);
            Assert.Equal([false, true, false], longs);
        }
        finally
        {
            QuarvVirtualControllerInputSource.OnDoubleClicked -= OnDouble;
            QuarvVirtualControllerInputSource.OnLongPressed -= OnLong;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_phone_recenters_itself_the_first_time_and_a_second_later_under_the_launcher(bool launcher)
    {
        using var app = Listening(InputMethod.Phone);
        var phone = (QuarvVirtualControllerInputSource)Source;
        if (launcher)
            phone.mrlIdentifier = App.ApplicationId;
        phone.Enabled = false;
        phone.Enabled = true;
        // Switching the source off and on must leave exactly one handler of its own here; a
        // leftover one would make it recenter twice.
        Assert.Single(QuarvTrackerManager.OnFirstTimeRecenter!.GetInvocationList(), handler => handler.Target == phone);
        // Aiming inside Polling repeats the yaw of 40 for every poll, so the pose holds through
        // the waits below.
        app.Service.Controller.Polling += () => app.Service.Controller.Aim(pitch: 0, yaw: 40);
        app.Step(2);

        QuarvTrackerManager.OnFirstTimeRecenter!();
        // The correction's angle from identity shows whether the recenter has happened: 40 at once
        // without the launcher, but 0 under it until the second has passed, which the wait of 1.1
        // s covers.
        Assert.Equal(launcher ? 0 : 40, Quat.Angle(phone.recenteredCorrection, Quat.Identity), 1.0);
        app.Wait(1.1);
        Assert.Equal(40, Quat.Angle(phone.recenteredCorrection, Quat.Identity), 1.0);
    }

    [Fact]
    public void A_second_button_pressed_while_the_first_is_held_lets_go_of_the_first_without_a_click()
    {
        using var app = Listening();
        var pad = app.Service.Controller;

        pad.Press(ControllerButton.Back);
        app.Wait(0.1);
        // This press first ends Back with "up" and then gives its own "down". Back's real release
        // adds nothing, and the trackpad's click settles as "fn1" in the last wait.
        pad.Press(ControllerButton.Trackpad);
        app.Wait(0.1);
        pad.Release(ControllerButton.Back);
        app.Wait(0.05);
        pad.Release(ControllerButton.Trackpad);
        app.Wait(0.5);

        Assert.Equal("down up down up fn1", string.Join(' ', heard));
    }

    [Fact]
    public void While_the_head_points_a_press_clicks_nothing_and_leaves_nothing_behind()
    {
        using var app = Listening();

        // The expected line opens with a lone "up": this press gives neither "down" nor "back".
        // The same press then gives its full set of words once the controller points again.
        QuarvPointerManager.Instance!.CurrentPointingSource = QuarvPointerManager.PointingSource.Head;
        Press(app, ControllerButton.Back, 0.05, 0.5);
        QuarvPointerManager.Instance.CurrentPointingSource = QuarvPointerManager.PointingSource.ZuvoGlassController;
        Press(app, ControllerButton.Back, 0.05, 0.5);

        Assert.Equal("up down up back", string.Join(' ', heard));
    }

    [Theory]
    [InlineData(InputMethod.Controller, 1, "swipe-up")]
    [InlineData(InputMethod.Controller, -1, "swipe-down")]
    [InlineData(InputMethod.Phone, -1, "down swipe-down up")]
    public void Each_wheel_notch_swipes_and_on_the_phone_clicks_nothing(InputMethod input, float notches, string expected)
    {
        using var app = Listening(input);

        // The second round shows that a notch leaves nothing behind that would change the next
        // one.
        for (var round = 0; round < 2; round++)
        {
            heard.Clear();
            app.Wheel(notches);
            // Distinct leaves open how many swipe events a notch causes; the kinds of words and
            // the order of their first appearance are what count.
            Assert.Equal(expected, string.Join(' ', heard.Distinct()));
        }

        // The phone's swipe suppresses its own click, and that must not carry over to the next
        // press.
        app.Click();
        Assert.Equal("click", heard[^1]);
    }

    [Fact]
    public void The_earlier_of_two_equal_bindings_wins_and_edits_stay_in_the_component_until_saved()
    {
        using var app = Listening();
        var keys = Source.GetCurrentControllerKeyBinder!;

        // Menu and Back now answer to the same click of the same button, and the match below
        // raises "menu" alone.
        keys.Menu.ControllerButtonState = DigitalButtonState.SingleClick;
        Assert.True(Source.ActionEventMatched(CONTROLLER_BUTTON.APP_BTN, DigitalButtonState.SingleClick));
        // Saving comes before LoadDefault, which replaces the edit in the component and so gives
        // "back". LoadCurrent then brings the saved binding back, giving "menu" again.
        keys.SaveCotrollerData();
        keys.LoadDefault();
        Source.ActionEventMatched(CONTROLLER_BUTTON.APP_BTN, DigitalButtonState.SingleClick);
        keys.LoadCurrent();
        Source.ActionEventMatched(CONTROLLER_BUTTON.APP_BTN, DigitalButtonState.SingleClick);

        Assert.Equal(["menu", "back", "menu"], heard);
    }

    [Fact]
    public void A_recenter_turns_only_the_yaw_towards_the_target_and_a_new_rig_gets_it_back()
    {
        using var app = Listening();
        app.Service.Controller.Polling += () => app.Service.Controller.Aim(pitch: 10, yaw: 90);
        app.Step(2);

        Source.DoRecenter();
        app.Step();
        // Of pitch 10 and yaw 90 the pitch remains, so the recenter has taken out the yaw and
        // nothing else.
        Assert.Equal(0, Quat.Angle(Quat.Euler(10, 0, 0), Source.Owner.Rotation), 0.05);

        // After 1.5 s without a controller the source is looked up again. The same rotation, with
        // no second DoRecenter, shows that the correction has been carried over.
        app.Service.Controller.Disconnect();
        app.Wait(1.5);
        app.Service.Controller.Connect(ControllerKind.Physical);
        app.Wait(0.1);
        Assert.Equal(0, Quat.Angle(Quat.Euler(10, 0, 0), Source.Owner.Rotation), 0.05);
    }

    // The service turns its angles round: its yaw is the third angle, and its pitch and yaw have the opposite sign.
    [Theory]
    [InlineData(30, 0, 0, 330, 0, 0)]
    [InlineData(0, 40, 0, 0, 0, 40)]
    [InlineData(0, 0, 20, 0, 340, 0)]
    public void The_service_s_angles_become_the_rig_s_in_another_order(float x, float y, float z, float rigX, float rigY, float rigZ)
    {
        // Turning 30 about x comes out as 330, which is -30; 40 about y becomes 40 about the rig's
        // z; 20 about z becomes 340 about the rig's y. The array holds x, y, z, w in that order.
        var placement = new ControllerPlacement();
        var reported = Quat.Euler(x, y, z);
        placement.Take([reported.X, reported.Y, reported.Z, reported.W], 7);

        Assert.Equal(0, Quat.Angle(Quat.Euler(rigX, rigY, rigZ), placement.Rotation), 0.01);
        Assert.Equal(7, placement.TimestampNs);
    }

    [Fact]
    public void A_delta_from_the_head_tracker_turns_the_stored_correction_and_not_the_last_one()
    {
        using var app = Listening();
        app.Service.Controller.Polling += () => app.Service.Controller.Aim(pitch: 0, yaw: 40);
        app.Step(2);
        Source.DoRecenter();
        var stored = Source.recenteredCorrection;
        Assert.Equal(40, Quat.Angle(stored, Quat.Identity), 1.0);
        // A second recenter from the same pose gives the same correction, so it is worked out from
        // the pose and not added to the correction in force.
        Source.DoRecenter();
        Assert.Equal(0, Quat.Angle(stored, Source.recenteredCorrection), 0.01);

        var delta = Quat.Euler(0, 15, 0);
        Source.SetRecenterDeltaRotation(delta);
        // The same delta sent twice turns the correction by 15 degrees, not 30, because each one
        // is applied to the stored correction.
        Source.SetRecenterDeltaRotation(delta);

        Assert.Equal(0, Quat.Angle(delta * stored, Source.recenteredCorrection), 0.01);
    }

    [Fact]
    public void Without_a_pose_from_the_service_the_rig_keeps_its_rotation()
    {
        using var app = Listening();
        var before = Source.Owner.Rotation;

        app.Service.Connection.Kill();
        app.Step(5);
        var placement = new ControllerPlacement();
        placement.Take(null, 5);
        // A null pose and one with too few numbers are both refused whole: the rotation stays at
        // identity and the timestamp at -1 instead of becoming 5.
        placement.Take([0, 1], 5);

        Assert.Equal((Quat.Identity, -1), (placement.Rotation, placement.TimestampNs));
        Assert.Equal(0, Quat.Angle(before, Source.Owner.Rotation), 5.0);
    }

    [Fact]
    public void A_finger_swipes_once_it_has_left_its_place_and_a_finger_held_still_takes_a_new_place()
    {
        using var app = Listening();
        var swipes = new List<float>();
        new SceneObject("Swipes").Add(new QuarvInteractable { IsGlobal = true, SwipeDown = (_, amount) => swipes.Add(amount) });

        // The trackpad's y runs downwards; the drag begins at 0.56, and its first step only places the pointer.
        foreach (var y in (float[])[0.5f, 0.54f, 0.56f, 0.58f])
            Touch(y);
        // The amount is twice the way from the finger's place: 2 * (0.58 - 0.5) = 0.16. The travel
        // before the drag began is therefore included.
        Assert.Equal([0.16f], swipes.Select(amount => MathF.Round(amount, 3)));

        // Holding still this long makes 0.58 the new place, so moving to 0.6 gives 2 * 0.02 = 0.04
        // and not 0.2.
        app.Wait(0.1);
        Touch(0.6f);
        app.Service.Controller.LiftFinger();
        app.Step(2);

        Assert.Equal([0.16f, 0.04f], swipes.Select(amount => MathF.Round(amount, 3)));

        // Flushes the service before the step, so that the positions are taken one per frame and
        // not merged.
        void Touch(float y)
        {
            app.Service.Controller.Touch(new Vec2(0.5f, y));
            app.Service.Flush();
            app.Step();
        }
    }

    [Theory]
    [InlineData(Handedness.Right, 0.15f)]
    [InlineData(Handedness.Universal, 0.15f)]
    [InlineData(Handedness.Left, -0.15f)]
    public void The_model_keeps_its_place_near_the_hand_until_the_head_has_moved_away_and_then_catches_up(Handedness hand, float side)
    {
        using var app = Journey.Stage();
        app.Step();
        var head = new SceneObject("Head");
        var eye = head.Add(new Camera { Enabled = false });
        // This is the right hand's place, so a left-handed rig has 30 cm to travel first.
        var rig = new SceneObject("Rig").At(0.15f, -0.1f, 0.3f);
        var placement = new ControllerPlacement();
        placement.Attach(rig, rig.Child("Rayorigin"));

        // Moving, it stops as soon as it is within 2 cm of where it belongs.
        Follow(60);
        Assert.InRange(Vec3.Distance(rig.Position, new Vec3(side, -0.1f, 0.3f)), 0, 0.02f);

        var rest = rig.Position;
        // The rig may rest up to 2 cm off, so 3 cm of head movement puts it at most 5 cm from its
        // place, and it must not stir at all.
        head.Position = new Vec3(0.03f, 0, 0);
        Follow(60);
        Assert.Equal(rest, rig.Position);

        head.Position = new Vec3(0.1f, 0, 0);
        // The first call after the larger move still changes nothing; the calls that follow bring
        // the rig along.
        Follow(1);
        Assert.Equal(rest, rig.Position);
        Follow(120);
        // The lower bound shows that it halts near the edge of the 2 cm and does not creep on to
        // the exact spot.
        Assert.InRange(Vec3.Distance(rig.Position, new Vec3(side + 0.1f, -0.1f, 0.3f)), 0.01f, 0.02f);

        void Follow(int steps)
        {
            for (var step = 0; step < steps; step++)
                placement.Place(Quat.Identity, eye, hand);
        }
    }

    /// <summary>
    /// Holds a button and then leaves it alone, in simulated seconds. The second wait has to be
    /// long enough for a delayed click to be heard, or short enough to make the next press part of
    /// a double.
    /// </summary>
    private static void Press(Journey app, ControllerButton button, double held, double then)
    {
        app.Service.Controller.Press(button);
        app.Wait(held);
        app.Service.Controller.Release(button);
        app.Wait(then);
    }

    /// <summary>
    /// Stages the app and hooks up the words; the caller owns the result and disposes it. The
    /// listener is global, so it hears events without being focused. A swipe with an unexpected
    /// sign is written as "wrong sign", which makes the comparison fail.
    /// </summary>
    private Journey Listening(InputMethod input = InputMethod.Controller)
    {
        var app = Journey.Stage(options: new SimulatorOptions { Input = input });
        var listener = new SceneObject("Listener");
        listener.Add(new Ear(heard));
        listener.Add(new QuarvInteractable
        {
            IsGlobal = true,
            InputDown = () => heard.Add("down"),
            InputUp = () => heard.Add("up"),
            InputClicked = () => heard.Add("click"),
            BackAction = () => heard.Add("back"),
            MenuAction = () => heard.Add("menu"),
            VoiceAction = () => heard.Add("voice"),
            Fn1 = () => heard.Add("fn1"),
            Fn2 = () => heard.Add("fn2"),
            SwipeUp = (_, amount) => heard.Add(amount < 0 ? "swipe-up" : "wrong sign"),
            SwipeDown = (_, amount) => heard.Add(amount > 0 ? "swipe-down" : "wrong sign"),
        });
        return app;
    }

    /// <summary>
    /// Hears the grabs, which the interactable does not report. Updates are left out of the list,
    /// so a long hold adds one "grab" and one "drop" however many frames it lasts.
    /// </summary>
    private sealed class Ear(List<string> heard) : Component, IManipulationHandler
    {
        public void OnManipulationStarted(ManipulationEventData eventData) => heard.Add("grab");
        public void OnManipulationUpdated(ManipulationEventData eventData) { }
        public void OnManipulationCompleted(ManipulationEventData eventData) => heard.Add("drop");
    }
}
