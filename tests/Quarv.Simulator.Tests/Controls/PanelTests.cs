/*
 * Works the simulator's panel as a user does and checks the outcome in the headset service, on the
 * labels or in the application's callbacks. Steps are paths of labels that app.Use follows from
 * left to right, where "Battery=20" sets a value. Effects and Causes hold such paths and feed the
 * two table-driven theories. Tests about who gets the mouse stage BuildWall, a button across the
 * whole view whose presses add to clicks, so a click that passes through the panel shows up there.
 * Each test stages an application of its own and disposes it at the end.
 */
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;
using QuarvSDK.UI;

namespace Quarv.Simulator.Tests;

public class PanelTests
{
    /// <summary>
    /// Maps a path to the state it must bring about. The theory wants the condition false before
    /// the steps and true after, so an entry cannot describe a state that already holds at the
    /// start. That is why "Plugged in" expects the device to be disconnected.
    /// </summary>
    private static readonly Dictionary<string, Func<HeadsetService, bool>> Effects = new()
    {
        ["Headset/Plugged in"] = service => !service.Device.IsConnected,
        ["Headset/3D display"] = service => service.Display.IsStereo,
        ["Headset/Ambient light=1500"] = service => service.Sensors.AmbientLight == 1500,
        ["Headset/Free room ahead=30"] = service => service.Sensors.FrontProximity == 30,
        ["Headset/Distance to the face=9"] = service => service.Sensors.BackProximity == 9,
        ["Input/Left hand"] = service => service.Controller.IsLeftHanded,
        ["Host/Charging"] = service => service.Platform.IsCharging,
        ["Service/API level=8"] = service => service.Build.ApiLevel == 8,
        ["Service/Killed"] = service => !service.Connection.IsReady,
        ["Service/The app is out of date/Pause/Resume"] = _ => Sight.Labels().Any(label => label.Text.Contains("Update Required")),
        ["Media/Network"] = service => !service.Casting.IsOnline,
        ["Errors/Cast server/SSL hand shake exception"] = service => service.Casting.getLastLinkGenerationError() == 32,
        ["Pause"] = _ => App.IsPaused,
    };

    /// <summary>
    /// Maps a pop-up code to the steps that cause it; a code without an entry is raised from the
    /// Pop-ups section. Some paths first leave the starting state, so that coming back is the
    /// event: INA000 goes to Nothing and then to Controller. Others change the context: Battery=20
    /// gives PLA000, but PLA003 after Compute unit.
    /// </summary>
    private static readonly Dictionary<string, string> Causes = new()
    {
        ["DES001"] = "Service/No companion app",
        ["DES002"] = "Service/Killed",
        ["DES003"] = "Service/Fails to bind",
        ["DEA002"] = "Errors/Device/Device open failed",
        ["DEA032"] = "Errors/Device/User authentication failed",
        ["DEA064"] = "Errors/Device/Invalid firmware",
        ["DEA129"] = "Headset/AR mode",
        ["DEA130"] = "Headset/AR mode/VR mode",
        ["INA000"] = "Input/Nothing/Controller",
        ["INA001"] = "Input/Nothing",
        ["INA002"] = "Input/Controller battery=20",
        ["INA003"] = "Input/Controller battery=10",
        ["INA004"] = "Input/Controller battery=5",
        ["INA008"] = "Input/Phone",
        ["INA010"] = "Input/Phone/Nothing",
        ["INA019"] = "Input/Gamepad connected",
        ["INA020"] = "Input/Gamepad connected/Input/Input/Input/Gamepad connected",
        ["INA022"] = "Media/Casting",
        ["INA023"] = "Media/Casting/Media/Media/Media/Casting",
        ["PLA000"] = "Host/Battery=20",
        ["PLA001"] = "Host/Battery=15",
        ["PLA002"] = "Host/Battery=5",
        ["PLA003"] = "Host/Compute unit/Battery=20",
        ["PLA004"] = "Host/Compute unit/Battery=15",
        ["PLA005"] = "Host/Compute unit/Battery=5",
        ["TRA004"] = "Errors/Tracking/Tracking lost",
    };

