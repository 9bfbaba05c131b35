using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

public class ControllerSourceTests
{
    private readonly List<string> heard = [];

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
        using var app = Listening(input);

        foreach (var step in script.Chunk(2))
            Press(app, button, step[0], step[1]);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(InputMethod.Controller)]
    [InlineData(InputMethod.Phone)]
    public void A_slow_frame_neither_loses_a_click_nor_makes_the_next_one_a_double_press(InputMethod input)
    {
        using var app = Listening(input);

        Press(app, ControllerButton.Back, 0.05, 0.02);
        app.Engine.Step(frameTime: 2);
        Press(app, ControllerButton.Back, 0.05, 0.5);

        Assert.Equal("down up back down up back", string.Join(' ', heard));
        Assert.Equal(2, app.Service.Analytics.Recent.Count(logged => logged.Name == "xr-backBtnSingleClick"));
    }

    [Fact]
    public void While_the_head_points_a_press_clicks_nothing_and_leaves_nothing_behind()
    {
        using var app = Listening();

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

        for (var round = 0; round < 2; round++)
        {
            heard.Clear();
            app.Wheel(notches);
            Assert.Equal(expected, string.Join(' ', heard.Distinct()));
        }

        app.Click();
        Assert.Equal("click", heard[^1]);
    }

    [Fact]
    public void The_earlier_of_two_equal_bindings_wins_and_edits_stay_in_the_component_until_saved()
    {
        using var app = Listening();
        var keys = Source.GetCurrentControllerKeyBinder!;

        keys.Menu.ControllerButtonState = DigitalButtonState.SingleClick;
        Assert.True(Source.ActionEventMatched(CONTROLLER_BUTTON.APP_BTN, DigitalButtonState.SingleClick));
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
        Assert.Equal(0, Quat.Angle(Quat.Euler(10, 0, 0), Source.Owner.Rotation), 0.05);

        app.Service.Controller.Disconnect();
        app.Wait(1.5);
        app.Service.Controller.Connect(ControllerKind.Physical);
        app.Wait(0.1);
        Assert.Equal(0, Quat.Angle(Quat.Euler(10, 0, 0), Source.Owner.Rotation), 0.05);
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
        placement.Take([0, 1], 5);

        Assert.Equal((Quat.Identity, -1), (placement.Rotation, placement.TimestampNs));
        Assert.Equal(0, Quat.Angle(before, Source.Owner.Rotation), 5.0);
    }

    private static void Press(Journey app, ControllerButton button, double held, double then)
    {
        app.Service.Controller.Press(button);
        app.Wait(held);
        app.Service.Controller.Release(button);
        app.Wait(then);
    }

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

    private sealed class Ear(List<string> heard) : Component, IManipulationHandler
    {
        public void OnManipulationStarted(ManipulationEventData eventData) => heard.Add("grab");
        public void OnManipulationUpdated(ManipulationEventData eventData) { }
        public void OnManipulationCompleted(ManipulationEventData eventData) => heard.Add("drop");
    }
}
