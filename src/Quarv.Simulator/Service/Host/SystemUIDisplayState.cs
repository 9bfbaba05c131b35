namespace Quarv.Simulator.Service;

/// <summary>The keys and values of the flags that remember which pop-ups were shown.</summary>
[JavaName(HeadsetService.Package + "QuarvManager$SystemUIDisplayState")]
public static class SystemUIDisplayState
{
    public const int STATE_NO = 0;
    public const int STATE_YES = 1;

    public const string CONTROLLER_CONNECTED_SHOWN = "controllerConnected";
    public const string CONTROLLER_DISCONNECTED_SHOWN = "controllerDisconnected";
    public const string VIRTUAL_CONTROLLER_CONNECTED_SHOWN = "phoneConnected";
    public const string VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN = "phoneDisconnected";
    public const string CONTROLLER_BATTERY_LOW_SHOWN = "controllerBatteryLow";
    public const string CONTROLLER_BATTERY_VERY_LOW_SHOWN = "controllerBatteryVeryLow";
    public const string CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN = "controllerBatteryCritical";
    public const string CONTROLLER_OUT_OF_VIEW_DONOTSHOW = "controllerOutOfView";
    public const string SYSTEM_BATTERY_LOW_SHOWN = "systemBatteryLow";
    public const string SYSTEM_BATTERY_VERY_LOW_SHOWN = "systemBatteryVeryLow";
    public const string SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN = "systemBatteryCritical";
}
