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

    /// <summary>The handheld controller or the phone standing in for it.</summary>
    public Controller Controller { get; }

    /// <summary>The phone's soft keyboard.</summary>
    public PhoneKeyboard PhoneKeyboard { get; }

    /// <summary>Whether it looks for controllers.</summary>
    public bool IsScanning { get; private set; }

    /// <summary>Whether the controller vibrates.</summary>
    public bool IsVibrating { get; private set; }

    /// <summary>Whether the home button's launcher is turned off.</summary>
    public bool IsHomeLaunchDisabled { get; private set; }

    /// <summary>Whether the global search is turned off.</summary>
    public bool IsGlobalSearchDisabled { get; private set; }

    /// <summary>Tells the haptics callback about an error, as the hardware would.</summary>
    public void FailHaptics(int error) => Tell(HapticsCallback, "onError", error);

    /// <summary>Tells the handedness callback about an error, as the hardware would.</summary>
    public void FailHandedness(int error) => Tell(HandednessCallback, "onError", error);

    /// <summary>Starts looking for controllers.</summary>
    public void startScanning()
    {
        IsScanning = true;
        Tell(Controller.DeviceCallback, "onStartScanning", DEVICE_TYPE_CONTROLLER, Controller.Index);
    }

    /// <summary>Stops looking for controllers.</summary>
    public void stopScanning() => IsScanning = false;

    /// <summary>Whether a device of a type is connected.</summary>
    public bool isDeviceConnected(int devType, int index) =>
        Controller.Kind != ControllerKind.None && devType == (int)Controller.Kind && index == Controller.Index;

    /// <summary>The connected devices as JSON.</summary>
    public string getConnectedDevices() => Controller.Kind == ControllerKind.None ? "" :
        $$"""{"deviceType":{{(int)Controller.Kind}},"index":0,"deviceName":"{{Controller.NameOf(Controller.Kind)}}","rssiValue":-40}""";

    // Some callers pass the device type for the index; there is only one battery to mean.
    /// <summary>The controller's battery in percent.</summary>
    public int getControllerBatteryPercentage(int index) => Controller.Battery;

    /// <summary>The controller's pose now.</summary>
    public JavaObject getControllerPose(int index) => Controller.Poll();

    /// <summary>Whether poses come as Euler angles or quaternions.</summary>
    public int getDataMode() => dataMode;

    /// <summary>Chooses how poses come.</summary>
    public void setDataMode(int mode)
    {
        dataMode = mode;
        Tell(Controller.DeviceCallback, "onDataModeChanged", mode);
    }

    /// <summary>Which hand holds a controller.</summary>
    public int getControllerHandPreference(int index) => Service.Store.Get($"hand.{index}", CONTROLLER_HAND_PREFERENCE_RIGHT);

    /// <summary>Stores which hand holds a controller and tells the callbacks.</summary>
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

    /// <summary>Vibrates by a pattern of bytes.</summary>
    public void triggerHaptics(byte[] customBytes)
    {
        if (customBytes.Length is 0 or > MostHapticBytes)
            FailHaptics(ERROR_HAPTICS_DATA_LENGTH_CONSTRAINT);
        else
            Vibrate(customBytes.Sum(milliseconds => milliseconds));
    }

    /// <summary>Vibrates once.</summary>
    public void triggerHaptics(int waveType, int timingMs, int intensity) => Vibrate(timingMs);

    /// <summary>Vibrates by a pattern, repeated.</summary>
    public void triggerHaptics(int[] timingMs, int[] intensity, int repeat) => triggerHaptics(timingMs, HAPTICS_INTENSITY_HIGH, repeat);

    /// <summary>Vibrates by a pattern at one intensity, repeated.</summary>
    public void triggerHaptics(int[] timingMs, int intensity, int repeat) => Vibrate((double)timingMs.Sum() * Math.Max(1, repeat));

    /// <summary>Stops vibrating.</summary>
    public void cancelHaptics()
    {
        if (IsVibrating)
            Tell(HapticsCallback, "onStop");
        IsVibrating = false;
    }

    /// <summary>Turns the home button's launcher off or on.</summary>
    public void disableHomeLaunch(bool flag) => IsHomeLaunchDisabled = flag;

    /// <summary>Turns the global search off or on.</summary>
    public void disableGlobalSearch(bool flag) => IsGlobalSearchDisabled = flag;

    /// <summary>The controllers' stored recenter data.</summary>
    public string getRecenterData() => Service.Store.Get("recenterData", "");

    /// <summary>Stores the controllers' recenter data.</summary>
    public void setRecenterData(string? json) => Service.Store.Set("recenterData", json ?? "");

    /// <summary>The stored gamepad configuration as JSON.</summary>
    public string getGamepadConfigs() => Service.Store.Get("gamepadConfigs", "");

    /// <summary>Stores the gamepad configuration and answers true.</summary>
    public bool setGamepadConfigs(string? configs)
    {
        Service.Store.Set("gamepadConfigs", configs ?? "");
        return true;
    }

    /// <summary>Opens the phone's keyboard for a field.</summary>
    public void requestSoftInput(int toSource, int deviceType, int inputType, string? defaultText)
    {
        if (Controller.Kind == ControllerKind.Phone)
            PhoneKeyboard.Open(inputType, defaultText ?? "");
    }

    /// <summary>Closes the phone's keyboard.</summary>
    public void dismissSoftInput(int toSource, int deviceType) => PhoneKeyboard.Close();

    /// <summary>Replaces the text on the phone's keyboard.</summary>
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
