using static QuarvSDK.QuarvDisplayAPI;

namespace QuarvSDK;

/// <summary>The headset's display: brightness, 2D or 3D, and power, with the service's callbacks raised on the main thread.</summary>
public class QuarvDisplayManager : ServiceRelay<QuarvDisplayManager>
{
    private const int BrightnessWithoutService = 70;
    private const int IPhoneBrightness = 60;

    /// <summary>Raised on the main thread when the display connects.</summary>
    public static Action? onConnect;
    /// <summary>Raised on the main thread when the display disconnects.</summary>
    public static Action? onDisconnect;
    /// <summary>Raised on the main thread with the error's description.</summary>
    public static Action<string>? onError;
    /// <summary>Raised on the main thread with the new contrast in percent.</summary>
    public static Action<int>? onContrastChange;
    /// <summary>Raised on the main thread with the new brightness in percent.</summary>
    public static Action<int>? onBrightnessChange;
    /// <summary>Raised on the main thread with the new mode, a DisplayMode value.</summary>
    public static Action<int>? onDisplayModeChange;
    /// <summary>Raised on the main thread with the new power state, a PowerState value.</summary>
    public static Action<int>? onPowerStateChange;
    /// <summary>Raised on the main thread with the new brightness mode, a BrightnessMode value.</summary>
    public static Action<int>? onBrightnessModeChange;
    /// <summary>Raised on the main thread with the new power control, a PowerMode value.</summary>
    public static Action<int>? onPowerModeChange;

    private volatile QuarvDisplayAPI? displayAPI;

    /// <summary>One image for each eye, or one for both.</summary>
    public enum DisplayMode
    {
        /// <summary>A picture for each eye.</summary>
        Mode3D = 3,
        /// <summary>The same picture for both eyes.</summary>
        Mode2D = 2,
    }

    /// <summary>Who sets the brightness.</summary>
    public enum BrightnessMode
    {
        /// <summary>Brightness is set by hand.</summary>
        Manual = 0,
        /// <summary>Brightness follows the light.</summary>
        Auto = 1,
    }

    /// <summary>Who switches the display on and off.</summary>
    public enum PowerMode
    {
        /// <summary>The display turns on and off by hand.</summary>
        Manual = 0,
        /// <summary>The display turns off when the headset is taken off.</summary>
        Auto = 1,
    }

    /// <summary>Whether the display is lit.</summary>
    public enum PowerState
    {
        /// <summary>The display is off.</summary>
        Off = 0,
        /// <summary>The display is on.</summary>
        On = 1,
    }

    /// <summary>Null in the editor, and until the manager has started.</summary>
    public static new QuarvDisplayManager? Instance { get => field.OrNull(); private set; }

    private QuarvDisplayAPI? Api => displayAPI ??= QuarvManager.Instance?.sdkManager?.DisplayAPI;

    /// <summary>Whether the headset's display is connected; false before the service is ready.</summary>
    public bool IsConnected() => displayAPI?.isConnected() ?? false;

    /// <summary>The brightness in percent, or the default without a service.</summary>
    public int GetDisplayBrightness() => Api?.getBrightness() ?? BrightnessWithoutService;

    /// <summary>The display mode; 3D in the editor and without a service.</summary>
    public DisplayMode GetDisplayMode() => !App.IsEditor && Api is { } api
        ? (DisplayMode)Translate(
            api.getDisplayMode(), (api.DISPLAY_MODE_2D, (int)DisplayMode.Mode2D), (api.DISPLAY_MODE_3D, (int)DisplayMode.Mode3D))
        : DisplayMode.Mode3D;

    /// <summary>The brightness mode; automatic without a service.</summary>
    public BrightnessMode GetDisplayBrightnessMode() => Api is { } api
        ? (BrightnessMode)OneOrZero(api.getBrightnessMode(), api.BRIGHTNESS_MODE_AUTO, api.BRIGHTNESS_MODE_MANUAL)
        : BrightnessMode.Auto;

    /// <summary>The power control; automatic without a service.</summary>
    public PowerMode GetDisplayPowerControlMode() => Api is { } api
        ? (PowerMode)OneOrZero(api.getPowerMode(), api.POWER_CONTROL_AUTO, api.POWER_CONTROL_MANUAL)
        : PowerMode.Auto;

    /// <summary>Whether the display is on; off without a service.</summary>
    public PowerState GetDisplayPowerState() => Api is { } api
        ? (PowerState)OneOrZero(api.getPowerState(), api.POWER_STATE_ON, api.POWER_STATE_OFF)
        : PowerState.Off;

