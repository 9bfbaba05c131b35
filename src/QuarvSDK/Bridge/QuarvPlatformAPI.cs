namespace QuarvSDK;

/// <summary>Facts about the host, and its battery.</summary>
public abstract class QuarvPlatformAPI : ServiceApi<QuarvPlatformAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvPlatformAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of BATTERY_LEVEL_TYPE_WARNING, read from its static field; the default without a service.</summary>
    public virtual int BATTERY_LEVEL_TYPE_WARNING => Constant<int>();
    /// <summary>The service's value of BATTERY_LEVEL_TYPE_LOW, read from its static field; the default without a service.</summary>
    public virtual int BATTERY_LEVEL_TYPE_LOW => Constant<int>();
    /// <summary>The service's value of BATTERY_LEVEL_TYPE_CRITICAL, read from its static field; the default without a service.</summary>
    public virtual int BATTERY_LEVEL_TYPE_CRITICAL => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getPlatform(object? activity);

    /// <summary>Asks the service to register battery status callback; whether it did.</summary>
    public abstract bool registerBatteryStatusCallback();
    /// <summary>Asks the service to unregister battery status callback.</summary>
    public abstract void unregisterBatteryStatusCallback();

    /// <summary>The percentage at which a battery level type applies.</summary>
    public abstract int getBatteryConfig(int level);

    /// <summary>The manufacturer name, as the service reports it; its default without a service.</summary>
    public abstract string getManufacturerName();
    /// <summary>The code name, as the service reports it; its default without a service.</summary>
    public abstract string getCodeName();
    /// <summary>The security patch level, as the service reports it; its default without a service.</summary>
    public abstract string getSecurityPatchLevel();
    /// <summary>The build number, as the service reports it; its default without a service.</summary>
    public abstract string getBuildNumber();
    /// <summary>The os version, as the service reports it; its default without a service.</summary>
    public abstract string getOsVersion();
    /// <summary>The os api level, as the service reports it; its default without a service.</summary>
    public abstract int getOsApiLevel();
    /// <summary>The os version name, as the service reports it; its default without a service.</summary>
    public abstract string getOsVersionName();
    /// <summary>The wifi mac, as the service reports it; its default without a service.</summary>
    public abstract string getWifiMac();
    /// <summary>Whether extended display supported, as the service says; false without a service.</summary>
    public abstract bool isExtendedDisplaySupported();
    /// <summary>Whether platform supported, as the service says; false without a service.</summary>
    public abstract bool isPlatformSupported();

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvPlatformAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvPlatformAPIStub() : new QuarvPlatformAPIAndroid();

    /// <summary>The host's battery, raised on a service thread.</summary>
    public static class BatteryStatusCallback
    {
        /// <summary>Raised on the service's thread when it calls onCharging.</summary>
        public static Action<bool>? onCharging;
        /// <summary>Raised on the service's thread when it calls onLowBattery.</summary>
        public static Action<bool>? onLowBattery;
        /// <summary>Raised on the service's thread when it calls onBatteryLevelChanged.</summary>
        public static Action<int>? onBatteryLevelChanged;
    }
}
