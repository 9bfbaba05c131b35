namespace QuarvSDK.UI;

/// <summary>Hands the pop-up catalogue and the common settings, two JSON texts, to the pop-up service.</summary>
public class SUIConfigManager : Component
{
    /// <summary>The pop-up definitions, as JSON.</summary>
    public string? popUpConfigContainer_Json;
    /// <summary>The shared settings of the system UI, as JSON.</summary>
    public string? systemUICommonConfig_Json;

    // Where the texts came from, to name them to the user.
    internal string catalogueFile = "The pop-up catalogue";
    internal string settingsFile = "The pop-up settings";

    /// <summary>Parsed anew each time; empty when the text is damaged.</summary>
    public PopupConfigContainer popupConfigContainer => Parse<PopupConfigContainer>(popUpConfigContainer_Json, catalogueFile);

    /// <summary>Parsed anew each time; empty when the text is damaged.</summary>
    public SystemUICommonConfigs systemUiCommonConfigs => Parse<SystemUICommonConfigs>(systemUICommonConfig_Json, settingsFile);

    /// <inheritdoc/>
    protected override void OnWake() => PopUpService.Instance.SetupConfigManager(this);

    private static T Parse<T>(string? text, string file) where T : new()
    {
        if (Json.TryRead<T>(text, out var parsed))
            return parsed;

        var sentence = FileNotices.Unreadable(file, "no pop-up can be shown");
        Log.Error(sentence);
        FileNotices.Post(file, sentence);
        return new T();
    }
}
