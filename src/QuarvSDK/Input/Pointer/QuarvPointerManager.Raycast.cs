/*
 * Finds what the pointer's ray hits each frame. UpdatePointerData lets the source aim its ray,
 * casts against colliders, then against canvases, and stores the winner in the PointerData that it
 * was given. The order matters, because the UI cast compares its hit with the physics result
 * already in that data. While the focus is locked no cast is made, and the held hit is only
 * updated. The order of the layer masks ranks hits first, and distance decides only within the
 * same rank.
 */
namespace QuarvSDK.InputModule;

// The ray is cast against the colliders, then against the canvases through a hidden camera; the better hit is the focus.
public partial class QuarvPointerManager
{
    private readonly List<RayHit> physicsHits = [];

    /// <summary>The camera that is moved onto the ray. Only canvases that have it as their event camera are hit.</summary>
    public Camera? UIRaycastCamera
    {
        get
        {
            // Looked up lazily, and again if the camera has ceased to exist. The near plane is set
            // at each new find, so that a canvas close to the ray's start is not clipped away.
            if (!field.Exists() && (field = GetInChildren<Camera>()) != null)
                field.NearPlane = 0;

            return field;
        }
    }

    public float GetPointingExtent(IPointingSource? pointingSource) => ExtentOverride ?? MaxPointerCollisionDistance;

    public void UpdatePointerData(PointerData? pointer)
    {
        if (pointer == null)
        {
            Log.Error("Pointer Data is NUll");
            return;
        }

        var source = pointer.PointingSource;

        // Whatever held the lock went with its object, or with a disconnect, and will never lift it.
        if (pointer.End.Object is not { ActiveInScene: true })
            source.FocusLocked = false;

        // This manager refreshes Rays[0] in OnPreRaycast, so it has to run before the casts below
        // read the ray.
        source.OnPreRaycast();
        if (!source.InteractionEnabled)
        {
            pointer.ResetFocusedObjects(clearPreviousObject: false);
        }
        else if (source.FocusLocked)
        {
            pointer.UpdateFocusLockedHit();
        }
        else
        {
            var masks = source.PrioritizedLayerMasksOverride ?? RaycastLayerMasks;
            RaycastPhysics(pointer, masks);
            RaycastUI(pointer, masks);
            source.Result = pointer;
        }

        // Done before OnPostRaycast and in all three cases above, so HitObject also follows the
        // focus while it is locked or interaction is off.
        UpdateHitDetails(pointer.End, pointer.LastRaycastHit, isRegisteredForFocus: true);
        source.OnPostRaycast();
    }

    public void UpdateRays()
    {
        // With nothing to aim from, the default step has a zero direction, which RaycastUIStep
        // rejects.
        if (PointerTransform is not { } origin)
            Rays[0] = default;
        else if (IsHeadPointing)
            Rays[0].UpdateRayStep(lineStartPoint = origin.Position, Ahead(origin));
        else
            Rays[0].UpdateRayStep(lineStartPoint, lineEndPoint);
    }

    public void RaycastPhysics(int[] prioritizedLayerMasks)
    {
        if (pointerData != null)
            RaycastPhysics(pointerData, prioritizedLayerMasks);
    }

    public bool RaycastPhysicsStep(RayStep step, int[] prioritizedLayerMasks, out RayHit physicsHit)
    {
        // A single mask needs no ranking, so one nearest-hit query is enough. With several masks,
        // hits on all layers are gathered and ranked afterwards, because the nearest one may lie
        // on a mask of lower priority.
        if (prioritizedLayerMasks is [var only])
            return Raycasts.Nearest(step, out physicsHit, step.Length, only);

        Raycasts.All(step, physicsHits, step.Length, Layers.Everything);
        // No ranked hit gives a default RayHit, whose null collider makes the method return false.
        physicsHit = PrioritizeHits(physicsHits, prioritizedLayerMasks) ?? default;
        return physicsHit.Collider != null;
    }

