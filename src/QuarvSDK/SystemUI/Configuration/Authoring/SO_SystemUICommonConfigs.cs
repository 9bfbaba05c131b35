namespace QuarvSDK.UI;

/// <summary>The common settings as an authoring tool keeps them, with the texts that it imports and exports.</summary>
public class SO_SystemUICommonConfigs : SystemUICommonConfigs
{
    public string? inputJsonString;
    public string? outputJsonString;
}
