namespace QuarvSDK.UI;

/// <summary>A catalogue record as an authoring tool keeps it.</summary>
public class SO_PopupConfigData : PopupFields
{
    /// <summary>An empty definition.</summary>
    public SO_PopupConfigData() { }

    /// <summary>A copy of a definition read from JSON.</summary>
    public SO_PopupConfigData(PopupConfigData record) : base(record) { }
}
