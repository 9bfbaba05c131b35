namespace QuarvSDK.UI;

/// <summary>Colours for the cards; they are carried along, and the stock templates do not use them.</summary>
public class PopupSkinTemplate
{
    /// <summary>The primary layer's colour, in HTML form.</summary>
    public string? PrimaryLayerColor;
    /// <summary>The secondary layer's colour, in HTML form.</summary>
    public string? SecondaryLayerColor;
    /// <summary>The hover layer's colour, in HTML form.</summary>
    public string? HoverLayerColor;
    /// <summary>The primary text's colour, in HTML form.</summary>
    public string? PrimaryTextLayerColor;
    /// <summary>The surface's colour, in HTML form.</summary>
    public string? SurfaceLayerColor;
    /// <summary>Where the icon stands.</summary>
    public string? IconPosition;
}
