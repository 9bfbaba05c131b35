namespace QuarvSDK.InputModule;

/// <summary>Whether a line's distortion varies along its length.</summary>
public enum DistortionTypeEnum
{
    NormalizedLength,
    Uniform,
}
