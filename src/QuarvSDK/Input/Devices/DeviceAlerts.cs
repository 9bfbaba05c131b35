using static QuarvSDK.InputModule.QuarvInteractionManager;
using static QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;
using static QuarvSDK.QuarvSDKManager.SystemUIDisplayState;

namespace QuarvSDK.InputModule;

/// <summary>Decides when a controller's battery, its loss and the service's errors deserve a pop-up. Runs on any thread.</summary>
internal sealed class DeviceAlerts(QuarvInteractionManager manager)
{
    private const int NoAlert = -1;

    private volatile int lastAlertLevel = NoAlert;

    private static bool ControllerPoints =>
        QuarvPointerManager.Instance?.CurrentPointingSource == QuarvPointerManager.PointingSource.ZuvoGlassController;

    public void ForgetBatteryAlert() => lastAlertLevel = NoAlert;

    public void CheckBattery(int percentage, int deviceType)
    {
        if (manager.isDeviceConnected(deviceType, 0))
        {
            if (manager.ToDeviceType(deviceType) == ZUVOGLASS_CONTROLLER)
                AlertIfLow(percentage);
        }
        else if (!manager.isDeviceConnected(PhysicalType, 0) && !manager.isDeviceConnected(VirtualType, 0))
        {
            DisconnectController();
        }
    }

    public void DisconnectController()
    {
        manager.ShowedSwitchToPointer = false;
        if (ControllerPoints && App.IsAndroid && !manager.ShowedSwitchToGaze && Prompt.Claim(CONTROLLER_DISCONNECTED_SHOWN)
            && manager.connectedDeviceType == ZUVOGLASS_CONTROLLER)
            Prompt.Post(TriggerControllerOnDisconnected, ControllerDisconnected);
    }

    public void OnServiceError(int deviceType, int index, int code)
    {
        if (manager.interactionAPI is not { } api)
            return;

        if (code == api.ERROR_BLUETOOTH_OFF)
            OnBluetoothOff(code);
        else if (!RaiseFirstMatch(GeneralErrors(api), code) && code == api.ERROR_ENVIRONMENT_NOT_SUPPORTED)
            MainThreadDispatcher.Execute(() => OnEnvironmentNotSupported?.Invoke(code));

        if (manager.ToDeviceType(deviceType) is VIRTUAL_CONTROLLER or ZUVOGLASS_CONTROLLER)
            RaiseFirstMatch(ControllerErrors(api), code);
    }

    private static (int, PopupTrigger?)[] GeneralErrors(QuarvInteractionAPI api) =>
    [
        (api.ERROR_LOCATION_OFF, TRIGGER_LOCATION_OFF),
        (api.ERROR_APP_NOT_FOUND, TRIGGER_APP_NOT_FOUND),
        (api.ERROR_BLUETOOTH_READ_WRITE_FAILED, TRIGGER_BLUETOOTH_READ_WRITE_FAILED),
        (api.ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND, TRIGGER_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND),
        (api.ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND, TRIGGER_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND),
    ];

    private static (int, PopupTrigger?)[] ControllerErrors(QuarvInteractionAPI api) =>
    [
        (api.ERROR_CONTROLLER_SCAN_FAILED, TRIGGER_CONTROLLER_SCAN_FAILED),
        (api.ERROR_CONTROLLER_INVALID_MAC_ADDRESS, TRIGGER_CONTROLLER_INVALID_MAC_ADDRESS),
        (api.ERROR_CONTROLLER_CONNECTION_TIMEOUT, TRIGGER_CONTROLLER_CONNECTION_TIMEOUT),
        (api.ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND, TRIGGER_CONTROLLER_BLUETOOTH_SERVICE_NOT_FOUND),
        (api.ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND, TRIGGER_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND),
    ];

    private static bool RaiseFirstMatch((int Code, PopupTrigger? Trigger)[] errors, int code)
    {
        var match = Array.FindIndex(errors, error => error.Code == code);
        if (match >= 0)
            Prompt.Post(errors[match].Trigger, code);
        return match >= 0;
    }

    private void OnBluetoothOff(int code)
    {
        // Decided before the switch is posted, which the main thread may carry out at any moment.
        var pointed = ControllerPoints;
        DisconnectController();
        if (pointed)
            MainThreadDispatcher.Execute(() => QuarvPointerManager.Instance?.SwitchPointingSource(false));
        Prompt.Post(TRIGGER_BLUETOOTH_OFF, code);
    }

    private void AlertIfLow(int percentage)
    {
        if (percentage > 20)
            ForgetBatteryAlert();
        else if (percentage > 10)
            AlertOnce(20, CONTROLLER_BATTERY_LOW_SHOWN, TriggerControllerBatteryLessThan20, ControllerbatterryX20);
        else if (percentage > 5)
            AlertOnce(10, CONTROLLER_BATTERY_VERY_LOW_SHOWN, TriggerControllerBatteryLessThan10, ControllerbatteryX10);
        else if (percentage > 0)
            Alert(5, CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN, TriggerControllerBatteryLessThan5, ControllerbatteryX5);
    }

    private void AlertOnce(int level, string key, PopupTrigger? trigger, int code)
    {
        if (lastAlertLevel != level && Prompt.IsDue(key))
            Alert(level, key, trigger, code);
    }

    private void Alert(int level, string key, PopupTrigger? trigger, int code)
    {
        string[] keys = [CONTROLLER_BATTERY_LOW_SHOWN, CONTROLLER_BATTERY_VERY_LOW_SHOWN, CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN];
        foreach (var other in keys.Where(other => other != key))
            Prompt.Remember(other, shown: false);
        Prompt.Remember(key, shown: true);
        lastAlertLevel = level;
        Prompt.Post(trigger, code);
    }
}
