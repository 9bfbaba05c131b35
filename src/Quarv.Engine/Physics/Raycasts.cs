namespace Quarv.Engine;

/// <summary>Casts rays against the active colliders, without allocating.</summary>
public static class Raycasts
{
    /// <summary>Every layer but 2, which is kept for things rays should pass through.</summary>
    public const int DefaultMask = ~(1 << 2);

    internal static readonly List<Collider> Colliders = [];

    /// <summary>The nearest collider that the ray hits within its length and layer mask.</summary>
    public static bool Nearest(Ray ray, out RayHit hit, float length = float.PositiveInfinity, int mask = DefaultMask)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if (IsIn(mask, collider) && collider.Raycast(ray, length, out var found) && (hit.Collider == null || found.Distance < length))
                (hit, length) = (found, found.Distance);
        }

        return hit.Collider != null;
    }

    /// <summary>Replaces the content of <paramref name="hits"/> with the first hit on each collider, nearest first.</summary>
    public static void All(Ray ray, List<RayHit> hits, float length = float.PositiveInfinity, int mask = DefaultMask)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (!IsIn(mask, collider) || !collider.Raycast(ray, length, out var hit))
                continue;

            var index = hits.Count;
            while (index > 0 && hits[index - 1].Distance > hit.Distance)
                index--;

            hits.Insert(index, hit);
        }
    }

    private static bool IsIn(int mask, Collider collider) => Layers.Includes(mask, collider.Owner.Layer);
}
