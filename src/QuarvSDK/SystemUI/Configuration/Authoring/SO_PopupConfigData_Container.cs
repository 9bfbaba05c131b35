namespace QuarvSDK.UI;

/// <summary>The catalogue as an authoring tool keeps it, with the texts that it imports and exports.</summary>
public class SO_PopupConfigData_Container
{
    /// <summary>The pop-up definitions.</summary>
    public List<SO_PopupConfigData> popupConfigData = [];
    /// <summary>JSON to read the definitions from.</summary>
    public string? jsonInput;
    /// <summary>The definitions written as JSON.</summary>
    public string? jsonOutput;
}
