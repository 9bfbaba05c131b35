using static QuarvSDK.InputModule.QuarvInteractionManager;
using static QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;
using static QuarvSDK.QuarvInteractionAPI;
using static QuarvSDK.QuarvSDKManager.SystemUIDisplayState;

namespace QuarvSDK.InputModule;

/// <summary>Hears the service's device callbacks, on its thread, and posts whatever touches the scene to the main thread.</summary>
internal sealed class DeviceListener(QuarvInteractionManager manager)
{
    private readonly Hearing devices = new();
    private readonly Hearing softInput = new();

    public void Listen()
    {
        devices.Set(on: true, hear =>
        {
            hear.InPlace(() => ref InteractionDeviceCallback.onBatteryUpdate, OnBattery);
            hear.InPlace(() => ref InteractionDeviceCallback.onConnected, OnDeviceConnected);
            hear.InPlace(() => ref InteractionDeviceCallback.onDisconnected, OnDeviceDisconnected);
            hear.InPlace(() => ref InteractionDeviceCallback.onError, manager.Alerts.OnServiceError);
            hear.OnMainThread(() => ref InteractionDeviceCallback.onStartScanning, (number, index) =>
                OnStartScanning?.Invoke(manager.ToDeviceType(number), index));
            hear.OnMainThread(() => ref InteractionDeviceCallback.onDataModeChanged, mode => OnDataModeChanged?.Invoke(manager.ToDataMode(mode)));
            hear.Relay(() => ref HapticsCallback.onStart, () => ref OnHapticsStart);
            hear.Relay(() => ref HapticsCallback.onStop, () => ref OnHapticsStop);
            hear.Relay(() => ref HapticsCallback.onError, () => ref OnHapticsError);
            hear.OnMainThread(() => ref HandednessCallback.onHandednessChanged, OnHand);
            hear.Relay(() => ref HandednessCallback.onError, () => ref OnHandednessError);
        });
        ListenToSoftInput();
    }

    public void Ignore()
    {
        devices.Stop();
        IgnoreSoftInput();
    }

    // Raised where they arrive: the fields that listen post their own work.
    public void ListenToSoftInput()
    {
        if (App.IsEditor)
            return;

        softInput.Set(on: true, hear =>
        {
            hear.InPlace(() => ref SoftInputCallback.onSoftInputRequested, OnKeyboardRequested);
            hear.InPlace(() => ref SoftInputCallback.onSoftInputDismissed, OnKeyboardDismissed);
            hear.InPlace(() => ref SoftInputCallback.onSoftKeyboardTextInput, OnKeyboardText);
        });
    }

    public void IgnoreSoftInput() => softInput.Stop();

    public void OnDeviceConnected(int number, int index, string name)
    {
        // The phone's keyboard comes and goes while the phone stays the controller.
        var type = manager.ToDeviceType(number);
        if (type != VIRTUAL_KEYBOARD)
            manager.connectedDeviceType = type;

        MainThreadDispatcher.Execute(() =>
        {
            manager.Rigs.SyncAfterConnect(type, index);
            OnConnected?.Invoke(type, index, name);
        });

        if (type == VIRTUAL_CONTROLLER)
            GreetPhone();
        else if (type == ZUVOGLASS_CONTROLLER)
            GreetController();
        else if (type == VIRTUAL_KEYBOARD)
            OnVirtualKeyboardConnected?.Invoke();
    }

    private void GreetPhone()
    {
        if (!Prompt.IsDue(VIRTUAL_CONTROLLER_CONNECTED_SHOWN))
            return;

        if (!manager.ShowedSwitchToPointer)
        {
            Prompt.Remember(VIRTUAL_CONTROLLER_CONNECTED_SHOWN, shown: true);
            Prompt.Post(TriggerControllerOnConnected, VirtualControllerConnected);
            manager.CheckBattery(VirtualType);
        }

        if (gamepadUsageStatus == GamepadUsageStatus.Idle)
            MainThreadDispatcher.Execute(manager.Gamepad.Watch);
    }

    private void GreetController()
    {
        manager.ShowedSwitchToGaze = false;
        if (IsGamepadInUse)
            MainThreadDispatcher.Execute(manager.DisconnectGamepad);

        if (QuarvPointerManager.Instance?.PrefferedPointingSource != QuarvPointerManager.PointingSource.ZuvoGlassController)
            return;

        if (App.IsIPhone || (App.IsAndroid && !manager.ShowedSwitchToPointer && Prompt.Claim(CONTROLLER_CONNECTED_SHOWN)))
        {
            Prompt.Post(TriggerControllerOnConnected, ControllerConnected);
            manager.CheckBattery(PhysicalType);
        }
    }

    private void OnDeviceDisconnected(int number, int index, string name)
    {
        var type = manager.ToDeviceType(number);
        if (type == VIRTUAL_KEYBOARD)
            OnVirtualKeyboardDisconnected?.Invoke();
        else
            MainThreadDispatcher.Execute(() => OnDisconnected?.Invoke(type, index, name));
        MainThreadDispatcher.Execute(() => manager.Rigs.SyncAfterDisconnect(type));

        if (type == ZUVOGLASS_CONTROLLER)
        {
            OnControllerLost(index);
        }
        else if (type == VIRTUAL_CONTROLLER && Prompt.Claim(VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN))
        {
            manager.connectedDeviceType = manager.ToDeviceType(PhysicalType);
            Prompt.Post(TriggerControllerOnDisconnected, VirtualControllerDisconnected);
        }
    }

    private void OnControllerLost(int index)
    {
        manager.Alerts.DisconnectController();
        if (gamepadUsageStatus == GamepadUsageStatus.Idle)
        {
            gamepadUsageStatus = GamepadUsageStatus.Searching;
            manager.connectedDeviceType = GAZE_AND_CLICK;
            MainThreadDispatcher.Execute(manager.Gamepad.Watch);
        }

        if (App.IsIPhone)
        {
            Prompt.Post(TriggerControllerOnDisconnected, ControllerDisconnected);
            manager.Pointing.ExplainGazeMode();
        }

        MainThreadDispatcher.Execute(() => manager.Rigs.RemoveSoon(index));
    }

    private void OnBattery(int number, int index, int percentage)
    {
        if (App.IsEditor)
            return;

        MainThreadDispatcher.Execute(() => OnBatteryUpdate?.Invoke(manager.ToDeviceType(number), index, percentage));
        manager.Alerts.CheckBattery(percentage, number);
    }

    private void OnHand(int index, int hand)
    {
        OnHandednessChanged?.Invoke(index, (Handedness)hand);
        manager.Rigs.ApplyHand((Handedness)hand);
    }

    private void OnKeyboardRequested(int toSource, int deviceType, int inputType, string text) =>
        onSoftInputRequested?.Invoke(toSource, deviceType, inputType, text);

    private void OnKeyboardDismissed(int toSource, int deviceType) => onSoftInputDismissed?.Invoke(toSource, deviceType);

    private void OnKeyboardText(int fromSource, string text) => onSoftKeyboardTextInput?.Invoke(fromSource, text);
}
