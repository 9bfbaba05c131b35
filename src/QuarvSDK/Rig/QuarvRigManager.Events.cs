using static QuarvSDK.QuarvDeviceAPI;

namespace QuarvSDK;

// The device service's callbacks, carried from its threads to the main thread.
public partial class QuarvRigManager
{
    private const string TrackingLostPopup = "TRA004";

    /// <summary>Raised on the main thread when the headset connects.</summary>
    public static Action? onDeviceConnect;
    /// <summary>Raised on the main thread when the headset is plugged in.</summary>
    public static Action? onDeviceAttach;
    /// <summary>Raised on the main thread when the headset disconnects.</summary>
    public static Action? onDeviceDisconnect;
    /// <summary>Raised on the main thread with the new see-through or closed mode.</summary>
    public static Action<int>? onDeviceModeChange;
    /// <summary>Raised on the main thread with the headset's error, as text.</summary>
    public static Action<string>? OnDeviceError;

    /// <summary>The headset reported no error.</summary>
    public static PopupTrigger? TRIGGER_HMD_NO;
    /// <summary>The headset did not know a command.</summary>
    public static PopupTrigger? TRIGGER_HMD_INVALID_COMMAND_ID;
    /// <summary>A command reached the headset incomplete.</summary>
    public static PopupTrigger? TRIGGER_HMD_INCOMPLETE_COMMAND;
    /// <summary>A command's checksum was wrong.</summary>
    public static PopupTrigger? TRIGGER_HMD_CRC_CHECK_FAILED;
    /// <summary>A command named a sensor the headset lacks.</summary>
    public static PopupTrigger? TRIGGER_HMD_INVALID_SENSOR_ID;
    /// <summary>A command failed on the headset.</summary>
    public static PopupTrigger? TRIGGER_HMD_COMMAND_EXECUTION_FAILED;
    /// <summary>The headset failed for a reason it does not say.</summary>
    public static PopupTrigger? TRIGGER_HMD_UNKNOWN;
    /// <summary>The user could not be signed in.</summary>
    public static PopupTrigger? TRIGGER_USER_AUTHENTICATION_FAILED;
    /// <summary>The headset's firmware is not one the service knows.</summary>
    public static PopupTrigger? TRIGGER_INVALID_FIRMWARE;
    /// <summary>The headset could not be opened.</summary>
    public static PopupTrigger? TRIGGER_DEVICE_OPEN_FAILED;
    /// <summary>The host is not supported.</summary>
    public static PopupTrigger? TRIGGER_PLATFORM_NOT_SUPPORTED;
    /// <summary>The device's configuration could not be fetched.</summary>
    public static PopupTrigger? TRIGGER_CONFIG_NOT_AVAILABLE;
    /// <summary>The headset switched to see-through.</summary>
    public static PopupTrigger? TRIGGER_DEVICE_MODE_TO_AR;
    /// <summary>The headset switched to closed.</summary>
    public static PopupTrigger? TRIGGER_DEVICE_MODE_TO_VR;

    private readonly Hearing heard = new();

    /// <summary>The pop-up code of the switch to see-through.</summary>
    public int deviceModeToAR_UICode = 129;
    /// <summary>The pop-up code of the switch to closed.</summary>
    public int deviceModeToVR_UICode = 130;

    /// <summary>Raises the pop-up trigger of a switch to see-through or closed.</summary>
    public void ShowDeviceModePopup(int mode)
    {
        if (mode == (int)DeviceMode.AR)
            MainThreadDispatcher.Execute(() => TRIGGER_DEVICE_MODE_TO_AR?.Invoke(deviceModeToAR_UICode, null));
        else if (mode == (int)DeviceMode.VR)
            MainThreadDispatcher.Execute(() => TRIGGER_DEVICE_MODE_TO_VR?.Invoke(deviceModeToVR_UICode, null));
    }

