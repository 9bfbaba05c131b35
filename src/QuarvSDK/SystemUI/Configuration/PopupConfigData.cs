namespace QuarvSDK.UI;

/// <summary>One record of the pop-up catalogue.</summary>
public class PopupConfigData : PopupFields
{
    /// <summary>An empty definition.</summary>
    public PopupConfigData() { }

    /// <summary>A copy of an authored definition.</summary>
    public PopupConfigData(SO_PopupConfigData asset) : base(asset) { }
}
