namespace QuarvSDK.UI;

/// <summary>Hands the pop-up catalogue and the common settings, two JSON texts, to the pop-up service.</summary>
public class SUIConfigManager : Component
{
    public string? popUpConfigContainer_Json;
    public string? systemUICommonConfig_Json;

    /// <summary>Parsed anew each time; empty when the text is damaged.</summary>
    public PopupConfigContainer popupConfigContainer => Parse<PopupConfigContainer>(popUpConfigContainer_Json, "catalogue");

    /// <summary>Parsed anew each time; empty when the text is damaged.</summary>
    public SystemUICommonConfigs systemUiCommonConfigs => Parse<SystemUICommonConfigs>(systemUICommonConfig_Json, "settings");

    protected override void OnWake() => PopUpService.Instance.SetupConfigManager(this);

    private static T Parse<T>(string? text, string what) where T : new()
    {
        if (Json.TryRead<T>(text, out var parsed))
            return parsed;

        Log.Error($"The text of the pop-up {what} is missing or damaged, so no pop-up can be shown.");
        return new T();
    }
}
