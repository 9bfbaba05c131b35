namespace QuarvSDK.UI;

/// <summary>Colours for the cards; they are carried along, and the stock templates do not use them.</summary>
public class PopupSkinTemplate
{
    public string? PrimaryLayerColor;
    public string? SecondaryLayerColor;
    public string? HoverLayerColor;
    public string? PrimaryTextLayerColor;
    public string? SurfaceLayerColor;
    public string? IconPosition;
}
