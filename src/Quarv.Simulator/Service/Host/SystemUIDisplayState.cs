namespace Quarv.Simulator.Service;

/// <summary>The keys and values of the flags that remember which pop-ups were shown.</summary>
[JavaName(HeadsetService.Package + "QuarvManager$SystemUIDisplayState")]
public static class SystemUIDisplayState
{
    /// <summary>The pop-up was not shown.</summary>
    public const int STATE_NO = 0;
    /// <summary>The pop-up was shown.</summary>
    public const int STATE_YES = 1;

    /// <summary>The controller-connected pop-up.</summary>
    public const string CONTROLLER_CONNECTED_SHOWN = "controllerConnected";
    /// <summary>The controller-disconnected pop-up.</summary>
    public const string CONTROLLER_DISCONNECTED_SHOWN = "controllerDisconnected";
    /// <summary>The phone-connected pop-up.</summary>
    public const string VIRTUAL_CONTROLLER_CONNECTED_SHOWN = "phoneConnected";
    /// <summary>The phone-disconnected pop-up.</summary>
    public const string VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN = "phoneDisconnected";
    /// <summary>The controller's low-battery pop-up.</summary>
    public const string CONTROLLER_BATTERY_LOW_SHOWN = "controllerBatteryLow";
    /// <summary>The controller's very-low-battery pop-up.</summary>
    public const string CONTROLLER_BATTERY_VERY_LOW_SHOWN = "controllerBatteryVeryLow";
    /// <summary>The controller's critical-battery pop-up.</summary>
    public const string CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN = "controllerBatteryCritical";
    /// <summary>The user asked never to see the controller-out-of-view pop-up.</summary>
    public const string CONTROLLER_OUT_OF_VIEW_DONOTSHOW = "controllerOutOfView";
    /// <summary>The host's low-battery pop-up.</summary>
    public const string SYSTEM_BATTERY_LOW_SHOWN = "systemBatteryLow";
    /// <summary>The host's very-low-battery pop-up.</summary>
    public const string SYSTEM_BATTERY_VERY_LOW_SHOWN = "systemBatteryVeryLow";
    /// <summary>The host's critical-battery pop-up.</summary>
    public const string SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN = "systemBatteryCritical";
}
