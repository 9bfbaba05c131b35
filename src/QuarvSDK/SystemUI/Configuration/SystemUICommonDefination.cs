namespace QuarvSDK.UI;

/// <summary>The settings that all pop-ups share, at run time.</summary>
public class SystemUICommonDefination
{
    /// <summary>How toasts come and go.</summary>
    public readonly ToastTransitionData? transitionData;
    /// <summary>The colours of the cards.</summary>
    public readonly PopupSkinTemplate? skinTemplate;
    /// <summary>The card templates, by type.</summary>
    public readonly Dictionary<PopUpTemplateType, PopupTemplateData> popupConfigDataContainer = [];
    /// <summary>Whether the cards' skin has been applied.</summary>
    public bool IsTemplateSkinLoaded;

    /// <summary>The settings read from their configuration.</summary>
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
