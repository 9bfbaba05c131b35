namespace QuarvSDK;

/// <summary>The phone's own screen as the display; only its brightness can be set.</summary>
public class QuarvDisplayAPIStub : QuarvDisplayAPI
{
    public override int POWER_STATE_ON => 1;
    public override int DISPLAY_MODE_2D => 2;
    public override int DISPLAY_MODE_3D => 3;
    public override int BRIGHTNESS_MODE_AUTO => 1;
    public override int POWER_CONTROL_AUTO => 1;
    public override int ERROR_SET_DISPLAY_BRIGHTNESS_FAILED => 208;
    public override int ERROR_SET_DISPLAY_CONTRAST_FAILED => 209;
    public override int ERROR_SET_DISPLAY_MODE_FAILED => 210;
    public override int ERROR_SET_DISPLAY_POWER_STATE_FAILED => 211;
    public override int ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED => 212;
    public override int ERROR_SET_DISPLAY_ALL_FAILED => 223;
    public override int ERROR_MODE_NOT_SUPPORTED => 3;
    public override int ERROR_BRIGHTNESS_OUT_OF_RANGE => 2;

    internal override void getDisplay(object? activity) { }
    public override void unregisterDisplayCallback() { }
    public override bool isConnected() => true;
    public override bool setContrast(int percentage) => false;
    public override bool setPowerState(int state) => false;
    public override bool setDisplayMode(int mode) => false;
    public override bool setBrightnessMode(int mode) => false;
    public override bool setPowerMode(int mode) => false;
    public override int getBrightness() => 60;
    public override int getContrast() => int.MaxValue;
    public override int getPowerState() => int.MaxValue;
    public override int getDisplayMode() => int.MaxValue;
    public override int getBrightnessMode() => 0;
    public override int getPowerMode() => int.MaxValue;
    public override int[] getSupportedModes() => [DISPLAY_MODE_2D, DISPLAY_MODE_3D];

    public override bool registerDisplayCallback()
    {
        DisplayCallback.onConnect?.Invoke();
        return true;
    }

    public override bool setBrightness(int percentage)
    {
        Screen.Brightness = percentage / 100f;
        return true;
    }
}
