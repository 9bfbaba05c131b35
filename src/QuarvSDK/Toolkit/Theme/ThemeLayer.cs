namespace QuarvSDK.Toolkit.UI;

/// <summary>The role of a part in its widget's colours; an object joins a layer by having its name as tag.</summary>
public enum ThemeLayer
{
    PrimaryLayer,
    SecondaryLayer,
    SurfaceLayer,
    BackgroundLayer,
    ErrorLayer,
    PrimaryTextLayer,
    SecondaryTextLayer,
    BackgroundTextLayer,
    ErrorTextLayer,
    DisabledLayer,
    SurfaceTextLayer,
    DisabledTextLayer,
    HoverLayer,
}
