namespace QuarvSDK.Toolkit.UI;

/// <summary>What a theme changes.</summary>
public enum ThemeType
{
    None,
    Color,
    Icon,
}
