using static QuarvSDK.QuarvPlatformAPI;

namespace QuarvSDK;

/// <summary>Facts about the host, and its battery: the reports on the main thread, and the pop-ups when it runs low.</summary>
public class QuarvPlatformManager : ServiceRelay<QuarvPlatformManager>
{
    private const int MobilebatteryWarning = 0;
    private const int MobilebatteryLow = 1;
    private const int MobilebatteryCritical = 2;
    private const int CUbatteryWarning = 3;
    private const int CUbatteryLow = 4;
    private const int CUbatteryCritical = 5;
    private const int tenPer = 10;
    private const int fivePer = 5;
    private const int Unbound = -1;
    private const float CheckDelay = 0.25f;
    private const string ComputeUnitMaker = "ZuvoNorvane";

    /// <summary>The phone's battery fell to the warning level.</summary>
    public static PopupTrigger? TriggerPhoneBatteryWarning;
    /// <summary>The phone's battery fell to the low level.</summary>
    public static PopupTrigger? TriggerPhoneBatteryLow;
    /// <summary>The phone's battery fell to the critical level.</summary>
    public static PopupTrigger? TriggerPhoneBatteryCritical;
    /// <summary>The compute unit's battery fell to the warning level.</summary>
    public static PopupTrigger? TriggerCuBatteryWarning;
    /// <summary>The compute unit's battery fell to the low level.</summary>
    public static PopupTrigger? TriggerCuBatteryLow;
    /// <summary>The compute unit's battery fell to the critical level.</summary>
    public static PopupTrigger? TriggerCuBatteryCritical;
    /// <summary>Raised on the main thread when the host starts or stops charging.</summary>
    public static Action<bool>? OnCharging;
    /// <summary>Raised on the main thread when the host's battery becomes low or recovers.</summary>
    public static Action<bool>? OnLowBattery;
    /// <summary>Raised on the main thread with the host's battery level in percent.</summary>
    public static Action<int>? OnBatteryLevelChanged;

    // The phone has one trigger for all bands; the code tells them apart.
    private readonly BatteryWatcher phone = new(
        (MobilebatteryWarning, () => TriggerPhoneBatteryWarning),
        (MobilebatteryLow, () => TriggerPhoneBatteryWarning),
        (MobilebatteryCritical, () => TriggerPhoneBatteryWarning));

    private readonly BatteryWatcher computeUnit = new(
        (CUbatteryWarning, () => TriggerCuBatteryWarning),
        (CUbatteryLow, () => TriggerCuBatteryLow),
        (CUbatteryCritical, () => TriggerCuBatteryCritical));

    private QuarvPlatformAPI? platformAPI;
    private volatile bool isCharging;
    private bool isTenBatteryPre;
    private bool isFiveBatteryPre;

    /// <summary>The percentage at or below which the warning applies; the next two likewise.</summary>
    public int BatteryLevelWarning { get; private set; }

    /// <summary>The percentage below which the service counts the battery as low.</summary>
    public int BatteryLevelLow { get; private set; }

    /// <summary>The percentage below which the service counts the battery as critical.</summary>
    public int BatteryLevelCritical { get; private set; }

    /// <summary>The host's code name; null without a service.</summary>
    public string? GetCodeName() => platformAPI?.getCodeName();

    /// <summary>Who made the host; null without a service.</summary>
    public string? GetManufacturerName() => platformAPI?.getManufacturerName();

    /// <summary>The host's security patch level; null without a service.</summary>
    public string? GetSecurityPatchLevel() => platformAPI?.getSecurityPatchLevel();

    /// <summary>The host's build number; null without a service.</summary>
    public string? GetBuildNumber() => platformAPI?.getBuildNumber();

    /// <summary>The host's system version; null without a service.</summary>
    public string? GetOsVersion() => platformAPI?.getOsVersion();

    /// <summary>The host's system API level; 0 without a service.</summary>
    public int GetOsApiLevel() => platformAPI?.getOsApiLevel() ?? 0;

