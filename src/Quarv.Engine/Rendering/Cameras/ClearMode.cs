namespace Quarv.Engine;

/// <summary>What a camera shows where nothing is drawn.</summary>
public enum ClearMode
{
    Skybox,
    SolidColor,
}
