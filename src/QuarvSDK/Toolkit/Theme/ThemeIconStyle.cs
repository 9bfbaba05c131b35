namespace QuarvSDK.Toolkit.UI;

/// <summary>Whether a themed widget shows its icon, its label or neither.</summary>
public enum ThemeIconStyle
{
    /// <summary>The icon shows, the label does not.</summary>
    Sprite,
    /// <summary>The label shows, the icon does not.</summary>
    Text,
    /// <summary>Neither shows.</summary>
    None,
}
