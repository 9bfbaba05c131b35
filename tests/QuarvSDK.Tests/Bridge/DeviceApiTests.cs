using Quarv.Simulator.Service;

namespace QuarvSDK.Tests;

public sealed class DeviceApiTests : BridgeTest
{
    public DeviceApiTests() => Bind();

    [Fact]
    public void A_setting_is_echoed_or_refused_with_an_error()
    {
        Display.registerDisplayCallback();
        Device.registerCallbackDeviceCallback();

        Assert.Equal((true, false, 35), (Display.setBrightness(35), Display.setBrightness(101), Display.getBrightness()));
        Display.setDisplayMode(Display.DISPLAY_MODE_3D);
        Device.setIPD(0.063f, null);
        Device.setIPD(0.06f, "anna");

        Assert.Equal(
            ["onBrightnessChange(35)", "onError(2)", "onDisplayModeChange(3)", "onIPDChange(default, 0.063)", "onIPDChange(anna, 0.06)"],
            Hear());
        Assert.Equal(0.012f, Device.getIPD("anna"));
        Assert.True(Engine.Logged("[display demo] : Brighness mode toggled 3 3"));
    }

    [Fact]
    public void Every_supported_device_has_a_field_of_view_and_no_two_errors_share_a_code()
    {
        var views = Device.getSupportedDevices("").Select(model =>
            Device.setDeviceId(model.Id) ? Json.Read<Lens>(Device.getDeviceData())!.fieldOfView : 0);

        Assert.Equal([50, 50, 65], views);
        Assert.Distinct(Service.Device.Errors.Values.Append(Device.HMD_NO_ERROR));
        Assert.Distinct(Service.Camera.Errors.Values);
        Assert.Distinct(Service.Voice.Errors.Values);
    }

    [Fact]
    public void The_battery_reports_charging_before_its_level()
    {
        QuarvPlatformAPI.Instance.registerBatteryStatusCallback();
        Hear();

        Service.Platform.Battery = QuarvPlatformAPI.Instance.getBatteryConfig(QuarvPlatformAPI.Instance.BATTERY_LEVEL_TYPE_LOW);

        Assert.Equal(["onCharging(False)", "onLowBattery(True)", "onBatteryLevelChanged(15)"], Hear());
    }

    [Fact]
    public void An_utterance_arrives_word_by_word_and_ends_the_session_once()
    {
        Voice.registerCallbackSpeechRecognizerCallback();
        Assert.Equal(["""onInit({"languages":["en-US"]})"""], Hear());

        Service.Voice.Say("the heart");
        Voice.startListening(5000);

        Assert.Equal(["en-US", 10, 5000L], Calls.Last().Arguments);
        Assert.Equal(
            ["onSpeechEvent(1)", "onSpeechEvent(2)", "onSpeechPartialResults(the)", "onSpeechPartialResults(the heart)",
                "onSpeechEvent(-1)", "onSpeechResults(the heart)", "onSpeechSessionEnd()"],
            Hear(6));
        Voice.stopListening();
        Assert.Empty(Hear());
    }

    [Theory]
    [InlineData(true, VoiceService.ERROR_NO_MATCH)]
    [InlineData(false, VoiceService.ERROR_SPEECH_TIMEOUT)]
    public void Silence_ends_in_exactly_one_error(bool stopped, int error)
    {
        Voice.registerCallbackSpeechRecognizerCallback();
        Voice.startListening(1000);
        if (stopped)
            Voice.stopListening();

        Assert.Equal($"onSpeechError({error})", Assert.Single(Hear(2), line => line.Contains("Error")));
    }

    [Fact]
    public void A_cast_goes_through_the_executor_with_its_room_and_background()
    {
        Cast.RegisterScreenCastStatusCallback();
        Cast.SetExecutor();
        Cast.fetchUpdatedBackgroundList("user");
        Cast.StartCasting("user", new QuarvScreenCastBackground { name = "Mine", type = Cast.BG_TYPE_CAMERA });

        var room = $$"""{"token":"{{Service.Casting.Token}}","channel":"quarv-cast","userUid":42}""";
        Assert.Equal(
            ["OnBackgroundListUpdated(nobg+camera)", "OnBackgroundUpdated(camera)", "OnCastingOnRequested()",
                $"OnStartCastingRequested({room}, camera)"],
            Hear());
        Assert.Equal("Mine", Cast.GetCurrentBackground().name);

        Cast.NotifyCastingState(Cast.STATE_ON);
        Service.Casting.IsOnline = false;
        Assert.Equal(Cast.STATE_CASTING_ERROR, Cast.GetCastingState());
        Cast.StopCasting();
        Assert.Equal(["OnCastingOn()", "OnCastingError(22)", "OnCastingOffRequested()", "OnStopCastingRequested(camera)"], Hear());
    }

    [Theory]
    [InlineData("", "b", """{"b":"True"}""")]
    [InlineData("""{"a":"False"}""", "b", """{"a":"False","b":"True"}""")]
    [InlineData("""{"b":"False","c":"False"}""", "b", """{"b":"True","c":"False"}""")]
    [InlineData("""{"a":"False"}""", "", """{"a":"False"}""")]
    [InlineData("{broken", "b", """{"b":"True"}""")]
    public void A_flag_is_replaced_in_its_place_or_added_last(string stored, string flag, string expected)
    {
        Service.Casting.setUIData(stored);

        Cast.SetUIData(flag, true);

        Assert.Equal(expected, Cast.GetUIData());
    }

    private sealed class Lens
    {
        // Not a number until the JSON fills it in, so a field that is not read fails the test.
        public float fieldOfView = float.NaN;
    }
}
