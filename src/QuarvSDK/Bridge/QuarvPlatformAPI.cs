namespace QuarvSDK;

/// <summary>Facts about the host, and its battery.</summary>
public abstract class QuarvPlatformAPI : ServiceApi<QuarvPlatformAPI>
{
    public static QuarvPlatformAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int BATTERY_LEVEL_TYPE_WARNING => Constant<int>();
    public virtual int BATTERY_LEVEL_TYPE_LOW => Constant<int>();
    public virtual int BATTERY_LEVEL_TYPE_CRITICAL => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getPlatform(object? activity);

    public abstract bool registerBatteryStatusCallback();
    public abstract void unregisterBatteryStatusCallback();

    /// <summary>The percentage at which a battery level type applies.</summary>
    public abstract int getBatteryConfig(int level);

    public abstract string getManufacturerName();
    public abstract string getCodeName();
    public abstract string getSecurityPatchLevel();
    public abstract string getBuildNumber();
    public abstract string getOsVersion();
    public abstract int getOsApiLevel();
    public abstract string getOsVersionName();
    public abstract string getWifiMac();
    public abstract bool isExtendedDisplaySupported();
    public abstract bool isPlatformSupported();

    public static QuarvPlatformAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvPlatformAPIStub() : new QuarvPlatformAPIAndroid();

    /// <summary>The host's battery, raised on a service thread.</summary>
    public static class BatteryStatusCallback
    {
        public static Action<bool>? onCharging;
        public static Action<bool>? onLowBattery;
        public static Action<int>? onBatteryLevelChanged;
    }
}
