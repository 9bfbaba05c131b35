namespace QuarvSDK.InputModule;

/// <summary>Turns a controller's rig with the service's pose and keeps it near the user's hand as the head turns.</summary>
internal sealed class ControllerPlacement
{
    private const float TrackTargetSpeed = 6f;
    private const float StartFollowingDistance = 0.06f;
    private const float StopFollowingDistance = 0.02f;

    private SceneObject rig = null!;
    private SceneObject rayOrigin = null!;
    private Vec3 handOffset;
    private Vec3 rayOriginOffset;
    private bool isMovingToTarget;

    /// <summary>In the engine's axes, without the recenter correction.</summary>
    public Quat Rotation { get; private set; } = Quat.Identity;

    public Vec3 Position { get; private set; }

    public long TimestampNs { get; set; } = -1;

    public void Attach(SceneObject rig, SceneObject rayOrigin) =>
        (this.rig, this.rayOrigin, handOffset, rayOriginOffset) = (rig, rayOrigin, rig.Position, rayOrigin.LocalPosition);

    /// <summary>Asks the service; false when the pose belongs to another device.</summary>
    public bool Poll(uint controllerId)
    {
        var pose = QuarvManager.Instance?.GetInteractionAPI()?.getControllerPose(0);
        if ((pose?.index ?? 0) != controllerId)
            return false;

        Take(pose?.rotation, pose?.timestamp ?? 0);
        return true;
    }

    public void Take(float[]? orientation, long timestampNs)
    {
        if (orientation is not [var x, var y, var z, var w, ..])
            return;

        // The controller reports its yaw as the third angle, and yaw and pitch with the opposite sign.
        var angles = new Quat(x, y, z, w).Angles;
        (Rotation, TimestampNs) = (Quat.Euler(-angles.X, -angles.Z, angles.Y), timestampNs);
    }

    public void Place(Quat correction, Camera? followed, Handedness hand)
    {
        if (QuarvTrackerManager.Instance is { IsLocalRig: true })
            rig.LocalRotation = correction * Rotation;
        else
            rig.Rotation = correction * Rotation;
        rayOrigin.LocalPosition = rayOriginOffset;
        if (followed.Exists())
            Follow(followed.Owner, hand);
        Position = rig.Position;
    }

    private void Follow(SceneObject head, Handedness hand)
    {
        var side = hand is Handedness.Right or Handedness.Universal ? 1f : -1f;
        var target = head.Position
            + Vec3.Up * handOffset.Y
            + head.Right.OnPlane(Vec3.Up).Normalized * MathF.Abs(handOffset.X) * side
            + head.Forward.OnPlane(Vec3.Up).Normalized * handOffset.Z;
        if (isMovingToTarget)
        {
            rig.Position = Vec3.Lerp(rig.Position, target, Clock.DeltaTime * TrackTargetSpeed);
            isMovingToTarget = Vec3.Distance(rig.Position, target) >= StopFollowingDistance;
        }
        else
        {
            isMovingToTarget = Vec3.Distance(rig.Position, target) > StartFollowingDistance;
        }
    }
}