    /// <summary>
    /// Presses that reached the wall built by BuildWall.
    /// </summary>
    private int clicks;

    /// <summary>
    /// Taken from the keys, so a new entry in Effects becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Switches => [.. Effects.Keys];

    public static TheoryData<string> Catalogue
    {
        get
        {
            // The codes are read from the pop-up service of a staged application, and are copied
            // into the result before that application is disposed.
            using var app = Journey.Stage();
            return [.. PopUpService.Instance.GetAllPopupCodesInConfig()];
        }
    }

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_control_moves_its_hardware(string steps)
    {
        using var app = Journey.Stage();
        // Without this check a control that does nothing would pass whenever its state held from
        // the start.
        Assert.False(Effects[steps](app.Service));

        app.Use(steps);
        app.Wait(1);

        Assert.True(Effects[steps](app.Service));
    }

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Every_pop_up_can_be_provoked(string id)
    {
        using var app = Journey.Stage();
        // Pop-ups from the start-up must be gone first, or one of them could be taken for the one
        // provoked.
        app.WaitUntil(() => PopUpService.Instance.GetAllTrackedPopups().Count == 0);
        var seen = false;
        // Looks before every frame, and is hooked up ahead of the steps, because a pop-up may come
        // and go while app.Use is still running. It needs both the header on screen and the code
        // among the active ones, so another pop-up with the same header does not count.
        FrameLoop.BeforeFrame += () => seen |= app.Shows(PopUpService.Instance.GetPopUpData(id)!.popUpDefination.headertext!)
            && PopUpService.Instance.GetCurrentActivePopups().Exists(entry => entry.popupId == id);

        app.Use(Causes.GetValueOrDefault(id, $"Pop-ups/{id}"));

        app.WaitUntil(() => seen, seconds: 20);
    }

