namespace QuarvSDK;

/// <summary>What differs between the devices when their three cameras are first made.</summary>
internal sealed record RigLayout(string LeftShader, string RightShader)
{
    /// <summary>The shaders of the earlier headset, which the editor also loads.</summary>
    public static RigLayout Warped => new(LensGeometry.MirrorLeft, LensGeometry.MirrorRight);

    public ClearMode EyeBackground { get; init; } = ClearMode.SolidColor;

    public ClearMode HeadBackground { get; init; } = ClearMode.SolidColor;

    /// <summary>Null leaves the head camera's as it is.</summary>
    public float? HeadFieldOfView { get; init; }

    /// <summary>Where the point between the eyes lies, seen from the tracker.</summary>
    public Vec3 HeadOffset { get; init; }

    /// <summary>Whether eye cameras that the scene supplies keep their own settings.</summary>
    public bool KeepsSceneEyes { get; init; }
}
