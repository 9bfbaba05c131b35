namespace QuarvSDK.InputModule;

// The beam from a controller to the focus point: straight while free, bent onto an object that is held.
public partial class QuarvPointerManager
{
    public Template? LaserPointerTemplate;

    // How far the beam's two inner control points move from its start, from 0 to 1.
    public float focusLockStartPointLerp = 1;
    public float focusLockEndPointLerp = 1;
    public float focusUnlockStartPointLerp;
    public float focusUnlockEndPointLerp;

    private Vec3 lineStartPoint;
    private Vec3 lineEndPoint;

    /// <summary>Exists only while a controller points.</summary>
    public QuarvLaserBase? PointerLaser { get => field.OrNull(); private set; }

    public void SetLinePoints(Vec3 startPoint, Vec3 endPoint)
    {
        (lineStartPoint, lineEndPoint) = (startPoint, endPoint);
        if (EnsureLaser() is { } laser)
            (laser.FirstPoint, laser.LastPoint) = (startPoint, endPoint);
    }

    /// <summary>Aims the beam, and with it the ray, for this frame.</summary>
    public void PreUpdateLineRenderers()
    {
        if (IsHeadPointing || PointerTransform is not { } origin)
            return;

        Vec3? focus = Result == null ? null : Cursor?.Owner.Position ?? Result.End.Point;
        SetLinePoints(origin.Position, FocusLocked && focus is { } held ? held : Ahead(origin));
        if (PointerLaser is not { } laser)
            return;

        var (startLerp, endLerp) = FocusLocked
            ? (focusLockStartPointLerp, focusLockEndPointLerp)
            : (focusUnlockStartPointLerp, focusUnlockEndPointLerp);
        var reach = focus is { } point ? Vec3.Distance(point, PointerOrigin) : MaxPointerCollisionDistance;
        var ahead = lineStartPoint + origin.Forward * reach;
        laser.SetPoint(1, Vec3.Lerp(lineStartPoint, ahead, startLerp));
        laser.SetPoint(2, Vec3.Lerp(lineStartPoint, Vec3.Lerp(ahead, lineEndPoint, endLerp), endLerp));
    }

    /// <summary>Ends the beam on the focus point.</summary>
    public void PostUpdateLineRenderers()
    {
        if (!IsHeadPointing && PointerTransform is { } origin)
            SetLinePoints(origin.Position, Result?.End.Point ?? Ahead(origin));
    }

    private QuarvLaserBase? EnsureLaser() =>
        PointerLaser ??= LaserPointerTemplate?.Create(Owner, laser => laser.LocalPosition = Vec3.Zero).Require<QuarvLaser>();

    private void RemoveLaser()
    {
        PointerLaser?.Owner.Destroy();
        PointerLaser = null;
    }
}
