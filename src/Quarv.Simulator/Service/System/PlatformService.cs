namespace Quarv.Simulator.Service;

/// <summary>The phone or compute unit that hosts the service, and its battery.</summary>
[JavaName(HeadsetService.Package + "platform.PlatformAPI")]
public sealed class PlatformService(HeadsetService service) : ServiceArea(service, Callback)
{
    public const int BATTERY_LEVEL_TYPE_WARNING = 1;
    public const int BATTERY_LEVEL_TYPE_LOW = 2;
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

    public bool IsCharging
    {
        get;
        set
        {
            field = value;
            ReportBattery();
        }
    }

    public int getBatteryConfig(int levelType) => levelType switch
    {
        BATTERY_LEVEL_TYPE_WARNING => 20,
        BATTERY_LEVEL_TYPE_LOW => 15,
        BATTERY_LEVEL_TYPE_CRITICAL => 5,
        _ => -1,
    };

    public string getManufacturerName() => Service.Build.IsComputeUnit ? Maker : "Simulated";
    public string getCodeName() => Service.Build.IsComputeUnit ? "ZuvoGlass_CU" : "Phone";
    public string getSecurityPatchLevel() => "2026-01-01";
    public string getBuildNumber() => "SIM.1";
    public string getOsVersion() => "12";
    public int getOsApiLevel() => 31;
    public string getOsVersionName() => "Simulated";
    public bool isExtendedDisplaySupported() => true;
    public string getWifiMac() => "02:00:00:00:00:01";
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
