namespace QuarvSDK;

/// <summary>Relays the host's battery reports to the main thread.</summary>
public class QuarvPlatformManager : QuarvPersistance<QuarvPlatformManager>
{
    public static Action<int>? OnBatteryLevelChanged;

    public string? GetCodeName() => null;
}
