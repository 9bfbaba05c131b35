namespace QuarvSDK;

/// <summary>The headset's display: brightness, contrast, power, and 2D or 3D mode.</summary>
public abstract class QuarvDisplayAPI : ServiceApi<QuarvDisplayAPI>
{
    public static QuarvDisplayAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int POWER_STATE_OFF => Constant<int>();
    public virtual int POWER_STATE_ON => Constant<int>();
    public virtual int DISPLAY_MODE_2D => Constant<int>();
    public virtual int DISPLAY_MODE_3D => Constant<int>();
    public virtual int BRIGHTNESS_MODE_MANUAL => Constant<int>();
    public virtual int BRIGHTNESS_MODE_AUTO => Constant<int>();
    public virtual int POWER_CONTROL_MANUAL => Constant<int>();
    public virtual int POWER_CONTROL_AUTO => Constant<int>();

    public virtual int DEFAULT_BRIGHTNESS => Constant<int>();
    public virtual int DEFAULT_DISPLAY_MODE => Constant<int>();
    public virtual int DEFAULT_BRIGHTNESS_MODE => Constant<int>();
    public virtual int DEFAULT_POWER_CONTROL_MODE => Constant<int>();

    public virtual int ERROR_HDMI_CONNECTION => Constant<int>();
    public virtual int ERROR_SET_DISPLAY_BRIGHTNESS_FAILED => Constant<int>();
    public virtual int ERROR_SET_DISPLAY_CONTRAST_FAILED => Constant<int>();
    public virtual int ERROR_SET_DISPLAY_MODE_FAILED => Constant<int>();
    public virtual int ERROR_SET_DISPLAY_POWER_STATE_FAILED => Constant<int>();
    public virtual int ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED => Constant<int>();
    public virtual int ERROR_SET_DISPLAY_ALL_FAILED => Constant<int>();
    public virtual int ERROR_MODE_NOT_SUPPORTED => Constant<int>();
    public virtual int ERROR_BRIGHTNESS_OUT_OF_RANGE => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    internal abstract void getDisplay(object? activity);

    public abstract bool registerDisplayCallback();
    public abstract void unregisterDisplayCallback();
    public abstract bool isConnected();

    public abstract bool setBrightness(int percentage);
    public abstract bool setContrast(int percentage);
    public abstract bool setPowerState(int state);
    public abstract bool setDisplayMode(int mode);
    public abstract bool setBrightnessMode(int mode);
    public abstract bool setPowerMode(int mode);

    public abstract int getBrightness();
    public abstract int getContrast();
    public abstract int getPowerState();
    public abstract int getDisplayMode();
    public abstract int getBrightnessMode();
    public abstract int getPowerMode();
    public abstract int[] getSupportedModes();

    public static QuarvDisplayAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvDisplayAPIStub() : new QuarvDisplayAPIAndroid();

    /// <summary>Changes of the display, raised on a service thread.</summary>
    public static class DisplayCallback
    {
        public static Action? onConnect;
        public static Action? onDisconnect;
        public static Action<int>? onError;
        public static Action<int>? onBrightnessChange;
        public static Action<int>? onDisplayModeChange;
        public static Action<int>? onPowerStateChange;
        public static Action<int>? onBrightnessModeChange;
        public static Action<int>? onPowerModeChange;
        public static Action<int>? onContrastChange;
    }
}
