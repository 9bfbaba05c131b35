/*
 * Runs the pointer through a staged app, from simulated mouse, key, gamepad and controller input
 * to the events a button hears. Each test calls Open first, which builds the scene, assigns app
 * and button and subscribes the prompt handlers; Dispose needs app as well. The test then injects
 * input, lets frames or seconds pass, and compares State, heard and prompts with what should
 * follow. The probe on the button fills heard and the static triggers fill prompts, so both may
 * already hold entries from the opening phase unless a test clears them.
 */
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;
using static QuarvSDK.InputModule.QuarvPointerManager;

namespace QuarvSDK.Tests;

/// <summary>The pointer on the whole SDK and the simulated service, with a button two metres ahead and a wall behind it.</summary>
public sealed class PointerJourneyTests : IDisposable
{
    /// <summary>
    /// Notes have the form "Button down" or "Button ui-down", in order of arrival; the probe writes
    /// into this very list, so tests clear it rather than replace it.
    /// </summary>
    private readonly List<string> heard = [];
    private readonly List<int> prompts = [];
    private Journey app = null!;
    private SceneObject button = null!;

    private static QuarvPointerManager Pointer => QuarvPointerManager.Instance!;

    /// <summary>
    /// Counts what is in the scene on each read, so a comparison catches a laser or rig that a
    /// switch left behind as well as a wrong source.
    /// </summary>
    private static (PointingSource Source, int Lasers, int Rigs) State => (
        Pointer.CurrentPointingSource, Scenes.FindAll<QuarvLaser>().Count, Scenes.FindAll<QuarvHandheldInputSource>().Count);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tap_gives_the_button_enter_down_up_and_one_click_and_the_beam_ends_on_it()
    {
        Open();
        Assert.Equal((PointingSource.ZuvoGlassController, 1, 1), State);
        Assert.Equal([0], prompts);
        var sound = QuarvSFXManager.Instance!.Owner.Require<SoundSource>();
        Assert.False(sound.IsPlaying);
        heard.Clear();

        app.Hover(button);
        InputFeed.MouseDown();
        InputFeed.MouseUp();
        app.WaitUntil(() => sound.IsPlaying, 0.35);
        app.Wait(0.35);

        // The probe notes both plain and "ui-" events; only the plain ones are compared in order
        // here, and the split turns "Button enter" into "enter".
        Assert.Equal(["enter", "down", "up", "click"], heard.Where(note => !note.Contains("ui-")).Select(note => note.Split(' ')[1]));
        Assert.Equal((1, 1, 1), (Count("ui-down"), Count("ui-up"), Count("ui-click")));
        Assert.True(Vec3.Distance(Pointer.PointerLaser!.LastPoint, button.Position) < 0.02f);
    }

    /// <summary>
    /// The last number stands for lasers as well as rigs: a reconnect after 0.5 s restores one of
    /// each, while null means no reconnect and leaves none.
    /// </summary>
    [Theory]
    [InlineData(0.5, PointingSource.ZuvoGlassController, 1)]
    [InlineData(null, PointingSource.Head, 0)]
    public void A_disconnect_ends_the_hover_and_hands_over_to_the_head_until_a_reconnect(double? after, PointingSource source, int rigs)
    {
        Open();
        app.Hover(button);
        app.Service.Controller.Disconnect();
        app.Step(3);
        // Three frames after the disconnect the laser is gone but the rig still stands; the null
        // case shows it gone after a further 1.1 s.
        Assert.Equal((PointingSource.Head, 0, 1), State);
        Assert.Equal((1, 1), (Count("exit"), Count("ui-exit")));
        Assert.Contains(1, prompts);

        if (after is { } seconds)
        {
            app.Wait(seconds);
            app.Service.Controller.Connect(ControllerKind.Physical);
        }

        app.Wait(1.1);
        Assert.Equal((source, rigs, rigs), State);
    }

    [Theory]
    [InlineData(0.5, "xr-recenterCancel")]
    [InlineData(1.5, "xr-recenterEnd")]
    public void Holding_home_shows_the_ring_ahead_and_recenters_only_if_it_fills(double seconds, string outcome)
    {
        Open();
        var ring = QuarvInputManager.Instance!.RecenterUICanvas!;
        app.Service.Controller.Press(ControllerButton.Home);
        app.WaitUntil(() => ring.Active, 1);

        app.Wait(0.35);
        // Half full after 0.35 s puts a full ring at about 0.7 s, which is why 0.5 s cancels and
        // 1.5 s recenters. Children[3] ties the test to the order of the canvas's children.
        Assert.InRange(ring.Children[3].Require<Picture>().FillAmount, 0.47f, 0.53f);
        Assert.True(Vec3.Angle(ring.Position - QuarvCameraUtility.Main!.Owner.Position, QuarvCameraUtility.Main.Owner.Forward) < 1);

        app.Wait(seconds - 0.35);
        app.Service.Controller.Release(ControllerButton.Home);
        app.Wait(0.5);
        Assert.False(ring.Active);
        Assert.Equal(
            ["xr-recenterStart", outcome],
            app.Service.Analytics.Recent.Select(entry => entry.Name)
                .Where(name => name is "xr-recenterStart" or "xr-recenterEnd" or "xr-recenterCancel"));
    }

