namespace QuarvSDK;

/// <summary>Chooses among the UI's hits by the pointer's own priorities. Main thread only, and not re-entrant.</summary>
public static class EventSystemExtensions
{
    private static readonly List<UiHit> RaycastResults = [];
    private static readonly QuarvRaycastResultComparer RaycastResultComparer = new();

    /// <summary>The best hit on a layer that one of the masks holds, earlier masks first; the empty hit when there is none.</summary>
    public static UiHit Raycast(this UiEventSystem eventSystem, PointerEvent pointerEventData, int[] layerMasks)
    {
        eventSystem.Raycast(pointerEventData, RaycastResults);
        return PrioritizeRaycastResult(RaycastResults, layerMasks);
    }

    internal static UiHit PrioritizeRaycastResult(List<UiHit> hits, int[] priority)
    {
        var best = default(ComparableRaycastResult);
        foreach (var hit in hits)
        {
            if (!hit.Object.Exists() || hit.Object.Layer.FindLayerListIndex(priority) is not (>= 0 and var maskIndex))
                continue;
            var candidate = new ComparableRaycastResult(hit, maskIndex);
            if (best.RaycastResult.Canvas is null || RaycastResultComparer.Compare(best, candidate) < 0)
                best = candidate;
        }

        return best.RaycastResult;
    }
}