    [Theory]
    [InlineData(HostPlatform.Android, InputMethod.Controller)]
    [InlineData(HostPlatform.Android, InputMethod.Gaze)]
    [InlineData(HostPlatform.IPhone, InputMethod.Gaze)]
    [InlineData(HostPlatform.Editor, InputMethod.Controller)]
    public void The_application_has_the_mouse_beside_the_panel_and_never_through_it(HostPlatform platform, InputMethod input)
    {
        using var app = Journey.Stage(BuildWall, new SimulatorOptions { Platform = platform, Input = input, Device = HeadsetModel.Viewer });
        app.Press(Key.F1);

        app.Use("Pop-ups/Controls");
        // The wall lies behind the whole panel, so a press that went through while the steps were
        // clicked would have counted.
        Assert.Equal(0, clicks);
        var hits = new List<UiHit>();
        // Asks the application's own event system what lies at the panel's centre; the panel must
        // not turn up among the hits.
        UiEventSystem.Current!.Raycast(new PointerEvent(null) { Position = Sight.CenterOf(PanelUse.Panel).XY }, hits);
        Assert.DoesNotContain(hits, hit => hit.Canvas!.Overlay);

        // A place beside the panel, where the wall has to get the click.
        app.MoveMouse(Screen.Size * new Vec2(0.4f, 0.5f));
        app.Wait(0.5);
        app.Click();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Escape_closes_the_open_panel_without_going_back_and_goes_back_once_it_is_closed()
    {
        using var app = Journey.Stage(BuildWall);
        var backs = 0;
        // A global listener hears the back action wherever the pointer is.
        new SceneObject("Listener").Add(new QuarvInteractable { IsGlobal = true, BackAction = () => backs++ });
        app.Use("Input");

        app.Press(Key.Escape);
        // Gives a back that is reported with a delay the time to arrive, so that the zero below
        // means something.
        app.Wait(1);
        Assert.Null(Scenes.Find("Simulator panel"));
        Assert.Equal(0, backs);

        app.Press(Key.Escape);
        app.Wait(1);
        Assert.Equal(1, backs);
    }

    /// <summary>
    /// Drags across the border in both directions. Who owns the press is decided where the button
    /// goes down and holds until it comes up.
    /// </summary>
    [Fact]
    public void A_press_stays_with_the_side_on_which_it_began()
    {
        using var app = Journey.Stage(BuildWall);
        app.Use("Input");
        var nothing = app.Reach(Sight.Find("Nothing"));

        // First from the application to the panel: the trigger stays held and the panel does not
        // take the mouse.
        app.MoveMouse(Screen.Size / 2);
        InputFeed.MouseDown();
        app.Step(3);
        app.MoveMouse(nothing);
        Assert.True(app.Service.Controller.IsHeld(ControllerButton.Trigger));
        Assert.False(app.Simulation.Desk.IsMouseTaken);
        InputFeed.MouseUp();
        app.Step(3);

        // Now the other way. The mouse still rests on "Nothing" from the first drag, so this press
        // belongs to the panel.
        InputFeed.MouseDown();
        app.Step(3);
        app.MoveMouse(Screen.Size / 2);
        Assert.True(app.Simulation.Desk.IsMouseTaken);
        InputFeed.MouseUp();
        app.Step(3);
        // The release came away from "Nothing", so the button did not act and the controller is
        // still connected.
        Assert.Equal(ControllerKind.Physical, app.Service.Controller.Kind);
        Assert.False(app.Simulation.Desk.IsMouseTaken);
    }

    [Fact]
    public void A_battery_warning_can_be_answered_beside_the_panel_and_provoked_again()
    {
        using var app = Journey.Stage();
        for (var round = 0; round < 2; round++)
        {
            // Going up to 80 first makes 18 a new fall below the warning level in the second round
            // too. 18 also stays above 15, where the next warning comes.
            app.Use("Host/Battery=80/Battery=18");
            app.WaitUntil(() => app.Shows("Phone battery running down"));
            app.Wait(1);
            app.Click("Okay");
            app.WaitUntil(() => !app.Shows("Phone battery running down"));
        }
    }

    [Fact]
    public void The_panel_shows_changes_that_it_did_not_make()
    {
        using var app = Journey.Stage();
        app.Use("Host");
        // Set on the service, past the panel, which has to pick the change up within two frames.
        app.Service.Platform.Battery = 42;
        app.Step(2);
        app.AssertShows("42%");

        app.Use("Controls");
        app.AssertShows("THE MOUSE IS THE CONTROLLER");
        app.Service.Controller.Disconnect();
        app.Step(2);
        app.AssertShows("THE MOUSE TURNS THE HEAD");
        // Matches the beginning of the old label only, as the new one reads "THE MOUSE TURNS".
        app.AssertDoesNotShow("THE MOUSE IS");
    }

    [Fact]
    public void A_typed_utterance_reaches_the_recognizer_and_presses_no_button()
    {
        using var app = Journey.Stage();
        var heard = new List<string?>();
        QuarvVoiceAPI.SpeechRecognizerCallback.onSpeechResults += (text, _) => heard.Add(text);
        // The recognizer has to be listening before the utterance is sent.
        app.Service.Voice.startListening(null, 1, 10_000);

        app.Use("Media/Utterance");
        // H is also the key for the Home button, so pressing it while the field has the keyboard
        // must not reach the controller.
        InputFeed.KeyDown(Key.H);
        app.Type("heartt");
        Assert.False(app.Service.Controller.IsHeld(ControllerButton.Home));
        // Backspace takes the second t from "heartt". The H before it adds no character, or
        // Backspace would have removed that one instead.
        app.Press(Key.H, Key.Backspace, Key.Return);
        app.Wait(1);

        Assert.Equal(["heart"], heard);
        // Return sends the text and also gives the keyboard back.
        Assert.False(Keyboard.IsTyping);
    }

    /// <summary>
    /// Two ways over the limit. "ab" and 40 words of 5 characters make 202, so the last 2 are cut.
    /// 199 letters and an emoji of two UTF-16 units make 201, and the cut would split the emoji.
    /// </summary>
    [Theory]
    [InlineData("ab", 40, "")]
    [InlineData("", 0, "😀")]
    public void A_paste_longer_than_the_utterance_field_keeps_its_first_200_characters(string typed, int words, string tail)
    {
        using var app = Journey.Stage();
        var heard = new List<string?>();
        QuarvVoiceAPI.SpeechRecognizerCallback.onSpeechResults += (text, _) => heard.Add(text);
        app.Service.Voice.startListening(null, 1, 10_000);
        var pasted = words > 0 ? string.Concat(Enumerable.Range(0, words).Select(word => $"w{word:D3} ")) : new string('x', 199);
        Clipboard.Text = pasted + tail;

        app.Use("Media/Utterance");
        app.Type(typed);
        InputFeed.KeyDown(Key.LeftControl);
        InputFeed.KeyDown(Key.V);
        // The step runs while both keys are down, so that the field sees Ctrl and V together.
        app.Step();
        InputFeed.KeyUp(Key.V);
        InputFeed.KeyUp(Key.LeftControl);
        app.Press(Key.Return);
        app.WaitUntil(() => heard.Count > 0);

        // The emoji would end at the 201st unit, so none of it is kept.
        Assert.Equal([(typed + pasted)[..Math.Min(200, typed.Length + pasted.Length)]], heard);
    }

    [Fact]
    public void A_cast_starts_on_the_chosen_background_and_its_token_goes_to_the_clipboard_only()
    {
        using var app = Journey.Stage();
        var casting = app.Service.Casting;
        // Takes entries from several threads at once, in case a message is logged outside the
        // frame loop.
        var log = new System.Collections.Concurrent.ConcurrentBag<string>();
        Log.Written += entry => log.Add(entry.Message);

        // The background is chosen before the cast, so the cast has to start with it.
        app.Use("Media/Camera/Casting");
        app.WaitUntil(() => casting.State == CastingService.STATE_ON);
        app.Use("Copy the address");

        Assert.Equal(CastingService.BG_TYPE_CAMERA, casting.getCurrentBackground().getType());
        Assert.EndsWith($"/cast?token={casting.Token}", Clipboard.Text);
        // The panel shows the address up to the token but not the token, which only the clipboard
        // carries.
        app.AssertShows("/cast?token=");
        app.AssertDoesNotShow(casting.Token);
        Assert.DoesNotContain(log, line => line.Contains(casting.Token));
    }

    [Fact]
    public void A_cast_that_a_pause_broke_is_shown_as_such_and_comes_back_without_an_error_for_the_application()
    {
        using var app = Journey.Stage();
        var casting = app.Service.Casting;
        var errors = new List<int>();
        // Subscribed before the cast starts, so an error at any point of the test is caught.
        QuarvScreenCastManager.OnCastingError += errors.Add;
        app.Use("Media/Casting");
        app.WaitUntil(() => casting.State == CastingService.STATE_ON);

        App.SetPaused(true);
        app.Step(3);
        App.SetPaused(false);
        // Three frames are enough for the break to be shown and too few for the cast to have come
        // back.
        app.Step(3);
        app.AssertShows("Broken by the pause, resuming");
        app.WaitUntil(() => casting.State == CastingService.STATE_ON, 5);

        app.AssertShows("On");
        app.AssertDoesNotShow("Failed");
        // The application hears nothing of the break, neither through the event nor through the
        // last error below.
        Assert.Empty(errors);
        Assert.Equal(CastingService.NO_ERROR, casting.getLastCastingError());
    }

    [Theory]
    [InlineData(HostPlatform.Android, "Input/Nothing/Gamepad connected")]
    [InlineData(HostPlatform.IPhone, "iPhone/Gamepad connected")]
    [InlineData(HostPlatform.IPhone, "iPhone/Connect a controller")]
    public void The_mouse_can_still_click_with_another_device(HostPlatform platform, string steps)
    {
        using var app = Journey.Stage(BuildWall, new SimulatorOptions { Platform = platform });
        app.Use(steps);
        // Leaves time for the change of device to settle before the mouse is used.
        app.Wait(2.5);
        app.MoveMouse(Screen.Size * new Vec2(0.4f, 0.5f));
        app.Wait(0.5);

        // Counts from here, so a press made while choosing the device is left out.
        clicks = 0;
        app.Click();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Leaving_for_the_launcher_pauses_behind_a_veil_until_the_user_resumes()
    {
        using var app = Journey.Stage(BuildWall);
        app.Service.Packages.startLauncher();
        app.Step(3);
        // Taken once the pause has begun; the application's time has to stand at this value until
        // the user resumes.
        var pausedAt = Clock.Time;
        Assert.True(App.IsPaused);
        app.AssertShows("Paused");
        app.AssertShows("home screen");

        // Wait goes on stepping while the application is paused, and Clock.Time does not move with
        // it.
        app.Wait(5);
        Assert.Equal(pausedAt, Clock.Time);
        // Clicks at a place on the screen, because the veil lies over the application's view.
        app.ClickAt(Sight.CenterOf(app.Find("Resume")).XY);

        Assert.False(App.IsPaused);
        app.AssertDoesNotShow("Paused");
        app.AssertDoesNotShow("home screen");
        // The wall is behind the Resume button too, and the click that resumes must not reach it.
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Covers the usual window, a narrow tall one and a wide flat one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(320, 640)]
    [InlineData(900, 240)]
    public void The_hint_opens_a_panel_that_fits_the_window(int width, int height)
    {
        using var app = Journey.Stage();
        Screen.Resize(width, height);
        app.Step(2);

        app.ClickAt(Sight.CenterOf(app.Find("F1  Simulator")).XY);
        var corners = new Vec3[4];
        PanelUse.Panel.Require<UiRect>().GetWorldCorners(corners);
        // The overlay's world x and y are window pixels, so its corners compare directly with the
        // window's rectangle.
        Assert.All(corners, corner => Assert.True(new Rect(Vec2.Zero, Screen.Size).Contains(corner.XY)));

        // Fitting is not enough: a value far down the path and the Close button must also be
        // reachable at this size.
        app.Use("Headset/Distance to the face=7/Close");
        Assert.Equal(7, app.Service.Sensors.BackProximity);
        app.AssertShows("F1  Simulator");
        // "Errors" names a section of the panel, so its absence shows that the panel is gone and
        // only the hint is left.
        app.AssertDoesNotShow("Errors");
    }

    [Fact]
    public void Closed_again_the_overlay_is_one_draw_call_and_allocates_nothing()
    {
        // A scene with nothing in it, so that any draw call counted belongs to the overlay.
        var empty = new SdkProgram("Empty", "com.quarv.empty", [new Scene("empty", () => { })]);
        using var app = Journey.Open(empty, new SimulatorOptions { Platform = HostPlatform.IPhone });
        // Opens the panel and raises the veil once before closing, so the check covers an overlay
        // that has been used and not only a fresh one.
        app.Use("iPhone/Pause/Resume/Close");
        app.Wait(1);

        // Measures a hundred frames at a time, so that even an allocation made now and then shows
        // up.
        Assert.Equal(0, Allocations.Fewest(() => app.Step(100)));
        Assert.Equal(1, Drawing.DrawCalls);
    }

    /// <summary>One button that fills the view, wherever the head turns.</summary>
    private void BuildWall() =>
        new SceneObject("Stage").Canvas("Wall", distance: 2).Pointable().PrimaryButton("Wall", () => clicks++).Size(6000, 3000);
}
