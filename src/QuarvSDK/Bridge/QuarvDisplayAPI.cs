namespace QuarvSDK;

/// <summary>The headset's display: brightness, contrast, power, and 2D or 3D mode.</summary>
public abstract class QuarvDisplayAPI : ServiceApi<QuarvDisplayAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvDisplayAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of POWER_STATE_OFF, read from its static field; the default without a service.</summary>
    public virtual int POWER_STATE_OFF => Constant<int>();
    /// <summary>The service's value of POWER_STATE_ON, read from its static field; the default without a service.</summary>
    public virtual int POWER_STATE_ON => Constant<int>();
    /// <summary>The service's value of DISPLAY_MODE_2D, read from its static field; the default without a service.</summary>
    public virtual int DISPLAY_MODE_2D => Constant<int>();
    /// <summary>The service's value of DISPLAY_MODE_3D, read from its static field; the default without a service.</summary>
    public virtual int DISPLAY_MODE_3D => Constant<int>();
    /// <summary>The service's value of BRIGHTNESS_MODE_MANUAL, read from its static field; the default without a service.</summary>
    public virtual int BRIGHTNESS_MODE_MANUAL => Constant<int>();
    /// <summary>The service's value of BRIGHTNESS_MODE_AUTO, read from its static field; the default without a service.</summary>
    public virtual int BRIGHTNESS_MODE_AUTO => Constant<int>();
    /// <summary>The service's value of POWER_CONTROL_MANUAL, read from its static field; the default without a service.</summary>
    public virtual int POWER_CONTROL_MANUAL => Constant<int>();
    /// <summary>The service's value of POWER_CONTROL_AUTO, read from its static field; the default without a service.</summary>
    public virtual int POWER_CONTROL_AUTO => Constant<int>();

    /// <summary>The service's value of DEFAULT_BRIGHTNESS, read from its static field; the default without a service.</summary>
    public virtual int DEFAULT_BRIGHTNESS => Constant<int>();
    /// <summary>The service's value of DEFAULT_DISPLAY_MODE, read from its static field; the default without a service.</summary>
    public virtual int DEFAULT_DISPLAY_MODE => Constant<int>();
    /// <summary>The service's value of DEFAULT_BRIGHTNESS_MODE, read from its static field; the default without a service.</summary>
    public virtual int DEFAULT_BRIGHTNESS_MODE => Constant<int>();
    /// <summary>The service's value of DEFAULT_POWER_CONTROL_MODE, read from its static field; the default without a service.</summary>
    public virtual int DEFAULT_POWER_CONTROL_MODE => Constant<int>();

    /// <summary>The service's value of ERROR_HDMI_CONNECTION, read from its static field; the default without a service.</summary>
    public virtual int ERROR_HDMI_CONNECTION => Constant<int>();
    /// <summary>The service's value of ERROR_SET_DISPLAY_BRIGHTNESS_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SET_DISPLAY_BRIGHTNESS_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_SET_DISPLAY_CONTRAST_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SET_DISPLAY_CONTRAST_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_SET_DISPLAY_MODE_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SET_DISPLAY_MODE_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_SET_DISPLAY_POWER_STATE_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SET_DISPLAY_POWER_STATE_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_SET_DISPLAY_ALL_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SET_DISPLAY_ALL_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_MODE_NOT_SUPPORTED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_MODE_NOT_SUPPORTED => Constant<int>();
    /// <summary>The service's value of ERROR_BRIGHTNESS_OUT_OF_RANGE, read from its static field; the default without a service.</summary>
    public virtual int ERROR_BRIGHTNESS_OUT_OF_RANGE => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    internal abstract void getDisplay(object? activity);

    /// <summary>Asks the service to register display callback; whether it did.</summary>
    public abstract bool registerDisplayCallback();
    /// <summary>Asks the service to unregister display callback.</summary>
    public abstract void unregisterDisplayCallback();
    /// <summary>Whether connected, as the service says; false without a service.</summary>
    public abstract bool isConnected();

    /// <summary>Asks the service to set brightness; whether it did.</summary>
    public abstract bool setBrightness(int percentage);
    /// <summary>Asks the service to set contrast; whether it did.</summary>
    public abstract bool setContrast(int percentage);
    /// <summary>Asks the service to set power state; whether it did.</summary>
    public abstract bool setPowerState(int state);
    /// <summary>Asks the service to set display mode; whether it did.</summary>
    public abstract bool setDisplayMode(int mode);
    /// <summary>Asks the service to set brightness mode; whether it did.</summary>
    public abstract bool setBrightnessMode(int mode);
    /// <summary>Asks the service to set power mode; whether it did.</summary>
    public abstract bool setPowerMode(int mode);

    /// <summary>The brightness, as the service reports it; its default without a service.</summary>
    public abstract int getBrightness();
    /// <summary>The contrast, as the service reports it; its default without a service.</summary>
    public abstract int getContrast();
    /// <summary>The power state, as the service reports it; its default without a service.</summary>
    public abstract int getPowerState();
    /// <summary>The display mode, as the service reports it; its default without a service.</summary>
    public abstract int getDisplayMode();
    /// <summary>The brightness mode, as the service reports it; its default without a service.</summary>
    public abstract int getBrightnessMode();
    /// <summary>The power mode, as the service reports it; its default without a service.</summary>
    public abstract int getPowerMode();
    /// <summary>The supported modes, as the service reports it; its default without a service.</summary>
    public abstract int[] getSupportedModes();

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvDisplayAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvDisplayAPIStub() : new QuarvDisplayAPIAndroid();

    /// <summary>Changes of the display, raised on a service thread.</summary>
    public static class DisplayCallback
    {
        /// <summary>Raised on the service's thread when it calls onConnect.</summary>
        public static Action? onConnect;
        /// <summary>Raised on the service's thread when it calls onDisconnect.</summary>
        public static Action? onDisconnect;
        /// <summary>Raised on the service's thread when it calls onError.</summary>
        public static Action<int>? onError;
        /// <summary>Raised on the service's thread when it calls onBrightnessChange.</summary>
        public static Action<int>? onBrightnessChange;
        /// <summary>Raised on the service's thread when it calls onDisplayModeChange.</summary>
        public static Action<int>? onDisplayModeChange;
        /// <summary>Raised on the service's thread when it calls onPowerStateChange.</summary>
        public static Action<int>? onPowerStateChange;
        /// <summary>Raised on the service's thread when it calls onBrightnessModeChange.</summary>
        public static Action<int>? onBrightnessModeChange;
        /// <summary>Raised on the service's thread when it calls onPowerModeChange.</summary>
        public static Action<int>? onPowerModeChange;
        /// <summary>Raised on the service's thread when it calls onContrastChange.</summary>
        public static Action<int>? onContrastChange;
    }
}
