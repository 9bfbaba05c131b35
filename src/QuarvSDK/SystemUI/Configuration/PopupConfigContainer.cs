namespace QuarvSDK.UI;

/// <summary>The pop-up catalogue.</summary>
public class PopupConfigContainer
{
    /// <summary>The pop-up definitions.</summary>
    public List<PopupConfigData>? popupConfigData = [];
}
