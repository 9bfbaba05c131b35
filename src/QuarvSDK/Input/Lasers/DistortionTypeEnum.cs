namespace QuarvSDK.InputModule;

/// <summary>Whether a line's distortion varies along its length.</summary>
public enum DistortionTypeEnum
{
    /// <summary>Distorts along the line's length.</summary>
    NormalizedLength,
    /// <summary>Distorts the whole line alike.</summary>
    Uniform,
}