    // Callbacks are off during a pause, so glasses that failed to open meanwhile would go unreported.
    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        if (paused || !FollowsTheService || (deviceAPI ??= QuarvManager.Instance?.GetDeviceAPI()) is not { } device)
            return;
        if (device.getDeviceId() != device.DEVICE_ID_ZUVO_GLASS_AR || device.isConnected())
            return;
        var cause = device.getDeviceDisconnectionCause();
        if (cause == device.ERROR_DEVICE_OPEN_FAILED)
            MainThreadDispatcher.Execute(() => TRIGGER_DEVICE_OPEN_FAILED?.Invoke(cause, null));
    }

    private static PopupTrigger? TriggerFor(int code, QuarvDeviceAPI device) => ServiceConstants.Match(
        code,
        device,
        (nameof(device.HMD_NO_ERROR), TRIGGER_HMD_NO),
        (nameof(device.HMD_ERROR_INVALID_COMMAND_ID), TRIGGER_HMD_INVALID_COMMAND_ID),
        (nameof(device.HMD_ERROR_INCOMPLETE_COMMAND), TRIGGER_HMD_INCOMPLETE_COMMAND),
        (nameof(device.HMD_ERROR_CRC_CHECK_FAILED), TRIGGER_HMD_CRC_CHECK_FAILED),
        (nameof(device.HMD_ERROR_INVALID_SENSOR_ID), TRIGGER_HMD_INVALID_SENSOR_ID),
        (nameof(device.HMD_ERROR_COMMAND_EXECUTION_FAILED), TRIGGER_HMD_COMMAND_EXECUTION_FAILED),
        (nameof(device.HMD_ERROR_UNKNOWN), TRIGGER_HMD_UNKNOWN),
        (nameof(device.ERROR_USER_AUTHENTICATION_FAILED), TRIGGER_USER_AUTHENTICATION_FAILED),
        (nameof(device.ERROR_INVALID_FIRMWARE), TRIGGER_INVALID_FIRMWARE),
        (nameof(device.ERROR_DEVICE_OPEN_FAILED), TRIGGER_DEVICE_OPEN_FAILED),
        (nameof(device.ERROR_PLATFORM_NOT_SUPPORTED), TRIGGER_PLATFORM_NOT_SUPPORTED),
        (nameof(device.ERROR_CLOUD_CONFIG_NOT_AVAILABLE), TRIGGER_CONFIG_NOT_AVAILABLE));

    private void Listen(bool on) => heard.Set(on, Hear);

    private void Hear(Hearing hear)
    {
        hear.InPlace(() => ref QuarvManager.onServicesReady, OnServicesReady);
        hear.Relay(() => ref DeviceCallback.onDeviceConnect, () => ref onDeviceConnect);
        hear.OnMainThread(() => ref DeviceCallback.onDeviceConnect, () => QuarvManager.TRIGGER_FORCE_CLOSE_POPUP?.Invoke(TrackingLostPopup));
        hear.Relay(() => ref DeviceCallback.onDeviceDisconnect, () => ref onDeviceDisconnect);
        hear.InPlace(() => ref DeviceCallback.onDeviceModeChange, OnModeChanged);
        hear.Relay(() => ref DeviceCallback.onDeviceAttach, () => ref onDeviceAttach);
        hear.OnMainThread(() => ref DeviceCallback.onIPDChange, (userKey, ipd) => GetRenderer()?.ChangeIPD(ipd));
        hear.OnMainThread(() => ref DeviceCallback.onIPDChanged, _ => GetRenderer()?.ChangeIPD(IPD));
        hear.OnMainThread(
            () => ref QuarvDisplayAPI.DisplayCallback.onDisplayModeChange,
            mode => GetRenderer()?.UpdateDisplayMode((QuarvDisplayManager.DisplayMode)mode));
        hear.OnMainThread(() => ref DeviceCallback.onDeviceError, code => TriggerFor(code, deviceAPI!)?.Invoke(code, null), () => deviceAPI is not null);
    }

    private void OnModeChanged(int mode)
    {
        canShowARVRPopup = true;
        MainThreadDispatcher.Execute(() =>
        {
            onDeviceModeChange?.Invoke(mode);
            GetRenderer()?.UpdateDeviceMode(mode);
        });
    }
}