    /// <summary>The host's system version name; null without a service.</summary>
    public string? GetOsVersionName() => platformAPI?.getOsVersionName();

    /// <summary>Whether the host can drive a second display.</summary>
    public bool isExtendedDisplaySupported() => platformAPI?.isExtendedDisplaySupported() ?? false;

    /// <summary>The host's Wi-Fi address; null without a service.</summary>
    public string? GetWifiMac() => platformAPI?.getWifiMac();

    /// <summary>Whether the service supports the host.</summary>
    public bool IsPlatformSupported() => platformAPI?.isPlatformSupported() ?? false;

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        if (App.IsEditor)
            return;
        platformAPI = QuarvManager.Instance?.GetPlatformAPI();
        platformAPI?.registerBatteryStatusCallback();
        setBatteryConfigValues();
    }

    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        if (App.IsEditor)
            return;
        Listen(!paused);
        if (paused)
            ResetBatteryPercentage();
    }

    /// <inheritdoc/>
    protected override void OnQuit() => Listen(false);

    private protected override void Listen(bool on)
    {
        base.Listen(on);
        if (on)
            platformAPI?.registerBatteryStatusCallback();
        else
            platformAPI?.unregisterBatteryStatusCallback();
    }

    private protected override void Hear(Hearing hear)
    {
        hear.InPlace(() => ref BatteryStatusCallback.onCharging, onCharging);
        hear.Relay(() => ref BatteryStatusCallback.onLowBattery, () => ref OnLowBattery);
        hear.OnMainThread(() => ref BatteryStatusCallback.onBatteryLevelChanged, onBatteryLevelChanged);
    }

    private void setBatteryConfigValues()
    {
        if (!App.IsAndroid || platformAPI is not { } api)
            return;
        BatteryLevelWarning = api.getBatteryConfig(api.BATTERY_LEVEL_TYPE_WARNING);
        BatteryLevelLow = api.getBatteryConfig(api.BATTERY_LEVEL_TYPE_LOW);
        BatteryLevelCritical = api.getBatteryConfig(api.BATTERY_LEVEL_TYPE_CRITICAL);
    }

    private void onCharging(bool status)
    {
        isCharging = status;
        MainThreadDispatcher.Execute(() => OnCharging?.Invoke(status));
    }

    private void onBatteryLevelChanged(int level)
    {
        OnBatteryLevelChanged?.Invoke(level);
        StartRoutine(CheckBatteryStatus(level));
    }

    private IEnumerable<Wait> CheckBatteryStatus(int level)
    {
        yield return Wait.Seconds(CheckDelay);

        // The service may not have been bound when this manager started.
        if (BatteryLevelWarning == Unbound || BatteryLevelLow == Unbound || BatteryLevelCritical == Unbound)
            setBatteryConfigValues();

        var battery = GetManufacturerName() == ComputeUnitMaker ? computeUnit : phone;
        if (isCharging)
        {
            battery.Close();
            ResetBatteryPercentage();
        }
        else if (battery == computeUnit || App.IsAndroid)
        {
            battery.Check(level, [BatteryLevelWarning, BatteryLevelLow, BatteryLevelCritical]);
        }
        else
        {
            CheckFixedLevels(level);
        }
    }

    /// <summary>Without a service there are no thresholds and no flags to ask, so two fixed levels warn.</summary>
    private void CheckFixedLevels(int level)
    {
        if (level < 0)
            phone.Close();
        else if (level == tenPer)
            WarnOnce(band: 0, ref isTenBatteryPre, ref isFiveBatteryPre);
        else if (level == fivePer)
            WarnOnce(band: 1, ref isFiveBatteryPre, ref isTenBatteryPre);
        else
            isTenBatteryPre = isFiveBatteryPre = false;

        void WarnOnce(int band, ref bool showing, ref bool other)
        {
            if (showing)
                other = false;
            else
                phone.Raise(band, level);
            showing = true;
        }
    }

    private void ResetBatteryPercentage()
    {
        phone.Forget();
        computeUnit.Forget();
    }
}
