namespace QuarvSDK.InputModule;

/// <summary>The focus state of a registered pointer, updated in place every frame.</summary>
public class PointerData(IPointingSource pointingSource) : PointerResult
{
    /// <summary>The pointer.</summary>
    public IPointingSource PointingSource => pointingSource;

    /// <summary>The UI's pointer record of this pointer, made on first read.</summary>
    public PointerInputEventData UIPointerData => field ??= new PointerInputEventData(UiEventSystem.Current);

    /// <summary>Where the pointer last hit.</summary>
    public FocusDetails Details { get; } = new();

    /// <summary>Forgets what the pointer was on; with false it keeps the object it was on before.</summary>
    public void ResetFocusedObjects(bool clearPreviousObject = true)
    {
        if (clearPreviousObject)
            PreviousEndObject = null;
    }

    /// <summary>Takes a hit on a collider.</summary>
    public void UpdateHit(RayHit hit, RayStep sourceRay, int rayStepIndex)
    {
        (PreviousEndObject, LastRaycastHit) = (End.Object, hit);
        Focus(hit.Object, hit.Point, hit.Normal, sourceRay, rayStepIndex);
    }

    /// <summary>Replaces this frame's physics result with a hit on the UI.</summary>
    public void UpdateHit(UiHit result, RayHit hit, RayStep sourceRay, int rayStepIndex) =>
        Focus(result.Object, hit.Point, hit.Normal, sourceRay, rayStepIndex);

    /// <summary>Takes a miss. The ray's last step already ends at the extent.</summary>
    public void UpdateHit(float extent)
    {
        PreviousEndObject = End.Object;
        var last = pointingSource.Rays[^1];
        Focus(null, last.Terminus, -last.Direction, pointingSource.Rays[0], 0);
        (End.PointLocalSpace, End.NormalLocalSpace) = (End.Point, End.Normal);
    }

    /// <summary>Keeps the focus point where it is on the focused object, wherever that has moved.</summary>
    public void UpdateFocusLockedHit()
    {
        (PreviousEndObject, RayStepIndex, StartPoint) = (End.Object, 0, pointingSource.Rays[0].Origin);
        if (End.Object is { } held)
            (End.Point, End.Normal) = (held.PointToWorld(End.PointLocalSpace), held.DirectionToWorld(End.NormalLocalSpace));
    }

    private void Focus(SceneObject? target, Vec3 point, Vec3 normal, RayStep sourceRay, int rayStepIndex)
    {
        (StartPoint, RayStepIndex) = (sourceRay.Origin, rayStepIndex);
        (End.Object, End.Point, End.Normal) = (target, point, normal);
        End.PointLocalSpace = target?.PointToLocal(point) ?? Vec3.Zero;
        End.NormalLocalSpace = target?.DirectionToLocal(normal) ?? Vec3.Zero;
    }
}
