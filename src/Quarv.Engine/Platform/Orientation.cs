namespace Quarv.Engine;

/// <summary>Which way up the screen is used.</summary>
public enum Orientation
{
    /// <summary>Landscape, turned left.</summary>
    LandscapeLeft,
    /// <summary>Landscape, turned right.</summary>
    LandscapeRight,
    /// <summary>Upright.</summary>
    Portrait,
}
