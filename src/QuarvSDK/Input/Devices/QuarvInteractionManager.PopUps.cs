namespace QuarvSDK.InputModule;

// The pop-ups that the manager asks for: their codes ("INA" + three digits), their triggers, and the operations that raise them.
public partial class QuarvInteractionManager
{
    /// <summary>The pop-up code for when the controller was connected.</summary>
    public const int ControllerConnected = 0;
    /// <summary>The pop-up code for when the controller went away.</summary>
    public const int ControllerDisconnected = 1;
    /// <summary>The pop-up code for when the controller's battery is below 20 %.</summary>
    public const int ControllerbatterryX20 = 2;
    /// <summary>The pop-up code for when the controller's battery is below 10 %.</summary>
    public const int ControllerbatteryX10 = 3;
    /// <summary>The pop-up code for when the controller's battery is below 5 %.</summary>
    public const int ControllerbatteryX5 = 4;
    /// <summary>The pop-up code for when the view was recentered.</summary>
    public const int Recenter = 5;
    /// <summary>The pop-up code for when the physical controller is to be reset.</summary>
    public const int ResetPhysicalController = 6;
    /// <summary>The pop-up code for when the phone was connected as the controller.</summary>
    public const int VirtualControllerConnected = 8;
    /// <summary>The pop-up code for when the phone as controller is to be reset.</summary>
    public const int ResetVirtualController = 9;
    /// <summary>The pop-up code for when the phone as controller went away.</summary>
    public const int VirtualControllerDisconnected = 10;
    /// <summary>The pop-up code for when the controller switched to gaze.</summary>
    public const int ControllerGazeMode = 11;
    /// <summary>The pop-up code for when the pointer is to switch to the gaze.</summary>
    public const int SwitchToGaze = 12;
    /// <summary>The pop-up code for when the gaze is to switch to the controller.</summary>
    public const int SwitchToController = 13;
    /// <summary>The pop-up code for when the view is to be reset for the phone as controller.</summary>
    public const int ResetViewVC = 14;
    /// <summary>The pop-up code for when the view is to be reset for the controller.</summary>
    public const int ResetViewController = 15;
    /// <summary>The pop-up code for when the view is to be reset for gaze and click.</summary>
    public const int ResetViewGazeAndClick = 16;
    /// <summary>The pop-up code for when the view is to be reset for gaze and dwell.</summary>
    public const int ResetViewGazeAndDwell = 17;
    /// <summary>The pop-up code for when the program needs a controller.</summary>
    public const int ControllerRequired = 18;
    /// <summary>The pop-up code for when a gamepad was connected.</summary>
    public const int GamepadControllerConnected = 19;
    /// <summary>The pop-up code for when a gamepad went away.</summary>
    public const int GamepadControllerDisonnected = 20;
    /// <summary>The pop-up code for when a gamepad asks for permission.</summary>
    public const int GamepadControllerPermission = 21;
    /// <summary>The pop-up code for when the controller's battery is full.</summary>
    public const int ControllerbatterryX100 = 100;

    // Devices coming and going, and their batteries.
    /// <summary>Raised with a code and the pop-up's actions when the controller was connected; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerControllerOnConnected;
    /// <summary>Raised with a code and the pop-up's actions when the controller went away; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerControllerOnDisconnected;
    /// <summary>Raised with a code and the pop-up's actions when the controller's battery fell below 20 %; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerControllerBatteryLessThan20;
    /// <summary>Raised with a code and the pop-up's actions when the controller's battery fell below 10 %; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerControllerBatteryLessThan10;
    /// <summary>Raised with a code and the pop-up's actions when the controller's battery fell below 5 %; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerControllerBatteryLessThan5;
    /// <summary>Raised with a code and the pop-up's actions when a gamepad was connected; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerGamepadControllerOnConnected;
    /// <summary>Raised with a code and the pop-up's actions when a gamepad went away; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerGamepadControllerOnDisconnected;
    /// <summary>Raised with a code and the pop-up's actions when a gamepad asks for permission; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerGamepadControllerPermission;

