namespace Quarv.Simulator.Service;

/// <summary>One resolution that the camera offers.</summary>
public sealed class CameraSize(int width, int height) : JavaObject
{
    /// <summary>Frames per second of every size.</summary>
    public const float FramesPerSecond = 30;

    /// <summary>Width in pixels.</summary>
    public int getWidth() => width;
    /// <summary>Height in pixels.</summary>
    public int getHeight() => height;
    /// <summary>Frames per second.</summary>
    public float getFps() => FramesPerSecond;
    /// <summary>The size as width x height.</summary>
    public string toString() => $"{width}x{height}";
}
