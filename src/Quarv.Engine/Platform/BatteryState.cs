namespace Quarv.Engine;

/// <summary>What the device's battery is doing.</summary>
public enum BatteryState
{
    Unknown,
    Charging,
    Discharging,
    Full,
}
