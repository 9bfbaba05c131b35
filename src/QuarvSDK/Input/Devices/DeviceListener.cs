using static QuarvSDK.InputModule.QuarvInteractionManager;
using static QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;
using static QuarvSDK.QuarvInteractionAPI;
using static QuarvSDK.QuarvSDKManager.SystemUIDisplayState;

namespace QuarvSDK.InputModule;

/// <summary>Hears the service's device callbacks, on its thread, and posts whatever touches the scene to the main thread.</summary>
internal sealed class DeviceListener(QuarvInteractionManager manager)
{
    public void Listen()
    {
        InteractionDeviceCallback.onBatteryUpdate += OnBattery;
        InteractionDeviceCallback.onConnected += OnDeviceConnected;
        InteractionDeviceCallback.onDisconnected += OnDeviceDisconnected;
        InteractionDeviceCallback.onError += manager.Alerts.OnServiceError;
        InteractionDeviceCallback.onStartScanning += OnScanning;
        InteractionDeviceCallback.onDataModeChanged += OnDataMode;
        HapticsCallback.onStart += OnVibrationStarted;
        HapticsCallback.onStop += OnVibrationStopped;
        HapticsCallback.onError += OnVibrationFailed;
        HandednessCallback.onHandednessChanged += OnHand;
        HandednessCallback.onError += OnHandFailed;
        ListenToSoftInput();
    }

    public void Ignore()
    {
        InteractionDeviceCallback.onBatteryUpdate -= OnBattery;
        InteractionDeviceCallback.onConnected -= OnDeviceConnected;
        InteractionDeviceCallback.onDisconnected -= OnDeviceDisconnected;
        InteractionDeviceCallback.onError -= manager.Alerts.OnServiceError;
        InteractionDeviceCallback.onStartScanning -= OnScanning;
        InteractionDeviceCallback.onDataModeChanged -= OnDataMode;
        HapticsCallback.onStart -= OnVibrationStarted;
        HapticsCallback.onStop -= OnVibrationStopped;
        HapticsCallback.onError -= OnVibrationFailed;
        HandednessCallback.onHandednessChanged -= OnHand;
        HandednessCallback.onError -= OnHandFailed;
        IgnoreSoftInput();
    }

    public void ListenToSoftInput()
    {
        if (App.IsEditor)
            return;

        SoftInputCallback.onSoftInputRequested += OnKeyboardRequested;
        SoftInputCallback.onSoftInputDismissed += OnKeyboardDismissed;
        SoftInputCallback.onSoftKeyboardTextInput += OnKeyboardText;
    }

    public void IgnoreSoftInput()
    {
        SoftInputCallback.onSoftInputRequested -= OnKeyboardRequested;
        SoftInputCallback.onSoftInputDismissed -= OnKeyboardDismissed;
        SoftInputCallback.onSoftKeyboardTextInput -= OnKeyboardText;
    }

    public void OnDeviceConnected(int number, int index, string name)
    {
        // The phone's keyboard comes and goes while the phone stays the controller.
        var type = manager.ToDeviceType(number);
        if (type != VIRTUAL_KEYBOARD)
            manager.connectedDeviceType = type;

        Post(() =>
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

    private static void Post(Action action) => MainThreadDispatcher.Execute(action);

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
            Post(manager.Gamepad.Watch);
    }

    private void GreetController()
    {
        manager.ShowedSwitchToGaze = false;
        if (IsGamepadInUse)
            Post(manager.DisconnectGamepad);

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
            Post(() => OnDisconnected?.Invoke(type, index, name));
        Post(() => manager.Rigs.SyncAfterDisconnect(type));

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
            Post(manager.Gamepad.Watch);
        }

        if (App.IsIPhone)
        {
            Prompt.Post(TriggerControllerOnDisconnected, ControllerDisconnected);
            manager.Pointing.ExplainGazeMode();
        }

        Post(() => manager.Rigs.RemoveSoon(index));
    }

    private void OnBattery(int number, int index, int percentage)
    {
        if (App.IsEditor)
            return;

        Post(() => OnBatteryUpdate?.Invoke(manager.ToDeviceType(number), index, percentage));
        manager.Alerts.CheckBattery(percentage, number);
    }

    private void OnHand(int index, int hand) => Post(() =>
    {
        OnHandednessChanged?.Invoke(index, (Handedness)hand);
        manager.Rigs.ApplyHand((Handedness)hand);
    });

    private void OnScanning(int number, int index) => Post(() => OnStartScanning?.Invoke(manager.ToDeviceType(number), index));

    private void OnDataMode(int mode) => Post(() => OnDataModeChanged?.Invoke(manager.ToDataMode(mode)));

    private void OnHandFailed(int code) => Post(() => OnHandednessError?.Invoke(code));

    private void OnVibrationStarted() => Post(() => OnHapticsStart?.Invoke());

    private void OnVibrationStopped() => Post(() => OnHapticsStop?.Invoke());

    private void OnVibrationFailed(int code) => Post(() => OnHapticsError?.Invoke(code));

    private void OnKeyboardRequested(int toSource, int deviceType, int inputType, string text) =>
        onSoftInputRequested?.Invoke(toSource, deviceType, inputType, text);

    private void OnKeyboardDismissed(int toSource, int deviceType) => onSoftInputDismissed?.Invoke(toSource, deviceType);

    private void OnKeyboardText(int fromSource, string text) => onSoftKeyboardTextInput?.Invoke(fromSource, text);
}
