namespace QuarvSDK.UI;

/// <summary>The settings that all pop-ups share, at run time.</summary>
public class SystemUICommonDefination
{
    public readonly ToastTransitionData? transitionData;
    public readonly PopupSkinTemplate? skinTemplate;
    public readonly Dictionary<PopUpTemplateType, PopupTemplateData> popupConfigDataContainer = [];
    public bool IsTemplateSkinLoaded;

    public SystemUICommonDefination(SystemUICommonConfigs configs)
    {
        (transitionData, skinTemplate) = (configs.transitionData, configs.skinTemplate);
        foreach (var entry in configs.popupConfigDataContainer?.OfType<PopupTemplateData>() ?? [])
        {
            if (popupConfigDataContainer.TryAdd(entry.type, entry))
                continue;

            Log.Error($"The pop-up settings list the template type {entry.type} twice; the rest of the list is ignored.");
            break;
        }
    }
}
