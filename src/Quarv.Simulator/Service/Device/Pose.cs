namespace Quarv.Simulator.Service;

/// <summary>The live pose of a device that turns but does not move. Polling it makes nothing new.</summary>
internal sealed class Pose : JavaObject
{
    private readonly float[] position = [0, 0, 0];
    private float[] orientation = [0, 0, 0, 1];

    public Quat Rotation { get; private set; } = Quat.Identity;

    /// <summary>Answers whether anything changed. The array is replaced, not rewritten, since a reader may have kept the old one.</summary>
    public bool Turn(Quat rotation)
    {
        if (rotation.Equals(Rotation))
            return false;

        Rotation = rotation;
        orientation = [rotation.X, rotation.Y, rotation.Z, rotation.W];
        return true;
    }

    public float[] getOrientation() => orientation;
    public float[] getOrientationQuat() => orientation;
    public float[] getPosition() => position;
    public long getTimestamp() => HeadsetService.Nanoseconds;
}
