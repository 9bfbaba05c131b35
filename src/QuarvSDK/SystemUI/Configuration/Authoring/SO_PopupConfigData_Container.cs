namespace QuarvSDK.UI;

/// <summary>The catalogue as an authoring tool keeps it, with the texts that it imports and exports.</summary>
public class SO_PopupConfigData_Container
{
    public List<SO_PopupConfigData> popupConfigData = [];
    public string? jsonInput;
    public string? jsonOutput;
}
