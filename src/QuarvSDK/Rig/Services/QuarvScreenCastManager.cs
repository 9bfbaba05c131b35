namespace QuarvSDK;

/// <summary>Announces the states of a screen cast, and stops or shares it.</summary>
public class QuarvScreenCastManager : QuarvPersistance<QuarvScreenCastManager>
{
    public static Action? OnCastingOn;
    public static Action? OnCastingOff;
    public static Action<string>? DismissPopupFinish;
    public static PopupTrigger? OnCastingStart;
    public static PopupTrigger? OnCastingStop;
    public static PopupTrigger? OnCastingShare;
    public static PopupTrigger? OnCastingLoader;

    public void StopCasting() { }

    public void ShareCasting() { }
}
