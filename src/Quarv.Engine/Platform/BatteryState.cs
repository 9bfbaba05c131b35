namespace Quarv.Engine;

/// <summary>What the device's battery is doing.</summary>
public enum BatteryState
{
    /// <summary>Not known, or no battery.</summary>
    Unknown,
    /// <summary>On power and filling.</summary>
    Charging,
    /// <summary>Running on the battery.</summary>
    Discharging,
    /// <summary>On power and full.</summary>
    Full,
}
