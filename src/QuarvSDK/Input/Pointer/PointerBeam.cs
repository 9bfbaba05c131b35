namespace QuarvSDK.InputModule;

/// <summary>The beam from a controller to the focus point: straight while free, bent onto an object that is held.</summary>
internal sealed class PointerBeam(QuarvPointerManager pointer)
{
    /// <summary>Where the beam starts; a controller's ray starts here too.</summary>
    public Vec3 Start { get; set; }

    /// <summary>Where the beam ends; a controller's ray aims here.</summary>
    public Vec3 End { get; private set; }

    /// <summary>Exists only while a controller points.</summary>
    public QuarvLaserBase? Laser { get => field.OrNull(); private set; }

    public void SetPoints(Vec3 start, Vec3 end)
    {
        (Start, End) = (start, end);
        if (Ensure() is { } laser)
            (laser.FirstPoint, laser.LastPoint) = (start, end);
    }

    /// <summary>Straight ahead of the origin, as far as the pointer reaches.</summary>
    public Vec3 Ahead(SceneObject origin) => origin.Position + origin.Forward * pointer.GetPointingExtent(pointer);

    /// <summary>Lays the ray along the head's gaze, or along this beam when a controller points; without an origin it collapses.</summary>
    public void Refresh(ref RayStep ray, SceneObject? origin, bool fromHead)
    {
        if (origin is null)
            ray = default;
        else if (fromHead)
            ray.UpdateRayStep(Start = origin.Position, Ahead(origin));
        else
            ray.UpdateRayStep(Start, End);
    }

    /// <summary>Aims the beam, and with it the ray, for this frame. The manager gives no origin while the head points.</summary>
    public void Aim(SceneObject? origin)
    {
        if (origin is null)
            return;

        var ahead = Ahead(origin);
        Vec3? focus = pointer.Result == null ? null : pointer.Cursor?.Owner.Position ?? pointer.Result.End.Point;
        SetPoints(origin.Position, pointer.FocusLocked && focus is { } held ? held : ahead);
        if (Laser is not { } laser)
            return;

        var (startLerp, endLerp) = pointer.FocusLocked
            ? (pointer.focusLockStartPointLerp, pointer.focusLockEndPointLerp)
            : (pointer.focusUnlockStartPointLerp, pointer.focusUnlockEndPointLerp);
        var reach = focus is { } point ? Vec3.Distance(point, pointer.PointerOrigin) : pointer.MaxPointerCollisionDistance;
        var straight = Start + origin.Forward * reach;
        laser.SetPoint(1, Vec3.Lerp(Start, straight, startLerp));
        laser.SetPoint(2, Vec3.Lerp(Start, Vec3.Lerp(straight, End, endLerp), endLerp));
    }

    /// <summary>Ends the beam on the focus point. The manager gives no origin while the head points.</summary>
    public void EndOnFocus(SceneObject? origin)
    {
        if (origin is not null)
            SetPoints(origin.Position, pointer.Result?.End.Point ?? Ahead(origin));
    }

    public QuarvLaserBase? Ensure() =>
        Laser ??= pointer.LaserPointerTemplate?.Create(pointer.Owner, laser => laser.LocalPosition = Vec3.Zero).Require<QuarvLaser>();

    public void Remove()
    {
        Laser?.Owner.Destroy();
        Laser = null;
    }
}