    // How to point, and how to reset the view.
    /// <summary>Raised with a code and the pop-up's actions when the physical controller is to be reset; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_RESET_PHYSICAL_CONTROLLER;
    /// <summary>Raised with a code and the pop-up's actions when the phone as controller is to be reset; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_RESET_VIRTUAL_CONTROLLER;
    /// <summary>Raised with a code and the pop-up's actions when the pointer switches to the gaze; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_SWITCH_POINTER_TO_GAZE;
    /// <summary>Raised with a code and the pop-up's actions when the gaze mode came on; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerGazeModeOn;
    /// <summary>Raised with a code and the pop-up's actions when the gaze switches to the pointer; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_SWITCH_GAZE_TO_POINTER;
    /// <summary>Raised with a code and the pop-up's actions when the controller should be connected again; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerShowControllerReconnect;
    /// <summary>Raised with a code and the pop-up's actions when the view is to be reset for the phone as controller; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_RESET_VIEW_VC;
    /// <summary>Raised with a code and the pop-up's actions when the view is to be reset for the controller; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_RESET_VIEW_CONTROLLER;
    /// <summary>Raised with a code and the pop-up's actions when the view is to be reset for gaze and click; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_RESET_VIEW_GAZEANDCLICK;
    /// <summary>Raised with a code and the pop-up's actions when the view is to be reset for gaze and dwell; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_RESET_VIEW_GAZEANDDWELL;
    /// <summary>Raised with a code and the pop-up's actions when the program needs a controller; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_CONTROLLER_REQUIRED;

    // The service's errors, raised with its own code.
    /// <summary>Raised with a code and the pop-up's actions when Bluetooth is off; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_BLUETOOTH_OFF;
    /// <summary>Raised with a code and the pop-up's actions when location is off; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_LOCATION_OFF;
    /// <summary>Raised with a code and the pop-up's actions when the companion app was not found; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_APP_NOT_FOUND;
    /// <summary>Raised with a code and the pop-up's actions when a Bluetooth read or write failed; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_BLUETOOTH_READ_WRITE_FAILED;
    /// <summary>Raised with a code and the pop-up's actions when the controller's battery service was not found; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND;
    /// <summary>Raised with a code and the pop-up's actions when the controller's battery characteristic was not found; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND;
    /// <summary>Raised with a code and the pop-up's actions when the scan for a controller failed; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_CONTROLLER_SCAN_FAILED;
    /// <summary>Raised with a code and the pop-up's actions when the controller's address is not valid; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_CONTROLLER_INVALID_MAC_ADDRESS;
    /// <summary>Raised with a code and the pop-up's actions when the controller's connection timed out; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_CONTROLLER_CONNECTION_TIMEOUT;
    /// <summary>Raised with a code and the pop-up's actions when the controller's Bluetooth service was not found; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_CONTROLLER_BLUETOOTH_SERVICE_NOT_FOUND;
    /// <summary>Raised with a code and the pop-up's actions when the controller's Bluetooth characteristic was not found; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND;

    // Declared for applications, but never raised by the SDK.
    /// <summary>Raised with a code and the pop-up's actions when tracking recentered the view; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_TRACKING_RECENTER;
    /// <summary>Raised with a code and the pop-up's actions when the user recentered the view; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerRecenter;
    /// <summary>Raised with a code and the pop-up's actions when the scan for a keyboard failed; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_KEYBOARD_SCAN_FAILED;
    /// <summary>Raised with a code and the pop-up's actions when the scan for a mouse failed; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_MOUSE_SCAN_FAILED;
    /// <summary>Raised with a code and the pop-up's actions when the keyboard's address is not valid; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_KEYBOARD_INVALID_MAC_ADDRESS;
    /// <summary>Raised with a code and the pop-up's actions when the mouse's address is not valid; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_MOUSE_INVALID_MAC_ADDRESS;
    /// <summary>Raised with a code and the pop-up's actions when the keyboard's connection timed out; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_KEYBOARD_CONNECTION_TIMEOUT;
    /// <summary>Raised with a code and the pop-up's actions when the mouse's connection timed out; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_MOUSE_CONNECTION_TIMEOUT;
    /// <summary>Raised with a code and the pop-up's actions when the keyboard's Bluetooth service was not found; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_KEYBOARD_BLUETOOTH_SERVICE_NOT_FOUND;
    /// <summary>Raised with a code and the pop-up's actions when the mouse's Bluetooth service was not found; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_MOUSE_BLUETOOTH_SERVICE_NOT_FOUND;
    /// <summary>Raised with a code and the pop-up's actions when the keyboard's Bluetooth characteristic was not found; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_BLUETOOTH_KEYBOARD_CHARACTERISTIC_NOT_FOUND;
    /// <summary>Raised with a code and the pop-up's actions when the mouse's Bluetooth characteristic was not found; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TRIGGER_BLUETOOTH_MOUSE_CHARACTERISTIC_NOT_FOUND;
    /// <summary>Raised with a code and the pop-up's actions when the keyboard's battery fell below 20 %; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerKeyboardBatteryLessThan20;
    /// <summary>Raised with a code and the pop-up's actions when the keyboard's battery fell below 10 %; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerKeyboardBatteryLessThan10;
    /// <summary>Raised with a code and the pop-up's actions when the keyboard's battery fell below 5 %; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerKeyboardBatteryLessThan5;
    /// <summary>Raised with a code and the pop-up's actions when the mouse's battery fell below 20 %; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerMouseBatteryLessThan20;
    /// <summary>Raised with a code and the pop-up's actions when the mouse's battery fell below 10 %; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerMouseBatteryLessThan10;
    /// <summary>Raised with a code and the pop-up's actions when the mouse's battery fell below 5 %; the system UI shows the pop-up.</summary>
    public static PopupTrigger? TriggerMouseBatteryLessThan5;

