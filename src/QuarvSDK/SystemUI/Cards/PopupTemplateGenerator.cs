namespace QuarvSDK.UI;

/// <summary>Finds the template of a card type, once: the application's own if it has one, else the mediator's.</summary>
public class PopupTemplateGenerator
{
    private static SystemUICommonDefination Common => PopUpService.Instance.CommonConfigs;

    /// <summary>The template of a pop-up's type from the configuration, loaded once; null when there is none.</summary>
    public Template? TemplateAssetLoadFromConfig(
        PopUpTemplateType type, IReadOnlyDictionary<PopUpTemplateType, Template?> TemplateDictionary)
    {
        if (!Common.popupConfigDataContainer.TryGetValue(type, out var entry))
            return null;

        if (!entry.isTemplateLoaded
            && (PopUpResources.Template(entry.templatePath) ?? TemplateDictionary.GetValueOrDefault(type)) is { } found)
            PopUpService.Instance.UpdateCommonConfigTemplate(type, found);
        CheckForSkinUpdate(type);
        return entry.template;
    }

    /// <summary>Marks the type as loaded, with or without a template, so that it is not searched for again.</summary>
    public void CheckForSkinUpdate(PopUpTemplateType type)
    {
        if (!Common.IsTemplateSkinLoaded && Common.popupConfigDataContainer.TryGetValue(type, out var entry))
            PopUpService.Instance.UpdateCommonConfigTemplate(type, entry.template);
    }
}
