namespace QuarvSDK.UI;

/// <summary>One record of the pop-up catalogue.</summary>
public class PopupConfigData : PopupFields
{
    public PopupConfigData() { }

    public PopupConfigData(SO_PopupConfigData asset) : base(asset) { }
}