    /// <summary>Carries the id of a pop-up that no longer applies.</summary>
    public static Action<string>? DismissPopupOnDisconnected;

    /// <summary>The reset-view pop-ups that the interaction manager raises itself, one per input.</summary>
    public enum CustomPopUp
    {
        /// <summary>The reset-view pop-up for the phone as controller.</summary>
        RESET_VIEW_VC = 1,
        /// <summary>The reset-view pop-up for the controller.</summary>
        RESET_VIEW_CONTROLLER,
        /// <summary>The reset-view pop-up for gaze and click.</summary>
        RESET_VIEW_GAZEANDCLICK,
        /// <summary>The reset-view pop-up for gaze and dwell.</summary>
        RESET_VIEW_GAZEANDDWELL,
        /// <summary>The pop-up that asks for a controller.</summary>
        CONTROLLER_REQUIRED,
    }

    /// <summary>Whether the offer to switch to the pointer has been shown.</summary>
    public bool ShowedSwitchToPointer { get => Pointing.ShowedSwitchToPointer; set => Pointing.ShowedSwitchToPointer = value; }

    /// <summary>Whether the offer to switch to the gaze has been shown.</summary>
    public bool ShowedSwitchToGaze { get => Pointing.ShowedSwitchToGaze; set => Pointing.ShowedSwitchToGaze = value; }

    /// <summary>The gaze mode came on: the pointer follows the head.</summary>
    public void OnGazeModeEnter() => Pointing.EnterGazeMode();

    /// <summary>The gaze mode went off.</summary>
    public void OnGazeModeExit() => Pointing.ExitGazeMode();

    /// <summary>Offers to switch to the controller; the callback runs when that pop-up closes by itself.</summary>
    public void OnControllerModeEnter(Action? onShown) =>
        Prompt.Post(TRIGGER_SWITCH_GAZE_TO_POINTER, SwitchToController, [Prompt.On(PopUpStates.AutoClosed, () => onShown?.Invoke())]);

    /// <summary>Offers to reset the pointer once it has been out of view for five seconds. Call it every frame to use it.</summary>
    public void PointerOutOfViewChecker() => Pointing.CheckOutOfView();

    /// <summary>Posts the battery pop-up that the physical controller's level calls for, if any.</summary>
    public void CheckBattery() => CheckBattery(PhysicalType);

    /// <summary>Posts the battery pop-up that a device's level calls for, if any.</summary>
    public void CheckBattery(int deviseType) => Alerts.CheckBattery(GetBatteryPercentage(deviseType), deviseType);

    /// <summary>Shows one of the reset-view pop-ups.</summary>
    public void TriggerCustomPopup(CustomPopUp popUp)
    {
        if (Custom(popUp) is var (trigger, code))
            Prompt.Post(trigger, code, [Prompt.On(PopUpStates.Initializing, () => { })]);
    }

    /// <summary>Closes one of the reset-view pop-ups.</summary>
    public void DismissCustomPopUp(CustomPopUp popUp)
    {
        if (Custom(popUp) is var (_, code))
            MainThreadDispatcher.Execute(() => QuarvManager.TRIGGER_FORCE_CLOSE_POPUP?.Invoke(Prompt.Id(code)));
    }

    /// <summary>Posts a gamepad pop-up with this trigger and code.</summary>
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