    /// <summary>The nearest hit on the first mask that has any.</summary>
    public RayHit? PrioritizeHits(IReadOnlyList<RayHit> hits, int[] layerMasks)
    {
        RayHit? best = null;
        // Stops at the first mask with a hit. With masks A then B, a hit on A at 5 m beats one on
        // B at 2 m.
        for (var mask = 0; mask < layerMasks.Length && best == null; mask++)
        {
            for (var i = 0; i < hits.Count; i++)
            {
                // While best is null the comparison is false, so its negation accepts the first
                // match. Later hits replace it only if strictly nearer; at equal distance the
                // earlier one in the list stays.
                if (hits[i].Object?.Layer.IsInLayerMask(layerMasks[mask]) == true && !(best?.Distance <= hits[i].Distance))
                    best = hits[i];
            }
        }

        return best;
    }

    public void RaycastUI(PointerData pointer, int[] prioritizedLayerMasks)
    {
        var steps = pointer.PointingSource.Rays;
        // The first step that touches a widget ends the search, even if that widget then loses to
        // the physics hit.
        for (var i = 0; i < steps.Length; i++)
        {
            if (!RaycastUIStep(pointer, steps[i], prioritizedLayerMasks, out var overridesPhysics, out var result))
                continue;

            var camera = UIRaycastCamera!;
            if ((pointer.End.Object == null || overridesPhysics) && result.IsValid && result.Canvas!.EventCamera == camera)
            {
                // The UI hit is given in screen coordinates, so it is projected back through the
                // same camera, which still stands on this step's ray.
                var point = camera.ScreenToWorld(new Vec3(result.ScreenPosition.X, result.ScreenPosition.Y, result.Distance));
                pointer.UpdateHit(result, new RayHit(null, point, -result.Object!.Forward, 0), steps[i], i);
            }

            return;
        }
    }

    /// <summary>Whether the step hits the UI, and whether that hit beats the physics hit, which wins a tie.</summary>
    public bool RaycastUIStep(
        PointerData pointer, RayStep step, int[] prioritizedLayerMasks, out bool overridePhysicsRaycast, out UiHit uiRaycastResult)
    {
        (overridePhysicsRaycast, uiRaycastResult) = (false, default);
        if (UiEventSystem.Current is not { } events || UIRaycastCamera is not { } camera || step.Direction == Vec3.Zero)
            return false;

        (camera.Owner.Position, camera.Owner.Forward) = (step.Origin, step.Direction);
        var record = pointer.UIPointerData;
        // The camera looks along the ray, so the ray passes through the centre of its view: a view
        // of 200 by 100 pixels gives (100, 50).
        record.Position = camera.PixelRect.Size / 2;
        record.CurrentHit = uiRaycastResult = events.Raycast(record, prioritizedLayerMasks);
        if (uiRaycastResult.Object is not { } widget)
            return false;

        if (pointer.End.Object is { } solid)
        {
            // A lower index means higher priority. A widget on mask 0 against a collider on mask 2
            // gives -2 and wins at any distance; on the same mask the rank is 0 and the widget
            // must be strictly nearer.
            var rank = widget.Layer.FindLayerListIndex(prioritizedLayerMasks) - solid.Layer.FindLayerListIndex(prioritizedLayerMasks);
            overridePhysicsRaycast = rank < 0 || (rank == 0 && uiRaycastResult.Distance < pointer.LastRaycastHit.Distance);
        }

        return true;
    }

    private Vec3 Ahead(SceneObject origin) => origin.Position + origin.Forward * GetPointingExtent(this);

    private void RaycastPhysics(PointerData pointer, int[] masks)
    {
        var steps = pointer.PointingSource.Rays;
        for (var i = 0; i < steps.Length; i++)
        {
            if (RaycastPhysicsStep(steps[i], masks, out var hit))
            {
                pointer.UpdateHit(hit, steps[i], i);
                return;
            }
        }

        // A miss is written too; otherwise RaycastUI would weigh widgets against a hit from an
        // earlier frame.
        pointer.UpdateHit(GetPointingExtent(pointer.PointingSource));
    }
}
