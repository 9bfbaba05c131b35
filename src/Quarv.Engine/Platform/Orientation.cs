namespace Quarv.Engine;

/// <summary>Which way up the screen is used.</summary>
public enum Orientation
{
    LandscapeLeft,
    LandscapeRight,
    Portrait,
}
