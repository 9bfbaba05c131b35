using Quarv.Simulator.Service;

namespace QuarvSDK.Tests;

public sealed class ControllerApiTests : BridgeTest
{
    public ControllerApiTests() => Bind();

    private Controller Controller => Service.Controller;

    [Fact]
    public void Click_listeners_hear_presses_for_as_long_as_the_callback_is_registered()
    {
        Interaction.registerCallbackControllerInteractionEventCallback();
        Interaction.registerCallbackControllerInteractionEventCallback();
        Controller.Press(ControllerButton.Trigger);
        Assert.Equal(["onButtonDown(0, 32)", "onButtonClick(0, 32)", "onTriggerPress(0, 1)"], Hear());

        // A listener that came after the registration is not chained, and does not keep the others chained either.
        var late = new List<int>();
        QuarvInteractionAPI.ControllerInteractionCallback.onButtonClick += (_, button, _) => late.Add(button);
        Interaction.unregisterCallbackControllerInteractionEventCallback();
        QuarvInteractionAPI.ControllerInteractionCallback.onButtonDown!(0, 16, 0);
        Controller.Release(ControllerButton.Trigger);
        Assert.Equal(["onButtonDown(0, 16)"], Hear());
        Assert.Empty(late);
    }

    [Fact]
    public void Swapping_the_controller_for_the_phone_lets_go_of_everything_and_updates_the_list()
    {
        Interaction.registerCallbackControllerCallback();
        Interaction.registerCallbackControllerInteractionEventCallback();
        Assert.Equal(["onConnected(1, 0, Controller)"], Hear());
        Controller.Touch(new Vec2(0.5f, 0.25f));
        Controller.Press(ControllerButton.Back);
        Hear();

        Controller.Connect(ControllerKind.Phone);

        Assert.Equal(
            ["onTouchStop(0, 0.5, 0.25)", "onButtonUp(0, 16)", "onDisconnected(1, 0, Controller)", "onConnected(4, 0, Phone)"],
            Hear());
        Assert.Equal((false, true), (Interaction.isDeviceConnected(1, 0), Interaction.isDeviceConnected(4, 0)));
        Assert.Equal((4, "Phone"), Interaction.getConnectedDevices().Select(device => (device.deviceType, device.deviceName)).Single());
    }

    [Fact]
    public void A_disconnection_that_nobody_heard_is_reported_at_the_next_registration()
    {
        Interaction.registerCallbackControllerCallback();
        Hear();
        Interaction.unregisterCallbackControllerCallback();
        Controller.Disconnect();
        Assert.Empty(Hear());

        Interaction.registerCallbackControllerCallback();

        Assert.Equal(["onDisconnected(1, 0, Controller)"], Hear());
        Assert.Empty(Interaction.getConnectedDevices());
    }

    [Theory]
    [InlineData("""{"index":2,"other":1},{"index":1,"rssiValue":-3}""", "2 1")]
    [InlineData("""{"index":""", "")]
    [InlineData("null", "")]
    [InlineData("""{"index":1,"deviceName":"\ud800"}""", "")]
    public void The_device_list_keeps_its_order_and_survives_malformed_text(string text, string indices) =>
        Assert.Equal(indices, string.Join(' ', ControllerRoot.Parse(text).Select(device => device.index)));

    [Fact]
    public void The_controller_reports_its_aim_in_its_own_frame()
    {
        Controller.Polling += () => Controller.Aim(Quat.Euler(10, 30, 0) * Vec3.Forward);

        AssertRotation([-0.0842f, -0.0226f, -0.2578f, 0.9623f], Interaction.getControllerPose(0)!.rotation);
    }

    [Fact]
    public void Polling_the_head_overwrites_the_shared_record_and_allocates_next_to_nothing()
    {
        var first = Tracking.getHeadPose();
        JavaRuntime.Calling -= Calls.Enqueue;
        Service.Tracking.Head = Quat.Euler(0, 90, 0);
        for (var i = 0; i < 10; i++)
            Tracking.getHeadPose();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var second = Tracking.getHeadPose();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32);
        Assert.Same(first, second);
        AssertRotation([0, 0.7071f, 0, 0.7071f], second.rotation);
    }

    [Fact]
    public void The_gyroscope_turns_the_head_only_while_it_is_on()
    {
        Assert.Null(HeadPose.GetHeadPose().rotation);

        Gyroscope.Enabled = true;

        AssertRotation([-0.5f, 0.5f, -0.5f, -0.5f], HeadPose.GetHeadPose().rotation);
    }

    [Fact]
    public void A_vibration_starts_and_stops_after_its_pattern()
    {
        Interaction.registerHapticsCallback();

        Interaction.TriggerHaptics(Interaction.HAPTICS_RECENTER, Interaction.HAPTICS_INTENSITY_LOW, repeat: -1);

        Assert.Equal(["onStart()"], Hear(0.15));
        Assert.Equal(["onStop()"], Hear(0.15));
    }

    [Fact]
    public void The_phone_keyboard_sends_its_whole_text_and_does_not_echo_ours()
    {
        Controller.Connect(ControllerKind.Phone);
        Interaction.registerSoftInputCallback();
        Interaction.requestSoftInput(2, 5, Interaction.TYPE_TEXT_VARIATION_PASSWORD, "he");
        Assert.Equal(("he", true), (Service.PhoneKeyboard.Text, Service.PhoneKeyboard.IsMasked));

        Service.PhoneKeyboard.Enter("heart");
        Interaction.setSoftKeyboardTextInput(3, "");
        Assert.Equal("", Service.PhoneKeyboard.Text);
        Controller.Disconnect();

        Assert.Equal(["onSoftKeyboardTextInput(2, heart)", "onSoftInputDismissed(2, 5)"], Hear());
    }

    private static void AssertRotation(float[] expected, float[]? actual) =>
        Assert.Equal(expected, actual!, (a, b) => MathF.Abs(a - b) < 1e-3f);
}
