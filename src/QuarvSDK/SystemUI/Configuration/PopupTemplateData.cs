namespace QuarvSDK.UI;

/// <summary>Where the template of one card type comes from and, once it has been asked for, the template.</summary>
public class PopupTemplateData
{
    /// <summary>The card's type.</summary>
    public PopUpTemplateType type;
    /// <summary>The path of its template.</summary>
    public string? templatePath;
    /// <summary>Whether the template has been loaded.</summary>
    public bool isTemplateLoaded;

    /// <summary>The loaded template, or null.</summary>
    public Template? template { get; set; }
}