    /// <summary>The display modes the headset offers; empty without a service.</summary>
    public List<DisplayMode> GetSupportedModes() => [.. (Api?.getSupportedModes() ?? []).Select(mode => (DisplayMode)mode)];

    /// <summary>Asks for a brightness in percent; the change arrives through onBrightnessChange.</summary>
    public void SetBrightness(int Percentage) => Api?.setBrightness(Percentage);

    // These four take the service's own constants, not the enumerations above.
    /// <summary>Asks for a mode, as the service's own constant; the change arrives through onDisplayModeChange.</summary>
    public void SetDisplayMode(int mode) => Api?.setDisplayMode(Announce(mode));

    /// <summary>Asks for a brightness mode, as the service's own constant.</summary>
    public void SetDisplayBrightnessMode(int mode) => Api?.setBrightnessMode(Announce(mode));

    /// <summary>Asks for a power control, as the service's own constant.</summary>
    public void SetDisplayPowerMode(int mode) => Api?.setPowerMode(mode);

    /// <summary>Turns the display on or off, as the service's own constant.</summary>
    public void SetDisplayPowerState(int mode) => Api?.setPowerState(mode);

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        // A duplicate can start before it is destroyed.
        if (App.IsEditor || QuarvPersistance<QuarvDisplayManager>.Instance != this)
            return;
        Instance = this;
        displayAPI = QuarvManager.Instance?.sdkManager?.DisplayAPI;
        if (App.IsIPhone)
            StartRoutine(DimThePhone());
    }

    private static int Translate(int value, (int Theirs, int Ours) first, (int Theirs, int Ours) second) =>
        value == first.Theirs ? first.Ours : value == second.Theirs ? second.Ours : value;

    private static int OneOrZero(int value, int one, int zero) => Translate(value, (one, 1), (zero, 0));

    private static int Announce(int mode)
    {
        Log.Info("[display demo] : Brighness mode toggled 2 " + mode);
        return mode;
    }

    private static string? NameOf(int code, QuarvDisplayAPI api) => ServiceConstants.NameOf(
        code,
        api,
        nameof(api.ERROR_HDMI_CONNECTION),
        nameof(api.ERROR_SET_DISPLAY_ALL_FAILED),
        nameof(api.ERROR_SET_DISPLAY_CONTRAST_FAILED),
        nameof(api.ERROR_SET_DISPLAY_MODE_FAILED),
        nameof(api.ERROR_SET_DISPLAY_POWER_STATE_FAILED),
        nameof(api.ERROR_SET_DISPLAY_BRIGHTNESS_CONTROL_MODE_FAILED),
        nameof(api.ERROR_BRIGHTNESS_OUT_OF_RANGE),
        nameof(api.ERROR_MODE_NOT_SUPPORTED));

    private IEnumerable<Wait> DimThePhone()
    {
        yield return Wait.RealSeconds(0.5f);
        SetBrightness(IPhoneBrightness);
    }

    // Until the manager holds its API, the service's news is dropped on arrival.
    private protected override void Hear(Hearing hear)
    {
        hear.InPlace(() => ref DisplayCallback.onError, OnError);
        hear.Relay(() => ref DisplayCallback.onContrastChange, () => ref onContrastChange, IsBound);
        hear.Relay(() => ref DisplayCallback.onBrightnessChange, () => ref onBrightnessChange, IsBound);
        hear.Relay(() => ref DisplayCallback.onConnect, () => ref onConnect, IsBound);
        hear.Relay(() => ref DisplayCallback.onDisconnect, () => ref onDisconnect, IsBound);
        hear.Relay(() => ref DisplayCallback.onDisplayModeChange, () => ref onDisplayModeChange, IsBound);
        hear.Relay(() => ref DisplayCallback.onPowerStateChange, () => ref onPowerStateChange, IsBound);
        hear.Relay(() => ref DisplayCallback.onBrightnessModeChange, () => ref onBrightnessModeChange, IsBound);
        hear.Relay(() => ref DisplayCallback.onPowerModeChange, () => ref onPowerModeChange, IsBound);
    }

    private bool IsBound() => displayAPI is not null;

    private void OnError(int code)
    {
        if (displayAPI is not { } api)
            return;
        var name = NameOf(code, api);
        if (name is null)
            MainThreadDispatcher.Execute(() => onError?.Invoke(code.ToString()));
        MainThreadDispatcher.Execute(() => onError?.Invoke(name ?? ""));
    }
}
