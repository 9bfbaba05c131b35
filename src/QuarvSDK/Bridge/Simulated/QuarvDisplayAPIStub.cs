/*
 * Stands in for the headset's display by mapping brightness onto the phone's screen and answering
 * everything else with constants. Registering raises the connect callback at once, which agrees
 * with isConnected always being true. Contrast, power state, display mode and power mode read as
 * int.MaxValue, which equals none of the constants defined here, so code that matches them against
 * those finds nothing. The other setters return false and change nothing.
 */
namespace QuarvSDK;

/// <summary>The phone's own screen as the display; only its brightness can be set.</summary>
public class QuarvDisplayAPIStub : QuarvDisplayAPI
{
    /// <inheritdoc/>
    public override int POWER_STATE_ON => 1;
    /// <inheritdoc/>
    public override int DISPLAY_MODE_2D => 2;
    /// <inheritdoc/>
    public override int DISPLAY_MODE_3D => 3;
    /// <inheritdoc/>
    public override int BRIGHTNESS_MODE_AUTO => 1;
    /// <inheritdoc/>
    public override int POWER_CONTROL_AUTO => 1;
    /// <inheritdoc/>
    public override int ERROR_SET_DISPLAY_BRIGHTNESS_FAILED => 208;
    /// <inheritdoc/>
    public override int ERROR_SET_DISPLAY_CONTRAST_FAILED => 209;
    /// <inheritdoc/>
    public override int ERROR_SET_DISPLAY_MODE_FAILED => 210;
    /// <inheritdoc/>
    public override int ERROR_SET_DISPLAY_POWER_STATE_FAILED => 211;
    /// <inheritdoc/>
    public override int ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED => 212;
    /// <inheritdoc/>
    public override int ERROR_SET_DISPLAY_ALL_FAILED => 223;
    /// <inheritdoc/>
    public override int ERROR_MODE_NOT_SUPPORTED => 3;
    /// <inheritdoc/>
    public override int ERROR_BRIGHTNESS_OUT_OF_RANGE => 2;

    /// <summary>
    /// No display object is obtained, so a null activity is fine and no other method relies on this
    /// call.
    /// </summary>
    internal override void getDisplay(object? activity) { }
    /// <inheritdoc/>
    public override void unregisterDisplayCallback() { }
    /// <inheritdoc/>
    public override bool isConnected() => true;
    /// <inheritdoc/>
    public override bool setContrast(int percentage) => false;
    /// <inheritdoc/>
    public override bool setPowerState(int state) => false;
    /// <inheritdoc/>
    public override bool setDisplayMode(int mode) => false;
    /// <inheritdoc/>
    public override bool setBrightnessMode(int mode) => false;
    /// <inheritdoc/>
    public override bool setPowerMode(int mode) => false;
    /// <inheritdoc/>
    public override int getBrightness() => 60;
    /// <inheritdoc/>
    public override int getContrast() => int.MaxValue;
    /// <inheritdoc/>
    public override int getPowerState() => int.MaxValue;
    /// <inheritdoc/>
    public override int getDisplayMode() => int.MaxValue;
    /// <inheritdoc/>
    public override int getBrightnessMode() => 0;
    /// <inheritdoc/>
    public override int getPowerMode() => int.MaxValue;
    /// <inheritdoc/>
    public override int[] getSupportedModes() => [DISPLAY_MODE_2D, DISPLAY_MODE_3D];

    /// <inheritdoc/>
    public override bool registerDisplayCallback()
    {
        // Runs the handler before registration returns, so it must be assigned first; each further
        // registration raises it again.
        DisplayCallback.onConnect?.Invoke();
        // True even when no handler was assigned.
        return true;
    }

    /// <inheritdoc/>
    public override bool setBrightness(int percentage)
    {
        // Turns a percentage into a fraction: 60 becomes 0.6. The float divisor matters, as
        // integer division would make 0 of every value from 0 to 99.
        Screen.Brightness = percentage / 100f;
        // Reports that the value was handed to the screen; it isn't read back.
        return true;
    }
}
