/*
 * Attaches one pop-up handler to a group of trigger delegates, or detaches it, so that
 * QuarvUIManager needs a single call per id prefix. Each property builds a new instance whose
 * slots return references to the trigger fields, and Register and Unregister walk those slots. The
 * subscriptions live in the trigger fields and not in the instance, so a handler added through one
 * instance can be removed through another.
 */
using static QuarvSDK.InputModule.QuarvInteractionManager;
using static QuarvSDK.QuarvManager;
using static QuarvSDK.QuarvPlatformManager;
using static QuarvSDK.QuarvRigManager;
using static QuarvSDK.QuarvScreenCastManager;

namespace QuarvSDK.UI;

/// <summary>The triggers whose pop-ups share an id prefix.</summary>
internal sealed class TriggerFamily(params TriggerFamily.Slot[] triggers)
{
    /// <summary>
    /// Returns the field by reference because delegates are immutable: += makes a new delegate,
    /// which must land in the trigger field and not in a copy.
    /// </summary>
    public delegate ref PopupTrigger? Slot();

    /// <summary>The editor has no service to miss.</summary>
    public static TriggerFamily Core => App.IsEditor ? new() : new(
        () => ref TRIGGER_NO_COMPANION_APP,
        () => ref TRIGGER_ERROR_SERVICE_KILLED,
        () => ref TRIGGER_SERVICE_BIND_FAIL);

    public static TriggerFamily Device => new(
        () => ref TRIGGER_USER_AUTHENTICATION_FAILED,
        () => ref TRIGGER_INVALID_FIRMWARE,
        () => ref TRIGGER_DEVICE_OPEN_FAILED,
        () => ref TRIGGER_DEVICE_MODE_TO_AR,
        () => ref TRIGGER_DEVICE_MODE_TO_VR);

    public static TriggerFamily Interaction => new(
        () => ref TriggerControllerOnConnected,
        () => ref TriggerControllerOnDisconnected,
        () => ref TriggerControllerBatteryLessThan20,
        () => ref TriggerControllerBatteryLessThan10,
        () => ref TriggerControllerBatteryLessThan5,
        () => ref TRIGGER_RESET_PHYSICAL_CONTROLLER,
        () => ref TRIGGER_RESET_VIRTUAL_CONTROLLER,
        () => ref TRIGGER_TRACKING_RECENTER,
        () => ref TRIGGER_SWITCH_POINTER_TO_GAZE,
        () => ref TRIGGER_SWITCH_GAZE_TO_POINTER,
        () => ref TriggerGazeModeOn,
        () => ref TRIGGER_RESET_VIEW_CONTROLLER,
        () => ref TRIGGER_RESET_VIEW_GAZEANDCLICK,
        () => ref TRIGGER_RESET_VIEW_GAZEANDDWELL,
        () => ref TRIGGER_RESET_VIEW_VC,
        () => ref TRIGGER_CONTROLLER_REQUIRED,
        () => ref TriggerGamepadControllerOnConnected,
        () => ref TriggerGamepadControllerOnDisconnected,
        () => ref TriggerGamepadControllerPermission,
        () => ref OnCastingStart,
        () => ref OnCastingStop,
        () => ref OnCastingShare,
        () => ref OnCastingLoader);

    public static TriggerFamily Platform => new(
        () => ref TriggerCuBatteryWarning,
        () => ref TriggerCuBatteryLow,
        () => ref TriggerCuBatteryCritical,
        () => ref TriggerPhoneBatteryWarning,
        () => ref TriggerPhoneBatteryLow,
        () => ref TriggerPhoneBatteryCritical);

    public static TriggerFamily Tracking => new(() => ref QuarvTrackerManager.TRIGGER_TRACKING_LOST);

    public void Register(PopupTrigger handler)
    {
        // A null trigger needs no check, since adding to null yields the handler alone.
        // Registering twice makes the handler run twice per trigger.
        foreach (var trigger in triggers)
            trigger() += handler;
    }

    public void Unregister(PopupTrigger handler)
    {
        // Delegates match by target and method, so a new delegate for the same method of the same
        // object is found. One call removes one registration.
        foreach (var trigger in triggers)
            trigger() -= handler;
    }
}
