/*
 * Copies a pop-up's record into the card's visible parts and hides those it has no content for.
 * InitializeData stores the id, mediator and settings that the card's behaviour reads later, so it
 * must run before the behaviour is initialized. It then sets the images and finally the texts.
 */
namespace QuarvSDK.UI;

/// <summary>Fills a card's parts from its pop-up's record.</summary>
public class CardData : AbstractCardData
{
    /// <summary>Fills the card's parts from a pop-up's data.</summary>
    public void InitializeData(PopUpData data, MediatorData mediatorData)
    {
        var definition = data.popUpDefination;
        (cardID, cardPriority, cardType) = (data.Id, definition.priority, definition.behaviourType);
        (currentData, baseMediator) = (data, mediatorData.mediatorReference);
        (lazyFollowReference, commonDefination) = (Get<QuarvTrackedLazyFollow>(), PopUpService.Instance.CommonConfigs);

        if (data.IsTemplateIconAvailable)
            headerIcon?.Sprite = data.templateIcon;
        else
            LoadImages(definition);
        UpdateVisibleUI(definition);
    }

    /// <summary>Shows the parts that a pop-up's definition uses and hides the rest.</summary>
    public void UpdateVisibleUI(PopUpDefination definition)
    {
        // The title hides only its own object, but the body hides its parent, so its surroundings
        // go too.
        Write(headerText, definition.headertext, headerText?.Owner);
        Write(bodyText, definition.bodyText, bodyText?.Owner.Parent);
    }

    /// <summary>A path that leads nowhere leaves the template's image.</summary>
    public void LoadImageFromPath(Picture icon, string path, bool saveIconSprite = false) =>
        icon.Sprite = PopUpResources.Image(path) ?? icon.Sprite;

    private static void Write(Label? label, string? text, SceneObject? container)
    {
        container?.Active = !string.IsNullOrEmpty(text);
        // Turns a typed backslash and n into a real line break: "Low\nbattery" shows as two lines.
        label?.Text = text?.Replace(@"\n", "\n") ?? "";
    }

    private void LoadImages(PopUpDefination definition)
    {
        if (LoadOrHide(headerIcon, definition.headerIconPath))
            headerIcon?.UseNativeSize();
        else if (headerIcon is not null)
            iconPanel?.Owner.Active = false;
        LoadOrHide(bodyGraphicIcon, definition.bodyInfoGraphicPath);
    }

    /// <summary>
    /// True means that there was an image and a path, not that the path led to a picture.
    /// </summary>
    private bool LoadOrHide(Picture? image, string? path)
    {
        if (image is null || string.IsNullOrEmpty(path))
        {
            image?.Owner.Active = false;
            return false;
        }

        LoadImageFromPath(image, path);
        return true;
    }
}
