namespace QuarvSDK.UI;

/// <summary>The settings that all pop-ups share, as their JSON has them.</summary>
public class SystemUICommonConfigs
{
    /// <summary>How toasts come and go.</summary>
    public ToastTransitionData? transitionData;
    /// <summary>The colours of the cards.</summary>
    public PopupSkinTemplate? skinTemplate;
    /// <summary>The card templates, by type.</summary>
    public List<PopupTemplateData>? popupConfigDataContainer = [];
}
