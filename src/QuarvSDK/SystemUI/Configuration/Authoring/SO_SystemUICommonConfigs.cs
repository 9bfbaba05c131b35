namespace QuarvSDK.UI;

/// <summary>The common settings as an authoring tool keeps them, with the texts that it imports and exports.</summary>
public class SO_SystemUICommonConfigs : SystemUICommonConfigs
{
    /// <summary>JSON to read the shared settings from.</summary>
    public string? inputJsonString;
    /// <summary>The shared settings written as JSON.</summary>
    public string? outputJsonString;
}
