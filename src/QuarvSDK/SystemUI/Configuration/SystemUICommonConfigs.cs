namespace QuarvSDK.UI;

/// <summary>The settings that all pop-ups share, as their JSON has them.</summary>
public class SystemUICommonConfigs
{
    public ToastTransitionData? transitionData;
    public PopupSkinTemplate? skinTemplate;
    public List<PopupTemplateData>? popupConfigDataContainer = [];
}
