namespace QuarvSDK.UI;

/// <summary>Where the template of one card type comes from and, once it has been asked for, the template.</summary>
public class PopupTemplateData
{
    public PopUpTemplateType type;
    public string? templatePath;
    public bool isTemplateLoaded;

    public Template? template { get; set; }
}