    [Fact]
    public void A_held_home_recenters_once_when_its_ring_fills()
    {
        Open();
        var ring = QuarvInputManager.Instance!.RecenterUICanvas!;
        app.Service.Controller.Press(ControllerButton.Home);
        app.WaitUntil(() => ring.Active, 1);

        // The two waits bracket the fill: nothing at 0.62 s, one recenter at 0.78 s with the
        // button still down, so it is the full ring and not the release that triggers it.
        app.Wait(0.62);
        Assert.Equal(0, Recenters());
        app.Wait(0.16);
        Assert.Equal(1, Recenters());
        app.Wait(1);
        app.Service.Controller.Release(ControllerButton.Home);
        app.Wait(0.5);
        Assert.Equal(1, Recenters());

        int Recenters() => app.Service.Analytics.Recent.Count(logged => logged.Name == "xr-recenterEnd");
    }

    [Fact]
    public void On_the_glasses_a_gamepad_takes_pointing_from_the_phone_for_as_long_as_it_is_plugged_in()
    {
        Open(new SimulatorOptions { Input = InputMethod.Phone });
        Assert.Equal((PointingSource.ZuvoGlassController, 1, 1), State);

        InputFeed.GamepadConnected("Pad");
        app.Wait(1.2);
        Assert.Equal((PointingSource.Head, 0, 1), State);

        InputFeed.GamepadDisconnected("Pad");
        app.Wait(1.2);
        Assert.Equal((PointingSource.ZuvoGlassController, 1, 1), State);
        Assert.Equal([19, 20], prompts.TakeLast(2));
    }

    [Fact]
    public void In_the_editor_space_switches_between_controller_and_head_also_before_the_rig_exists()
    {
        // The key goes down in the prepare callback, after the prompt handlers are subscribed, so
        // code 11 is not missed; it stays down until the KeyUp below.
        Open(new SimulatorOptions { Platform = HostPlatform.Editor }, _ => InputFeed.KeyDown(Key.Space));
        InputFeed.KeyUp(Key.Space);
        Assert.Equal((PointingSource.Head, 0, 1), State);
        Assert.Contains(11, prompts);

        app.Press(Key.Space);
        Assert.Equal((PointingSource.ZuvoGlassController, 1, 1), State);
        Assert.Equal(13, prompts[^1]);
    }

    [Fact]
    public void In_the_editor_the_emulated_controller_points_and_space_asks_for_the_head_a_moment_later()
    {
        Open(new SimulatorOptions { Platform = HostPlatform.Editor });
        app.WaitUntil(() => State == (PointingSource.ZuvoGlassController, 1, 1), 1.5);
        prompts.Clear();

        InputFeed.KeyDown(Key.Space);
        app.Step();
        InputFeed.KeyUp(Key.Space);
        // The source switches within one frame, but the prompt comes later: none yet here, then
        // code 11 within the next 0.15 s.
        Assert.Equal(((PointingSource.Head, 0, 1), 0), (State, prompts.Count));
        app.Wait(0.15);
        Assert.Equal([11], prompts);

        app.Press(Key.Space);
        Assert.Equal(((PointingSource.ZuvoGlassController, 1, 1), 13), (State, prompts[^1]));
    }

    [Fact]
    public void A_draggable_drags_once_the_cursor_has_travelled_and_ends_once_however_it_is_let_go()
    {
        Open();
        button.Add<QuarvDraggable>();
        app.Hover(button);

        // A travel of 8 is too short to begin a drag, yet the press still yields a prepare and an
        // end.
        app.Drag(new Vec2(8, 0));
        Assert.Equal((1, 0, 1), (Count("ui-prepare"), Count("ui-begin"), Count("ui-end")));

        app.Drag(new Vec2(300, 0));
        Assert.Equal((2, 1, 2), (Count("ui-prepare"), Count("ui-begin"), Count("ui-end")));
        Assert.True(Count("ui-drag") > 5);

        app.Hover(button);
        InputFeed.MouseDown();
        app.Wait(0.1);
        // The button is still held and no MouseUp follows, so the third end can only come from the
        // disconnect.
        app.Service.Controller.Disconnect();
        app.Wait(0.1);
        Assert.Equal((3, 3), (Count("ui-prepare"), Count("ui-end")));
    }

