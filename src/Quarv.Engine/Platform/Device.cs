namespace Quarv.Engine;

/// <summary>The machine the program runs on, as its host describes it.</summary>
public static class Device
{
    private const string IdKey = "engine.deviceId";

    /// <summary>What kind of device this is.</summary>
    public static DeviceKind Kind { get; set; } = DeviceKind.Desktop;

    /// <summary>The device's model name.</summary>
    public static string Model { get; set; } = "Desktop";

    /// <summary>From 0 to 1, or -1 when it is not known.</summary>
    public static float BatteryLevel { get; set; } = -1;

    /// <summary>Whether the battery is charging.</summary>
    public static BatteryState BatteryState { get; set; }

    /// <summary>A random id made on first use and kept, so that it says nothing about the real machine.</summary>
    public static string Id => Preferences.GetOrAdd(IdKey, () => Guid.NewGuid().ToString("N"));
}
