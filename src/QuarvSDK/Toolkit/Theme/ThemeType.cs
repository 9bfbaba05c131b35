namespace QuarvSDK.Toolkit.UI;

/// <summary>What a theme changes.</summary>
public enum ThemeType
{
    /// <summary>Neither.</summary>
    None,
    /// <summary>A colour.</summary>
    Color,
    /// <summary>An icon.</summary>
    Icon,
}
