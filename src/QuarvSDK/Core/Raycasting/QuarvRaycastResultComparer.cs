namespace QuarvSDK;

/// <summary>Ranks two UI hits; a positive result favours the left one.</summary>
/// <remarks>Depth counts only within related canvases, so the order is not transitive: scan with it, never sort.</remarks>
public class QuarvRaycastResultComparer : IComparer<ComparableRaycastResult>
{
    private static readonly Comparison<ComparableRaycastResult>[] Comparers =
    [
        CompareRaycastsByLayerMaskPrioritization,
        CompareRaycastsBySortingLayer,
        CompareRaycastsBySortingOrder,
        CompareRaycastsByCanvasDepth,
        CompareRaycastsByDistance,
    ];

    /// <summary>Ranks two hits by layer priority, sorting layer, sorting order, canvas depth and then distance; positive favours the left one.</summary>
    public int Compare(ComparableRaycastResult left, ComparableRaycastResult right)
    {
        foreach (var comparer in Comparers)
        {
            if (comparer(left, right) is var order and not 0)
                return order;
        }

        return 0;
    }

    private static int CompareRaycastsByLayerMaskPrioritization(ComparableRaycastResult left, ComparableRaycastResult right) =>
        right.LayerMaskIndex.CompareTo(left.LayerMaskIndex);

    private static int CompareRaycastsBySortingLayer(ComparableRaycastResult left, ComparableRaycastResult right) =>
        left.RaycastResult.SortingLayer.CompareTo(right.RaycastResult.SortingLayer);

    private static int CompareRaycastsBySortingOrder(ComparableRaycastResult left, ComparableRaycastResult right) =>
        left.RaycastResult.SortingOrder.CompareTo(right.RaycastResult.SortingOrder);

    private static int CompareRaycastsByCanvasDepth(ComparableRaycastResult left, ComparableRaycastResult right) =>
        left.RaycastResult.Canvas is { } one && right.RaycastResult.Canvas is { } other && one.Owner.IsParentOrChildOf(other.Owner)
            ? left.RaycastResult.Depth.CompareTo(right.RaycastResult.Depth)
            : 0;

    private static int CompareRaycastsByDistance(ComparableRaycastResult left, ComparableRaycastResult right) =>
        right.RaycastResult.Distance.CompareTo(left.RaycastResult.Distance);
}
