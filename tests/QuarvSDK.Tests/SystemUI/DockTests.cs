/*
 * Stages the app on different devices and platforms and reads which buttons the system dock holds
 * after controllers, casts, keys or the Enabled switch have changed. Most tests change one thing,
 * wait for the dock to react, and compare its button names as a single string. Others follow where
 * the dock stands after a turn of the head, or what its buttons set off. Each test creates its own
 * app, which Dispose then closes.
 */
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

/// <summary>When the dock shows, what it holds, and what its buttons do.</summary>
public sealed class DockTests : IDisposable
{
    private const string SystemButtons = "Home Back Recenter";

    private static readonly SimulatorOptions Viewer = new() { Device = HeadsetModel.Viewer, Input = InputMethod.Gaze };

    private Journey app = null!;

    private static QuarvSystemDockManager Dock => QuarvSystemDockManager.Instance!;

    /// <summary>
    /// Takes the second word of each button's name, so "Dock Home" gives "Home". "Stop Share"
    /// therefore stands for two buttons, one of them named "Dock Stop casting".
    /// </summary>
    private static string Buttons =>
        string.Join(' ', Dock.Owner.GetAllInChildren<Button>().Select(button => button.Owner.Name.Split(' ')[1]));

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(HeadsetModel.Viewer, SystemButtons)]
    [InlineData(HeadsetModel.Headset, SystemButtons)]
    [InlineData(HeadsetModel.Glasses, "")]
    public void The_dock_stands_in_for_a_missing_controller_except_on_the_glasses(HeadsetModel device, string buttons)
    {
        app = Journey.Stage(options: new SimulatorOptions { Device = device });
        Assert.Equal("", Buttons);

        app.Service.Controller.Disconnect();
        app.Wait(1);
        Assert.Equal(buttons, Buttons);

        app.Service.Controller.Connect(ControllerKind.Physical);
        app.Wait(1);
        Assert.Equal("", Buttons);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void The_dock_follows_a_quarter_turn_and_recenter_puts_it_back(float readyDelay)
    {
        app = Journey.Stage(options: Viewer with { ReadyDelay = readyDelay });

        // A late service means that there was no head at start-up.
        Dock.Enabled = false;
        Dock.Enabled = true;
        var head = Camera.Main!.Owner;
        InputFeed.KeyDown(Key.Right);
        // Turns past a quarter but stops short of a half, so the angle stays clearly to one side.
        app.WaitUntil(() => head.Angles.Y is > 90 and < 180);
        InputFeed.KeyUp(Key.Right);
        app.Wait(4);
        Assert.InRange(Vec3.Angle(head.Forward, Dock.Owner.Forward), 0, 5);

        app.Click("Dock Recenter");
        app.Wait(1);
        // Recenter has to bring back both the dock and the head, so each is measured against the
        // original forward direction.
        Assert.InRange(Vec3.Angle(Vec3.Forward, Dock.Owner.Forward), 0, 1);
        Assert.InRange(head.Forward.X, -0.02f, 0.02f);
        Assert.Single(app.Service.Analytics.Recent, logged => logged.Name == "xr-gazeDock_Resetpointer");
    }

    /// <summary>
    /// A stored 0 counts as the first session: it shows two tooltips and is then set to 1. A stored
    /// 1 shows one and stays 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void Only_the_first_session_shows_two_tooltips(int stored, int tooltips)
    {
        app = Journey.Stage(options: Viewer, prepare: _ => Preferences.Set("IS_FIRST_SESSION", stored));
        app.Hover("Dock Back");
        Assert.Equal((tooltips, 1), (Dock.Owner.GetAllInChildren<Label>().Count, Preferences.Get("IS_FIRST_SESSION", 0)));

        // Pointing at empty space ahead takes the pointer off the button, which must remove the
        // tooltips.
        app.Hover(Vec3.Forward * 2);
        Assert.Empty(Dock.Owner.GetAllInChildren<Label>());
    }

    [Fact]
    public void Back_and_home_act_once_however_often_the_dock_was_switched()
    {
        var heard = new List<string>();
        app = Journey.Stage(options: Viewer);
        QuarvSystemActions.Instance!.OnBackButton!.Add(() => heard.Add("back"));
        QuarvSystemActions.Instance.OnHomeButton!.Add(() => heard.Add("home"));
        app.Service.Packages.SentToBackground += () => heard.Add("launcher");
        // Ends switched on after two rounds. A handler left behind by switching off would answer
        // twice and repeat a word in the list.
        foreach (var enabled in (bool[])[false, true, false, true])
            Dock.Enabled = enabled;

        app.Click("Dock Back");
        app.Click("Dock Home");
        Assert.Equal(["back", "home", "launcher"], heard);
    }

    [Fact]
    public void In_the_editor_space_brings_up_the_dock_with_head_pointing()
    {
        app = Journey.Stage(options: new SimulatorOptions { Platform = HostPlatform.Editor });
        app.Wait(1.5);
        Assert.Equal("", Buttons);

        app.Press(Key.Space);
        app.Wait(0.5);
        Assert.Equal(SystemButtons, Buttons);
    }

    [Theory]
    [InlineData(HostPlatform.Android)]
    [InlineData(HostPlatform.IPhone)]
    [InlineData(HostPlatform.Editor)]
    public void A_dock_disabled_just_after_start_never_appears(HostPlatform platform)
    {
        // A scene with nothing but the SDK, advanced by hand, lets the dock be disabled after a
        // single step, before it has had time to appear.
        var program = new SdkProgram("Dock", "dock", [new Scene("dock", SdkTemplates.Install)]);
        app = new Journey(program, Viewer with { Platform = platform, Stepped = true });
        app.Step();
        Dock.Enabled = false;
        app.Wait(1.5);
        Assert.Equal("", Buttons);

        // Resuming from a pause and pressing space could each bring the dock up again, so both are
        // tried while it is disabled.
        App.SetPaused(true);
        App.SetPaused(false);
        app.Press(Key.Space);
        app.Wait(1);
        Assert.Equal("", Buttons);
    }

    [Fact]
    public void On_the_glasses_a_cast_brings_its_own_buttons_and_a_later_gamepad_the_others()
    {
        app = Journey.Stage();
        QuarvScreenCastManager.OnCastingOn!();
        // The separator stands between the two groups of buttons, so it is active only when system
        // and cast buttons show together.
        Assert.Equal(("Stop Share", false), (Buttons, Dock.screencastSeparator!.Active));
        QuarvScreenCastManager.OnCastingOff!();
        Assert.Equal("", Buttons);

        InputFeed.GamepadConnected("Pad");
        app.Wait(1.5);
        Assert.Equal(SystemButtons, Buttons);
        QuarvScreenCastManager.OnCastingOn();
        Assert.Equal(($"{SystemButtons} Stop Share", true), (Buttons, Dock.screencastSeparator.Active));

        Dock.Enabled = false;
        Assert.Equal("", Buttons);
    }

    [Fact]
    public void A_disabled_dock_stays_down_when_told_of_a_cast()
    {
        app = Journey.Stage();
        Dock.Enabled = false;

        Dock.StartTimer(unixStartTime: 0);

        Assert.Equal("", Buttons);
        // An event without handlers is null, hence the empty fallback. A handler still aimed at
        // the disabled dock would let a later connection wake it.
        Assert.DoesNotContain(QuarvInteractionManager.OnConnected?.GetInvocationList() ?? [], handler => handler.Target == Dock);
    }
}
