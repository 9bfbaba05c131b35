namespace Quarv.Simulator.Service;

/// <summary>The headset's display. A setting that is accepted is echoed through the callback; one that is not gives an error.</summary>
[JavaName(HeadsetService.Package + "display.DisplayAPI")]
public sealed class DisplayService(HeadsetService service, bool stereo) : ServiceArea(service, Callback)
{
    /// <summary>The display is off.</summary>
    public const int POWER_STATE_OFF = 0;
    /// <summary>The display is on.</summary>
    public const int POWER_STATE_ON = 1;
    /// <summary>The same picture for both eyes.</summary>
    public const int DISPLAY_MODE_2D = 2;
    /// <summary>A picture for each eye.</summary>
    public const int DISPLAY_MODE_3D = 3;
    /// <summary>Brightness is set by hand.</summary>
    public const int BRIGHTNESS_MODE_MANUAL = 0;
    /// <summary>Brightness follows the light.</summary>
    public const int BRIGHTNESS_MODE_AUTO = 1;
    /// <summary>The display turns on and off by hand.</summary>
    public const int POWER_CONTROL_MANUAL = 0;
    /// <summary>The display turns off when the headset is taken off.</summary>
    public const int POWER_CONTROL_AUTO = 1;

    /// <summary>The brightness in percent unless one is stored.</summary>
    public const int DEFAULT_BRIGHTNESS = 60;
    /// <summary>The display mode unless one is stored.</summary>
    public const int DEFAULT_DISPLAY_MODE = DISPLAY_MODE_2D;
    /// <summary>The brightness mode unless one is stored.</summary>
    public const int DEFAULT_BRIGHTNESS_MODE = BRIGHTNESS_MODE_MANUAL;
    /// <summary>The power control unless one is stored.</summary>
    public const int DEFAULT_POWER_CONTROL_MODE = POWER_CONTROL_MANUAL;

    /// <summary>The HDMI connection failed.</summary>
    public const int ERROR_HDMI_CONNECTION = 0;
    /// <summary>The brightness lies outside 0 to 100.</summary>
    public const int ERROR_BRIGHTNESS_OUT_OF_RANGE = 2;
    /// <summary>The display does not offer the mode.</summary>
    public const int ERROR_MODE_NOT_SUPPORTED = 3;
    /// <summary>The brightness could not be set.</summary>
    public const int ERROR_SET_DISPLAY_BRIGHTNESS_FAILED = 208;
    /// <summary>The contrast could not be set.</summary>
    public const int ERROR_SET_DISPLAY_CONTRAST_FAILED = 209;
    /// <summary>The display mode could not be set.</summary>
    public const int ERROR_SET_DISPLAY_MODE_FAILED = 210;
    /// <summary>The power state could not be set.</summary>
    public const int ERROR_SET_DISPLAY_POWER_STATE_FAILED = 211;
    /// <summary>The brightness mode could not be set.</summary>
    public const int ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED = 212;
    /// <summary>The display could not be set at all.</summary>
    public const int ERROR_SET_DISPLAY_ALL_FAILED = 223;

    private const string Callback = "DisplayCallback";

    private int brightness = DEFAULT_BRIGHTNESS;
    private int contrast = 50;
    private int powerState = POWER_STATE_ON;
    private int displayMode = stereo ? DISPLAY_MODE_3D : DEFAULT_DISPLAY_MODE;
    private int brightnessMode = DEFAULT_BRIGHTNESS_MODE;
    private int powerMode = DEFAULT_POWER_CONTROL_MODE;

    /// <summary>Whether the display shows a picture for each eye.</summary>
    public bool IsStereo
    {
        get => displayMode == DISPLAY_MODE_3D;
        set => setDisplayMode(value ? DISPLAY_MODE_3D : DISPLAY_MODE_2D);
    }

    /// <summary>Tells the display callback about an error, as the hardware would.</summary>
    public void Fail(int error) => Tell(Callback, "onError", error);

    /// <summary>Whether the display is connected.</summary>
    public bool isConnected() => Service.Device.IsConnected;
    /// <summary>The brightness in percent.</summary>
    public int getBrightness() => brightness;
    /// <summary>The contrast in percent.</summary>
    public int getContrast() => contrast;
    /// <summary>Whether the display is on.</summary>
    public int getPowerState() => powerState;
    /// <summary>The 2D or 3D mode.</summary>
    public int getDisplayMode() => displayMode;
    /// <summary>The brightness mode.</summary>
    public int getBrightnessMode() => brightnessMode;
    /// <summary>The power control.</summary>
    public int getPowerMode() => powerMode;
    /// <summary>The display modes offered.</summary>
    public int[] getSupportedModes() => [DISPLAY_MODE_2D, DISPLAY_MODE_3D];

    /// <summary>Sets the brightness in percent; false outside 0 to 100.</summary>
    public bool setBrightness(int percentage, JavaObject? activity) =>
        Set(ref brightness, percentage, 0, 100, "onBrightnessChange", ERROR_BRIGHTNESS_OUT_OF_RANGE);

    /// <summary>Sets the contrast in percent; false outside 0 to 100.</summary>
    public bool setContrast(int percentage) => Set(ref contrast, percentage, 0, 100, "onContrastChange", ERROR_SET_DISPLAY_CONTRAST_FAILED);

    /// <summary>Turns the display on or off; false for another value.</summary>
    public bool setPowerState(int state) =>
        Set(ref powerState, state, POWER_STATE_OFF, POWER_STATE_ON, "onPowerStateChange", ERROR_SET_DISPLAY_POWER_STATE_FAILED);

    /// <summary>Switches 2D or 3D; false for another value.</summary>
    public bool setDisplayMode(int mode) => Set(ref displayMode, mode, DISPLAY_MODE_2D, DISPLAY_MODE_3D, "onDisplayModeChange");

    /// <summary>Switches the brightness mode; false for another value.</summary>
    public bool setBrightnessMode(int mode) =>
        Set(ref brightnessMode, mode, BRIGHTNESS_MODE_MANUAL, BRIGHTNESS_MODE_AUTO, "onBrightnessModeChange");

    /// <summary>Switches the power control; false for another value.</summary>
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
