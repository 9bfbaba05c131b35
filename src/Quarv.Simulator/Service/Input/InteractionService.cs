namespace Quarv.Simulator.Service;

/// <summary>The program's side of the <see cref="Controller"/> and the <see cref="PhoneKeyboard"/>, and its input settings.</summary>
[JavaName(HeadsetService.Package + "interaction.InteractionAPI")]
public sealed partial class InteractionService : ServiceArea
{
    private const string HapticsCallback = "HapticsCallback";
    private const string HandednessCallback = "HandednessCallback";
    private const int MostHapticBytes = 20;

    // Long enough for a program that registers at start-up to have started its managers.
    private const double AnnouncementDelay = 0.05;

    private int dataMode = CONTROLLER_DATA_MODE_QUATERNION;
    private int vibration;

    internal InteractionService(HeadsetService service, ControllerKind kind) : base(
        service, Controller.DeviceCallback, Controller.EventCallback, Controller.FullCallback, Controller.PoseCallback,
        HapticsCallback, HandednessCallback, PhoneKeyboard.Callback)
    {
        Controller = new Controller(service, kind);
        PhoneKeyboard = new PhoneKeyboard(this);
    }

    public Controller Controller { get; }

    public PhoneKeyboard PhoneKeyboard { get; }

    public bool IsScanning { get; private set; }

    public bool IsVibrating { get; private set; }

    public bool IsHomeLaunchDisabled { get; private set; }

    public bool IsGlobalSearchDisabled { get; private set; }

    public void FailHaptics(int error) => Tell(HapticsCallback, "onError", error);

    public void FailHandedness(int error) => Tell(HandednessCallback, "onError", error);

    public void startScanning()
    {
        IsScanning = true;
        Tell(Controller.DeviceCallback, "onStartScanning", DEVICE_TYPE_CONTROLLER, Controller.Index);
    }

    public void stopScanning() => IsScanning = false;

    public bool isDeviceConnected(int devType, int index) =>
        Controller.Kind != ControllerKind.None && devType == (int)Controller.Kind && index == Controller.Index;

    public string getConnectedDevices() => Controller.Kind == ControllerKind.None ? "" :
        $$"""{"deviceType":{{(int)Controller.Kind}},"index":0,"deviceName":"{{Controller.NameOf(Controller.Kind)}}","rssiValue":-40}""";

    // Some callers pass the device type for the index; there is only one battery to mean.
    public int getControllerBatteryPercentage(int index) => Controller.Battery;

    public JavaObject getControllerPose(int index) => Controller.Poll();

    public int getDataMode() => dataMode;

    public void setDataMode(int mode)
    {
        dataMode = mode;
        Tell(Controller.DeviceCallback, "onDataModeChanged", mode);
    }

    public int getControllerHandPreference(int index) => Service.Store.Get($"hand.{index}", CONTROLLER_HAND_PREFERENCE_RIGHT);

    public void setControllerHandPreference(int index, int hand)
    {
        if (hand is not (CONTROLLER_HAND_PREFERENCE_RIGHT or CONTROLLER_HAND_PREFERENCE_LEFT))
        {
            FailHandedness(ERROR_HANDEDNESS_NOT_SUPPORTED);
            return;
        }

        Service.Store.Set($"hand.{index}", hand);
        Tell(HandednessCallback, "onHandednessChanged", index, hand);
    }

    public void triggerHaptics(byte[] customBytes)
    {
        if (customBytes.Length is 0 or > MostHapticBytes)
            FailHaptics(ERROR_HAPTICS_DATA_LENGTH_CONSTRAINT);
        else
            Vibrate(customBytes.Sum(milliseconds => milliseconds));
    }

    public void triggerHaptics(int waveType, int timingMs, int intensity) => Vibrate(timingMs);

    public void triggerHaptics(int[] timingMs, int[] intensity, int repeat) => triggerHaptics(timingMs, HAPTICS_INTENSITY_HIGH, repeat);

    public void triggerHaptics(int[] timingMs, int intensity, int repeat) => Vibrate((double)timingMs.Sum() * Math.Max(1, repeat));

    public void cancelHaptics()
    {
        if (IsVibrating)
            Tell(HapticsCallback, "onStop");
        IsVibrating = false;
    }

    public void disableHomeLaunch(bool flag) => IsHomeLaunchDisabled = flag;

    public void disableGlobalSearch(bool flag) => IsGlobalSearchDisabled = flag;

    public string getRecenterData() => Service.Store.Get("recenterData", "");

    public void setRecenterData(string? json) => Service.Store.Set("recenterData", json ?? "");

    public string getGamepadConfigs() => Service.Store.Get("gamepadConfigs", "");

    public bool setGamepadConfigs(string? configs)
    {
        Service.Store.Set("gamepadConfigs", configs ?? "");
        return true;
    }

    public void requestSoftInput(int toSource, int deviceType, int inputType, string? defaultText)
    {
        if (Controller.Kind == ControllerKind.Phone)
            PhoneKeyboard.Open(inputType, defaultText ?? "");
    }

    public void dismissSoftInput(int toSource, int deviceType) => PhoneKeyboard.Close();

    public void setSoftKeyboardTextInput(int fromSource, string? text) => PhoneKeyboard.Replace(text ?? "");

    private protected override void OnRegistered(string @interface)
    {
        if (@interface == Controller.DeviceCallback)
            Service.Thread.PostAfter(AnnouncementDelay, Controller.ReportConnection);
        else if (@interface is Controller.EventCallback or Controller.FullCallback)
            Service.Thread.PostAfter(0, Controller.ReportMissedReleases);
    }

    private void Vibrate(double milliseconds)
    {
        cancelHaptics();
        IsVibrating = true;
        Tell(HapticsCallback, "onStart");

        var started = ++vibration;
        Service.Thread.PostAfter(milliseconds / 1000, () =>
        {
            if (vibration == started)
                cancelHaptics();
        });
    }
}
