namespace Quarv.Simulator.Service;

/// <summary>The headset's display. A setting that is accepted is echoed through the callback; one that is not gives an error.</summary>
[JavaName(HeadsetService.Package + "display.DisplayAPI")]
public sealed class DisplayService(HeadsetService service, bool stereo) : ServiceArea(service, Callback)
{
    public const int POWER_STATE_OFF = 0;
    public const int POWER_STATE_ON = 1;
    public const int DISPLAY_MODE_2D = 2;
    public const int DISPLAY_MODE_3D = 3;
    public const int BRIGHTNESS_MODE_MANUAL = 0;
    public const int BRIGHTNESS_MODE_AUTO = 1;
    public const int POWER_CONTROL_MANUAL = 0;
    public const int POWER_CONTROL_AUTO = 1;

    public const int DEFAULT_BRIGHTNESS = 60;
    public const int DEFAULT_DISPLAY_MODE = DISPLAY_MODE_2D;
    public const int DEFAULT_BRIGHTNESS_MODE = BRIGHTNESS_MODE_MANUAL;
    public const int DEFAULT_POWER_CONTROL_MODE = POWER_CONTROL_MANUAL;

    public const int ERROR_HDMI_CONNECTION = 0;
    public const int ERROR_BRIGHTNESS_OUT_OF_RANGE = 2;
    public const int ERROR_MODE_NOT_SUPPORTED = 3;
    public const int ERROR_SET_DISPLAY_BRIGHTNESS_FAILED = 208;
    public const int ERROR_SET_DISPLAY_CONTRAST_FAILED = 209;
    public const int ERROR_SET_DISPLAY_MODE_FAILED = 210;
    public const int ERROR_SET_DISPLAY_POWER_STATE_FAILED = 211;
    public const int ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED = 212;
    public const int ERROR_SET_DISPLAY_ALL_FAILED = 223;

    private const string Callback = "DisplayCallback";

    private int brightness = DEFAULT_BRIGHTNESS;
    private int contrast = 50;
    private int powerState = POWER_STATE_ON;
    private int displayMode = stereo ? DISPLAY_MODE_3D : DEFAULT_DISPLAY_MODE;
    private int brightnessMode = DEFAULT_BRIGHTNESS_MODE;
    private int powerMode = DEFAULT_POWER_CONTROL_MODE;

    public bool IsStereo
    {
        get => displayMode == DISPLAY_MODE_3D;
        set => setDisplayMode(value ? DISPLAY_MODE_3D : DISPLAY_MODE_2D);
    }

    public void Fail(int error) => Tell(Callback, "onError", error);

    public bool isConnected() => Service.Device.IsConnected;
    public int getBrightness() => brightness;
    public int getContrast() => contrast;
    public int getPowerState() => powerState;
    public int getDisplayMode() => displayMode;
    public int getBrightnessMode() => brightnessMode;
    public int getPowerMode() => powerMode;
    public int[] getSupportedModes() => [DISPLAY_MODE_2D, DISPLAY_MODE_3D];

    public bool setBrightness(int percentage, JavaObject? activity) =>
        Set(ref brightness, percentage, 0, 100, "onBrightnessChange", ERROR_BRIGHTNESS_OUT_OF_RANGE);

    public bool setContrast(int percentage) => Set(ref contrast, percentage, 0, 100, "onContrastChange", ERROR_SET_DISPLAY_CONTRAST_FAILED);

    public bool setPowerState(int state) =>
        Set(ref powerState, state, POWER_STATE_OFF, POWER_STATE_ON, "onPowerStateChange", ERROR_SET_DISPLAY_POWER_STATE_FAILED);

    public bool setDisplayMode(int mode) => Set(ref displayMode, mode, DISPLAY_MODE_2D, DISPLAY_MODE_3D, "onDisplayModeChange");

    public bool setBrightnessMode(int mode) =>
        Set(ref brightnessMode, mode, BRIGHTNESS_MODE_MANUAL, BRIGHTNESS_MODE_AUTO, "onBrightnessModeChange");

    public bool setPowerMode(int mode) => Set(ref powerMode, mode, POWER_CONTROL_MANUAL, POWER_CONTROL_AUTO, "onPowerModeChange");

    internal void ReportConnection() => Tell(Callback, isConnected() ? "onConnect" : "onDisconnect");

    private bool Set(ref int setting, int value, int least, int most, string echo, int error = ERROR_MODE_NOT_SUPPORTED)
    {
        if (!isConnected() || value < least || value > most)
        {
            Fail(isConnected() ? error : ERROR_HDMI_CONNECTION);
            return false;
        }

        setting = value;
        Tell(Callback, echo, value);
        return true;
    }
}
