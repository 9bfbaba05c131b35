namespace QuarvSDK.UI;

/// <summary>Keeps an object in front of the head, but lets it rest through small movements so that a gaze can reach its buttons.</summary>
public class QuarvTrackedLazyFollow : Component
{
    public SceneObject? followTarget;

    /// <summary>What is moved; this object when unset.</summary>
    public SceneObject? applyTransform;

    /// <summary>Radians added to the gaze: x around the vertical, y upwards.</summary>
    public Vec2 offsetAngles;

    public float distanceFromCamera = 2.4f;

    /// <summary>Cleared when the component wakes; whoever wants the following sets it afterwards.</summary>
    public bool enableLazyFollow = true;

    /// <summary>Whether the object is on its way.</summary>
    public bool islazyFollowOn;

    public float lazyFollowDeadZoneDistance = 0.5f;
    public float lazyFollowDeadZoneResetDistance = 0.02f;

    /// <summary>The share of the remaining way that is covered in each frame.</summary>
    public float lerpTimer = 0.05f;

    public static void CartesianToSpherical(Vec3 cartCoords, out float outRadius, out float outPolar, out float outElevation)
    {
        var x = cartCoords.X == 0 ? float.Epsilon : cartCoords.X;
        outRadius = cartCoords.Length;
        outPolar = MathF.Atan(cartCoords.Z / x) + (x < 0 ? MathF.PI : 0);
        outElevation = outRadius == 0 ? 0 : MathF.Asin(Math.Clamp(cartCoords.Y / outRadius, -1, 1));
    }

    public static void SphericalToCartesian(float radius, float polar, float elevation, out Vec3 outCart)
    {
        var level = radius * MathF.Cos(elevation);
        outCart = new Vec3(level * MathF.Cos(polar), radius * MathF.Sin(elevation), level * MathF.Sin(polar));
    }

    public void LazyFollow()
    {
        if (!followTarget.Exists())
            return;

        CartesianToSpherical(followTarget.Forward * distanceFromCamera, out _, out var polar, out var elevation);
        SphericalToCartesian(distanceFromCamera, polar + offsetAngles.X, elevation + offsetAngles.Y, out var ahead);
        var (goal, moved) = (followTarget.Position + ahead, applyTransform ?? Owner);
        moved.Rotation = followTarget.Rotation;

        var away = Vec3.Distance(moved.Position, goal);
        islazyFollowOn = away >= lazyFollowDeadZoneDistance || (islazyFollowOn && away >= lazyFollowDeadZoneResetDistance);
        if (islazyFollowOn)
            moved.Position = Vec3.Lerp(moved.Position, goal, lerpTimer);
    }

    protected override void OnWake() => enableLazyFollow = false;

    protected override void OnStarted() => (followTarget, applyTransform) = (Scenes.Find("Head"), applyTransform ?? Owner);

    protected override void OnFrame()
    {
        if (enableLazyFollow)
            LazyFollow();
    }
}
