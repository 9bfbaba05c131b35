namespace Quarv.Simulator.Service;

/// <summary>One resolution that the camera offers.</summary>
public sealed class CameraSize(int width, int height) : JavaObject
{
    public const float FramesPerSecond = 30;

    public int getWidth() => width;
    public int getHeight() => height;
    public float getFps() => FramesPerSecond;
    public string toString() => $"{width}x{height}";
}
