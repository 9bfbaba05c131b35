namespace QuarvSDK.UI;

/// <summary>Keeps an object in front of the head, but lets it rest through small movements so that a gaze can reach its buttons.</summary>
public class QuarvTrackedLazyFollow : Component
{
    /// <summary>What the object follows; the head unless set.</summary>
    public SceneObject? followTarget;

    /// <summary>What is moved; this object when unset.</summary>
    public SceneObject? applyTransform;

    /// <summary>Radians added to the gaze: x around the vertical, y upwards.</summary>
    public Vec2 offsetAngles;

    /// <summary>How far from the camera the object stays, in metres.</summary>
    public float distanceFromCamera = 2.4f;

    /// <summary>Cleared when the component wakes; whoever wants the following sets it afterwards.</summary>
    public bool enableLazyFollow = true;

    /// <summary>Whether the object is on its way.</summary>
    public bool islazyFollowOn;

    /// <summary>How far the object may stray before it follows, in metres.</summary>
    public float lazyFollowDeadZoneDistance = 0.5f;
    /// <summary>How near it comes before it stops following, in metres.</summary>
    public float lazyFollowDeadZoneResetDistance = 0.02f;

    /// <summary>The share of the remaining way that is covered in each frame.</summary>
    public float lerpTimer = 0.05f;

    /// <summary>A point's distance, angle around and elevation.</summary>
    public static void CartesianToSpherical(Vec3 cartCoords, out float outRadius, out float outPolar, out float outElevation)
    {
        var x = cartCoords.X == 0 ? float.Epsilon : cartCoords.X;
        outRadius = cartCoords.Length;
        outPolar = MathF.Atan(cartCoords.Z / x) + (x < 0 ? MathF.PI : 0);
        outElevation = outRadius == 0 ? 0 : MathF.Asin(Math.Clamp(cartCoords.Y / outRadius, -1, 1));
    }

    /// <summary>The point of a distance, angle around and elevation.</summary>
    public static void SphericalToCartesian(float radius, float polar, float elevation, out Vec3 outCart)
    {
        var level = radius * MathF.Cos(elevation);
        outCart = new Vec3(level * MathF.Cos(polar), radius * MathF.Sin(elevation), level * MathF.Sin(polar));
    }

    /// <summary>Moves the object towards its place in front of what it follows.</summary>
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

    /// <inheritdoc/>
    protected override void OnWake() => enableLazyFollow = false;

    /// <inheritdoc/>
    protected override void OnStarted() => (followTarget, applyTransform) = (Scenes.Find("Head"), applyTransform ?? Owner);

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (enableLazyFollow)
            LazyFollow();
    }
}