    [Fact]
    public void A_locked_beam_leaves_along_the_controller_and_bends_onto_the_held_point()
    {
        Open();
        app.Hover(button);
        Pointer.FocusLocked = true;

        app.MoveMouse(Mouse.Position + new Vec2(250, 0));
        app.Wait(0.3);

        var (laser, origin) = (Pointer.PointerLaser!, Pointer.GetPointerSourceTansform()!);
        Assert.True(Vec3.Angle(laser.GetVelocity(0), origin.Forward) < 1);
        // A straight beam would keep both angles near zero; more than 10 degrees between its chord
        // and the controller's direction shows that it bends.
        Assert.True(Vec3.Angle(laser.LastPoint - laser.FirstPoint, origin.Forward) > 10);
        Assert.True(Vec3.Distance(laser.LastPoint, button.Position) < 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_cursor_the_beam_still_ends_on_the_focus(bool locked)
    {
        Open();
        Pointer.Cursor!.Owner.DestroyNow();
        // Discards what removing the cursor may have raised, so the check below covers just the
        // frames that follow.
        app.Engine.TakeExceptions();
        app.Hover(button);
        Pointer.FocusLocked = locked;

        app.Step(3);

        Assert.Empty(app.Engine.TakeExceptions());
        Assert.Same(button, Pointer.GetFocusedObject());
        Assert.True(Vec3.Distance(Pointer.PointerLaser!.LastPoint, button.Position) < 0.02f);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Any_order_of_connections_and_presses_leaves_one_working_pointer_and_nothing_stuck(int seed)
    {
        Open();
        var (random, controller) = (new Random(seed), app.Service.Controller);
        Action[] moves =
        [
            () => controller.Connect(ControllerKind.Physical),
            () => controller.Connect(ControllerKind.Phone),
            controller.Disconnect,
            () => (Gamepads.Names.Count == 0 ? InputFeed.GamepadConnected : (Action<string>)InputFeed.GamepadDisconnected)("Pad"),
            () => InputFeed.MouseDown(),
            () => InputFeed.MouseUp(),
            () => app.Hover(button),
        ];
        for (var move = 0; move < 25; move++)
        {
            moves[random.Next(moves.Length)]();
            app.Step(random.GetItems([1, 2, 10, 40, 70], 1)[0]);
        }

        // Undoes whatever the random moves left held or plugged in, since a pad would keep the
        // pointing source on the head.
        InputFeed.MouseUp();
        InputFeed.GamepadDisconnected("Pad");
        controller.Connect(seed % 2 == 0 ? ControllerKind.Physical : ControllerKind.Phone);
        app.Wait(2.5);
        Assert.Equal((PointingSource.ZuvoGlassController, 1, 1), State);
        app.MoveMouse(Vec2.One * 20);
        Assert.Equal(Count("ui-enter"), Count("ui-exit"));
        // LastIndexOf gives -1 for a note that never came, so a run without a press passes as -1
        // >= -1.
        Assert.True(heard.LastIndexOf("Button ui-up") >= heard.LastIndexOf("Button ui-down"), "The button stays pressed.");

        heard.Clear();
        app.Click(button);
        Assert.Equal(1, Count("click"));
    }

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(0, 8)];

    /// <summary>
    /// Compares the whole note, so "exit" does not count "ui-exit".
    /// </summary>
    private int Count(string what) => heard.Count(note => note == $"Button {what}");

    private void Open(SimulatorOptions? options = null, Action<Journey>? prepare = null) => app = Journey.Stage(
        () =>
        {
            var stage = new SceneObject("Stage");
            // One unit deep and centred at 3.5, the wall has its near face at 3, one metre behind
            // the button's canvas at 2.
            stage.Child("Wall").At(0, 0, 3.5f).Add<HitBox>().Size = new Vec3(9, 9, 1);
            button = stage.Canvas("Canvas", 2).Pointable().Child("Button").Size(200, 80).At(-200, 0).Background(Color.White).Owner;
            button.Add(new InputProbe(heard));
        },
        options,
        journey =>
        {
            PopupTrigger note = (code, _) => prompts.Add(code);
            QuarvInteractionManager.TriggerControllerOnConnected += note;
            QuarvInteractionManager.TriggerControllerOnDisconnected += note;
            QuarvInteractionManager.TriggerGamepadControllerOnConnected += note;
            QuarvInteractionManager.TriggerGamepadControllerOnDisconnected += note;
            QuarvInteractionManager.TRIGGER_SWITCH_POINTER_TO_GAZE += note;
            QuarvInteractionManager.TRIGGER_SWITCH_GAZE_TO_POINTER += note;
            prepare?.Invoke(journey);
        });
}
