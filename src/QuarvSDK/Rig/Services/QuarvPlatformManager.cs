namespace QuarvSDK;

/// <summary>Relays the host's battery reports to the main thread.</summary>
public class QuarvPlatformManager : QuarvPersistance<QuarvPlatformManager>
{
    public static Action<int>? OnBatteryLevelChanged;
    public static PopupTrigger? TriggerPhoneBatteryWarning;
    public static PopupTrigger? TriggerPhoneBatteryLow;
    public static PopupTrigger? TriggerPhoneBatteryCritical;
    public static PopupTrigger? TriggerCuBatteryWarning;
    public static PopupTrigger? TriggerCuBatteryLow;
    public static PopupTrigger? TriggerCuBatteryCritical;

    public string? GetCodeName() => null;
}
