namespace QuarvSDK.UI;

/// <summary>The pop-up catalogue.</summary>
public class PopupConfigContainer
{
    public List<PopupConfigData>? popupConfigData = [];
}
