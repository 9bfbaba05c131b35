namespace AnatomyViewer;

/// <summary>Turns a pose while the pointer drags over this object, and eases what is shown after that pose.</summary>
internal sealed class Turntable(SceneObject pose, SceneObject shown) : Component, IPressListener
{
    /// <summary>Degrees of turn for a degree of drag: half the window's width shows the back.</summary>
    private const float Gain = 7f;

    private const float SteepestTilt = 70f;
    private const float EaseSeconds = 0.06f;

    private Vec2? grip;

    public void OnPointerDown(PointerEvent pointer) => grip = Bearing();

    public void OnPointerUp(PointerEvent pointer) => grip = null;

    protected override void OnWake() => shown.Rotation = pose.Rotation;

    protected override void OnFrameEnd()
    {
        if (grip is { } last && Bearing() is { } now)
        {
            Turn(new Vec2(Scalar.AngleBetween(last.X, now.X), now.Y - last.Y) * Gain);
            grip = now;
        }

        var settled = Quat.Angle(shown.Rotation, pose.Rotation) < 0.01f;
        shown.Rotation = settled ? pose.Rotation : Quat.Slerp(shown.Rotation, pose.Rotation, 1f - MathF.Exp(-Clock.DeltaTime / EaseSeconds));
    }

    /// <summary>Where the pointer's spot is seen from the head, in degrees to the right and up. The hand's own ray would jump with the depth.</summary>
    private static Vec2? Bearing()
    {
        if (QuarvPointerManager.Instance?.Result is not { } result || QuarvTrackerManager.Instance?.GetHeadTransform() is not { } head)
            return null;

        var seen = (result.End.Point - head.Position).Normalized;
        return new Vec2(MathF.Atan2(seen.X, seen.Z), MathF.Asin(Scalar.Clamp(seen.Y, -1f, 1f))) * Scalar.ToDegrees;
    }

    private void Turn(Vec2 degrees)
    {
        var tilt = Vec3.SignedAngle(Vec3.Up, pose.Up, Vec3.Right);
        var tiltBy = Scalar.Clamp(tilt + degrees.Y, -SteepestTilt, SteepestTilt) - tilt;
        pose.Rotation = Quat.Euler(tiltBy, 0f, 0f) * pose.Rotation * Quat.Euler(0f, -degrees.X, 0f);
    }
}
