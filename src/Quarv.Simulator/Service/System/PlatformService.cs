namespace Quarv.Simulator.Service;

/// <summary>The phone or compute unit that hosts the service, and its battery.</summary>
[JavaName(HeadsetService.Package + "platform.PlatformAPI")]
public sealed class PlatformService(HeadsetService service) : ServiceArea(service, Callback)
{
    /// <summary>The level at which the battery warns.</summary>
    public const int BATTERY_LEVEL_TYPE_WARNING = 1;
    /// <summary>The level at which the battery is low.</summary>
    public const int BATTERY_LEVEL_TYPE_LOW = 2;
    /// <summary>The level at which the battery is critical.</summary>
    public const int BATTERY_LEVEL_TYPE_CRITICAL = 3;

    internal const string Maker = "ZuvoNorvane";

    private const string Callback = "BatteryStatusCallback";

    /// <summary>In percent.</summary>
    public int Battery
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 100);
            ReportBattery();
        }
    } = 100;

    /// <summary>Whether the host is on its charger.</summary>
    public bool IsCharging
    {
        get;
        set
        {
            field = value;
            ReportBattery();
        }
    }

    /// <summary>The percentage of a level type.</summary>
    public int getBatteryConfig(int levelType) => levelType switch
    {
        BATTERY_LEVEL_TYPE_WARNING => 20,
        BATTERY_LEVEL_TYPE_LOW => 15,
        BATTERY_LEVEL_TYPE_CRITICAL => 5,
        _ => -1,
    };

    /// <summary>Who made the host.</summary>
    public string getManufacturerName() => Service.Build.IsComputeUnit ? Maker : "Simulated";
    /// <summary>The host's code name.</summary>
    public string getCodeName() => Service.Build.IsComputeUnit ? "ZuvoGlass_CU" : "Phone";
    /// <summary>The host's security patch level.</summary>
    public string getSecurityPatchLevel() => "2026-01-01";
    /// <summary>The host's build number.</summary>
    public string getBuildNumber() => "SIM.1";
    /// <summary>The host's system version.</summary>
    public string getOsVersion() => "12";
    /// <summary>The host's system API level.</summary>
    public int getOsApiLevel() => 31;
    /// <summary>The host's system version name.</summary>
    public string getOsVersionName() => "Simulated";
    /// <summary>Whether the host can drive a second display.</summary>
    public bool isExtendedDisplaySupported() => true;
    /// <summary>The host's Wi-Fi address.</summary>
    public string getWifiMac() => "02:00:00:00:00:01";
    /// <summary>Whether the service supports the host.</summary>
    public bool isPlatformSupported() => true;

    private protected override void OnRegistered(string @interface) => ReportBattery();

    // Charging comes first, because it decides whether the level is worth a warning.
    private void ReportBattery()
    {
        Tell(Callback, "onCharging", IsCharging);
        Tell(Callback, "onLowBattery", Battery <= getBatteryConfig(BATTERY_LEVEL_TYPE_LOW));
        Tell(Callback, "onBatteryLevelChanged", Battery);
    }
}
