namespace QuarvSDK.InputModule;

/// <summary>Casts the pointer's ray at the colliders, then at the canvases through a hidden camera; the better hit wins.</summary>
internal sealed class LayeredRaycaster(QuarvPointerManager pointer)
{
    private readonly List<RayHit> physicsHits = [];
    private Camera? camera;

    /// <summary>The camera that is moved onto the ray. Only canvases that have it as their event camera are hit.</summary>
    public Camera? Camera
    {
        get
        {
            if (!camera.Exists() && (camera = pointer.GetInChildren<Camera>()) != null)
                camera.NearPlane = 0;

            return camera;
        }
    }

    public bool PhysicsStep(RayStep step, int[] prioritizedLayerMasks, out RayHit physicsHit)
    {
        if (prioritizedLayerMasks is [var only])
            return Raycasts.Nearest(step, out physicsHit, step.Length, only);

        Raycasts.All(step, physicsHits, step.Length, Layers.Everything);
        physicsHit = Prioritize(physicsHits, prioritizedLayerMasks) ?? default;
        return physicsHit.Collider != null;
    }

    /// <summary>The nearest hit on the first mask that has any.</summary>
    public static RayHit? Prioritize(IReadOnlyList<RayHit> hits, int[] layerMasks)
    {
        RayHit? best = null;
        for (var mask = 0; mask < layerMasks.Length && best == null; mask++)
        {
            for (var i = 0; i < hits.Count; i++)
            {
                if (hits[i].Object?.Layer.IsInLayerMask(layerMasks[mask]) == true && !(best?.Distance <= hits[i].Distance))
                    best = hits[i];
            }
        }

        return best;
    }

    /// <summary>One frame's work for a pointer, from its pre-raycast step to its post-raycast step.</summary>
    public void Update(PointerData data)
    {
        var source = data.PointingSource;

        // Whatever held the lock went with its object, or with a disconnect, and will never lift it.
        if (data.End.Object is not { ActiveInScene: true })
            source.FocusLocked = false;

        source.OnPreRaycast();
        if (!source.InteractionEnabled)
        {
            data.ResetFocusedObjects(clearPreviousObject: false);
        }
        else if (source.FocusLocked)
        {
            data.UpdateFocusLockedHit();
        }
        else
        {
            var masks = source.PrioritizedLayerMasksOverride ?? pointer.RaycastLayerMasks;
            Physics(data, masks);
            UI(data, masks);
            source.Result = data;
        }

        pointer.UpdateHitDetails(data.End, data.LastRaycastHit, isRegisteredForFocus: true);
        source.OnPostRaycast();
    }

    public void Physics(PointerData data, int[] masks)
    {
        var steps = data.PointingSource.Rays;
        for (var i = 0; i < steps.Length; i++)
        {
            if (PhysicsStep(steps[i], masks, out var hit))
            {
                data.UpdateHit(hit, steps[i], i);
                return;
            }
        }

        data.UpdateHit(pointer.GetPointingExtent(data.PointingSource));
    }

    public void UI(PointerData data, int[] prioritizedLayerMasks)
    {
        var steps = data.PointingSource.Rays;
        for (var i = 0; i < steps.Length; i++)
        {
            if (!UIStep(data, steps[i], prioritizedLayerMasks, out var overridesPhysics, out var result))
                continue;

            var eye = Camera!;
            if ((data.End.Object == null || overridesPhysics) && result.IsValid && result.Canvas!.EventCamera == eye)
            {
                var point = eye.ScreenToWorld(new Vec3(result.ScreenPosition.X, result.ScreenPosition.Y, result.Distance));
                data.UpdateHit(result, new RayHit(null, point, -result.Object!.Forward, 0), steps[i], i);
            }

            return;
        }
    }

    /// <summary>Whether the step hits the UI, and whether that hit beats the physics hit, which wins a tie.</summary>
    public bool UIStep(
        PointerData data, RayStep step, int[] prioritizedLayerMasks, out bool overridePhysicsRaycast, out UiHit uiRaycastResult)
    {
        (overridePhysicsRaycast, uiRaycastResult) = (false, default);
        if (UiEventSystem.Current is not { } events || Camera is not { } eye || step.Direction == Vec3.Zero)
            return false;

        (eye.Owner.Position, eye.Owner.Forward) = (step.Origin, step.Direction);
        var record = data.UIPointerData;
        record.Position = eye.PixelRect.Size / 2;
        record.CurrentHit = uiRaycastResult = events.Raycast(record, prioritizedLayerMasks);
        if (uiRaycastResult.Object is not { } widget)
            return false;

        if (data.End.Object is { } solid)
        {
            var rank = widget.Layer.FindLayerListIndex(prioritizedLayerMasks) - solid.Layer.FindLayerListIndex(prioritizedLayerMasks);
            overridePhysicsRaycast = rank < 0 || (rank == 0 && uiRaycastResult.Distance < data.LastRaycastHit.Distance);
        }

        return true;
    }
}
