namespace Quarv.Engine;

/// <summary>What a camera shows where nothing is drawn.</summary>
public enum ClearMode
{
    /// <summary>The sky.</summary>
    Skybox,
    /// <summary>The background colour.</summary>
    SolidColor,
}
