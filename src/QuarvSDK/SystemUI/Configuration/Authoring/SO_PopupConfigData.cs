namespace QuarvSDK.UI;

/// <summary>A catalogue record as an authoring tool keeps it.</summary>
public class SO_PopupConfigData : PopupFields
{
    public SO_PopupConfigData() { }

    public SO_PopupConfigData(PopupConfigData record) : base(record) { }
}
