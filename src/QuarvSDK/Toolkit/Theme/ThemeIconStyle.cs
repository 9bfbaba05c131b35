namespace QuarvSDK.Toolkit.UI;

/// <summary>Whether a themed widget shows its icon, its label or neither.</summary>
public enum ThemeIconStyle
{
    Sprite,
    Text,
    None,
}
