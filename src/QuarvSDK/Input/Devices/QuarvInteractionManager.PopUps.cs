namespace QuarvSDK.InputModule;

// The pop-ups that the manager asks for: their codes ("INA" + three digits), their triggers, and the operations that raise them.
public partial class QuarvInteractionManager
{
    public const int ControllerConnected = 0;
    public const int ControllerDisconnected = 1;
    public const int ControllerbatterryX20 = 2;
    public const int ControllerbatteryX10 = 3;
    public const int ControllerbatteryX5 = 4;
    public const int Recenter = 5;
    public const int ResetPhysicalController = 6;
    public const int VirtualControllerConnected = 8;
    public const int ResetVirtualController = 9;
    public const int VirtualControllerDisconnected = 10;
    public const int ControllerGazeMode = 11;
    public const int SwitchToGaze = 12;
    public const int SwitchToController = 13;
    public const int ResetViewVC = 14;
    public const int ResetViewController = 15;
    public const int ResetViewGazeAndClick = 16;
    public const int ResetViewGazeAndDwell = 17;
    public const int ControllerRequired = 18;
    public const int GamepadControllerConnected = 19;
    public const int GamepadControllerDisonnected = 20;
    public const int GamepadControllerPermission = 21;
    public const int ControllerbatterryX100 = 100;

    // Devices coming and going, and their batteries.
    public static PopupTrigger? TriggerControllerOnConnected;
    public static PopupTrigger? TriggerControllerOnDisconnected;
    public static PopupTrigger? TriggerControllerBatteryLessThan20;
    public static PopupTrigger? TriggerControllerBatteryLessThan10;
    public static PopupTrigger? TriggerControllerBatteryLessThan5;
    public static PopupTrigger? TriggerGamepadControllerOnConnected;
    public static PopupTrigger? TriggerGamepadControllerOnDisconnected;
    public static PopupTrigger? TriggerGamepadControllerPermission;

    // How to point, and how to reset the view.
    public static PopupTrigger? TRIGGER_RESET_PHYSICAL_CONTROLLER;
    public static PopupTrigger? TRIGGER_RESET_VIRTUAL_CONTROLLER;
    public static PopupTrigger? TRIGGER_SWITCH_POINTER_TO_GAZE;
    public static PopupTrigger? TriggerGazeModeOn;
    public static PopupTrigger? TRIGGER_SWITCH_GAZE_TO_POINTER;
    public static PopupTrigger? TriggerShowControllerReconnect;
    public static PopupTrigger? TRIGGER_RESET_VIEW_VC;
    public static PopupTrigger? TRIGGER_RESET_VIEW_CONTROLLER;
    public static PopupTrigger? TRIGGER_RESET_VIEW_GAZEANDCLICK;
    public static PopupTrigger? TRIGGER_RESET_VIEW_GAZEANDDWELL;
    public static PopupTrigger? TRIGGER_CONTROLLER_REQUIRED;

    // The service's errors, raised with its own code.
    public static PopupTrigger? TRIGGER_BLUETOOTH_OFF;
    public static PopupTrigger? TRIGGER_LOCATION_OFF;
    public static PopupTrigger? TRIGGER_APP_NOT_FOUND;
    public static PopupTrigger? TRIGGER_BLUETOOTH_READ_WRITE_FAILED;
    public static PopupTrigger? TRIGGER_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND;
    public static PopupTrigger? TRIGGER_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND;
    public static PopupTrigger? TRIGGER_CONTROLLER_SCAN_FAILED;
    public static PopupTrigger? TRIGGER_CONTROLLER_INVALID_MAC_ADDRESS;
    public static PopupTrigger? TRIGGER_CONTROLLER_CONNECTION_TIMEOUT;
    public static PopupTrigger? TRIGGER_CONTROLLER_BLUETOOTH_SERVICE_NOT_FOUND;
    public static PopupTrigger? TRIGGER_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND;

