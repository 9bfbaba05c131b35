namespace QuarvSDK.Toolkit.UI;

/// <summary>The role of a part in its widget's colours; an object joins a layer by having its name as tag.</summary>
public enum ThemeLayer
{
    /// <summary>The primary plates.</summary>
    PrimaryLayer,
    /// <summary>The secondary plates.</summary>
    SecondaryLayer,
    /// <summary>The surfaces.</summary>
    SurfaceLayer,
    /// <summary>The backgrounds.</summary>
    BackgroundLayer,
    /// <summary>What shows an error.</summary>
    ErrorLayer,
    /// <summary>Text on the primary plates.</summary>
    PrimaryTextLayer,
    /// <summary>Text on the secondary plates.</summary>
    SecondaryTextLayer,
    /// <summary>Text on the backgrounds.</summary>
    BackgroundTextLayer,
    /// <summary>Text on an error.</summary>
    ErrorTextLayer,
    /// <summary>What shows the disabled state.</summary>
    DisabledLayer,
    /// <summary>Text on the surfaces.</summary>
    SurfaceTextLayer,
    /// <summary>Text in the disabled state.</summary>
    DisabledTextLayer,
    /// <summary>What shows under the pointer.</summary>
    HoverLayer,
}
