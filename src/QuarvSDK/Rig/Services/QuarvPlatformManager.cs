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

    public static PopupTrigger? TriggerPhoneBatteryWarning;
    public static PopupTrigger? TriggerPhoneBatteryLow;
    public static PopupTrigger? TriggerPhoneBatteryCritical;
    public static PopupTrigger? TriggerCuBatteryWarning;
    public static PopupTrigger? TriggerCuBatteryLow;
    public static PopupTrigger? TriggerCuBatteryCritical;
    public static Action<bool>? OnCharging;
    public static Action<bool>? OnLowBattery;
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

    public int BatteryLevelLow { get; private set; }

    public int BatteryLevelCritical { get; private set; }

    public string? GetCodeName() => platformAPI?.getCodeName();

    public string? GetManufacturerName() => platformAPI?.getManufacturerName();

    public string? GetSecurityPatchLevel() => platformAPI?.getSecurityPatchLevel();

    public string? GetBuildNumber() => platformAPI?.getBuildNumber();

    public string? GetOsVersion() => platformAPI?.getOsVersion();

    public int GetOsApiLevel() => platformAPI?.getOsApiLevel() ?? 0;

    public string? GetOsVersionName() => platformAPI?.getOsVersionName();

    public bool isExtendedDisplaySupported() => platformAPI?.isExtendedDisplaySupported() ?? false;

    public string? GetWifiMac() => platformAPI?.getWifiMac();

    public bool IsPlatformSupported() => platformAPI?.isPlatformSupported() ?? false;

    protected override void OnStarted()
    {
        if (App.IsEditor)
            return;
        platformAPI = QuarvManager.Instance?.GetPlatformAPI();
        platformAPI?.registerBatteryStatusCallback();
        setBatteryConfigValues();
    }

    protected override void OnPaused(bool paused)
    {
        if (App.IsEditor)
            return;
        Listen(!paused);
        if (paused)
            ResetBatteryPercentage();
    }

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