    // Declared for applications, but never raised by the SDK.
    public static PopupTrigger? TRIGGER_TRACKING_RECENTER;
    public static PopupTrigger? TriggerRecenter;
    public static PopupTrigger? TRIGGER_KEYBOARD_SCAN_FAILED;
    public static PopupTrigger? TRIGGER_MOUSE_SCAN_FAILED;
    public static PopupTrigger? TRIGGER_KEYBOARD_INVALID_MAC_ADDRESS;
    public static PopupTrigger? TRIGGER_MOUSE_INVALID_MAC_ADDRESS;
    public static PopupTrigger? TRIGGER_KEYBOARD_CONNECTION_TIMEOUT;
    public static PopupTrigger? TRIGGER_MOUSE_CONNECTION_TIMEOUT;
    public static PopupTrigger? TRIGGER_KEYBOARD_BLUETOOTH_SERVICE_NOT_FOUND;
    public static PopupTrigger? TRIGGER_MOUSE_BLUETOOTH_SERVICE_NOT_FOUND;
    public static PopupTrigger? TRIGGER_BLUETOOTH_KEYBOARD_CHARACTERISTIC_NOT_FOUND;
    public static PopupTrigger? TRIGGER_BLUETOOTH_MOUSE_CHARACTERISTIC_NOT_FOUND;
    public static PopupTrigger? TriggerKeyboardBatteryLessThan20;
    public static PopupTrigger? TriggerKeyboardBatteryLessThan10;
    public static PopupTrigger? TriggerKeyboardBatteryLessThan5;
    public static PopupTrigger? TriggerMouseBatteryLessThan20;
    public static PopupTrigger? TriggerMouseBatteryLessThan10;
    public static PopupTrigger? TriggerMouseBatteryLessThan5;

    /// <summary>Carries the id of a pop-up that no longer applies.</summary>
    public static Action<string>? DismissPopupOnDisconnected;

    /// <summary>The reset-view pop-ups that the interaction manager raises itself, one per input.</summary>
    public enum CustomPopUp
    {
        RESET_VIEW_VC = 1,
        RESET_VIEW_CONTROLLER,
        RESET_VIEW_GAZEANDCLICK,
        RESET_VIEW_GAZEANDDWELL,
        CONTROLLER_REQUIRED,
    }

    public bool ShowedSwitchToPointer { get => Pointing.ShowedSwitchToPointer; set => Pointing.ShowedSwitchToPointer = value; }

    public bool ShowedSwitchToGaze { get => Pointing.ShowedSwitchToGaze; set => Pointing.ShowedSwitchToGaze = value; }

    public void OnGazeModeEnter() => Pointing.EnterGazeMode();

    public void OnGazeModeExit() => Pointing.ExitGazeMode();

    public void OnControllerModeEnter(Action? onShown) =>
        Prompt.Post(TRIGGER_SWITCH_GAZE_TO_POINTER, SwitchToController, [Prompt.On(PopUpStates.AutoClosed, () => onShown?.Invoke())]);

    /// <summary>Offers to reset the pointer once it has been out of view for five seconds. Call it every frame to use it.</summary>
    public void PointerOutOfViewChecker() => Pointing.CheckOutOfView();

    public void CheckBattery() => CheckBattery(PhysicalType);

    public void CheckBattery(int deviseType) => Alerts.CheckBattery(GetBatteryPercentage(deviseType), deviseType);

    public void TriggerCustomPopup(CustomPopUp popUp)
    {
        if (Custom(popUp) is var (trigger, code))
            Prompt.Post(trigger, code, [Prompt.On(PopUpStates.Initializing, () => { })]);
    }

    public void DismissCustomPopUp(CustomPopUp popUp)
    {
        if (Custom(popUp) is var (_, code))
            MainThreadDispatcher.Execute(() => QuarvManager.TRIGGER_FORCE_CLOSE_POPUP?.Invoke(Prompt.Id(code)));
    }

    public void HandleGamepadControllerConnection(PopupTrigger? trigger, int code) => Prompt.Post(trigger, code,
    [
        Prompt.OnAnswer("Yes", () => Log.Info($"Gamepad Controller Connection >>  YEs  code {code}")),
        Prompt.OnAnswer("No", () => Log.Info($"Gamepad Controller Connection >>  No  code {code}")),
    ]);

    private static (PopupTrigger? Trigger, int Code)? Custom(CustomPopUp popUp) => popUp switch
    {
        CustomPopUp.RESET_VIEW_VC => (TRIGGER_RESET_VIEW_VC, ResetViewVC),
        CustomPopUp.RESET_VIEW_CONTROLLER => (TRIGGER_RESET_VIEW_CONTROLLER, ResetViewController),
        CustomPopUp.RESET_VIEW_GAZEANDCLICK => (TRIGGER_RESET_VIEW_GAZEANDCLICK, ResetViewGazeAndClick),
        CustomPopUp.RESET_VIEW_GAZEANDDWELL => (TRIGGER_RESET_VIEW_GAZEANDDWELL, ResetViewGazeAndDwell),
        CustomPopUp.CONTROLLER_REQUIRED => (TRIGGER_CONTROLLER_REQUIRED, ControllerRequired),
        _ => null,
    };
}
