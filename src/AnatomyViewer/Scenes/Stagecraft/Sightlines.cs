namespace AnatomyViewer;

/// <summary>Tells whether a point on the models can be seen from an eye, past every part of them that is on show.</summary>
internal sealed class Sightlines(Exhibit exhibit)
{
    private readonly List<(HitMesh Surface, Bounds Box)> shown = [];
    // Which parts were on show at the last survey, as one hash; none before the first.
    private int? lastOnShow;

    /// <summary>Notes which parts are on show and where they are; once a frame, after the models have moved. Tells whether a part was switched.</summary>
    public bool Survey()
    {
        shown.Clear();
        var onShow = 0;
        var surfaces = exhibit.Surfaces;
        for (var i = 0; i < surfaces.Count; i++)
        {
            var (surface, view) = surfaces[i];
            if (surface.Enabled && view.Enabled && surface.Owner.ActiveInScene)
            {
                shown.Add((surface, surface.Bounds));
                onShow = HashCode.Combine(onShow, i);
            }
        }

        var switched = onShow != lastOnShow;
        lastOnShow = onShow;
        return switched;
    }

    /// <summary>
    /// How far before a point the sightline from the eye first meets something on show (negative infinity for nothing), and
    /// the first structure that a sightline aimed <paramref name="beneath"/> the point meets within <paramref name="reach"/> past
    /// it. A sightline aimed at a corner of a mesh may slip past it, so either may meet nothing.
    /// </summary>
    public (float Before, Structure? Under) Look(Vec3 eye, Vec3 point, Vec3 beneath, float reach)
    {
        var (sight, distance) = (new Ray(eye, point - eye), Vec3.Distance(eye, point));
        var first = First(sight, distance + reach, out var nearest);
        var under = First(new Ray(eye, beneath - eye), Vec3.Distance(eye, beneath) + reach) ?? first;
        return (first is null ? float.NegativeInfinity : distance - nearest, under);
    }

    /// <summary>The nearest structure on show that a ray meets within a length, if any.</summary>
    public Structure? First(Ray ray, float length = float.PositiveInfinity) => First(ray, length, out _);

    /// <summary>Where a ray first meets a part on show, if it does.</summary>
    public RayHit? Hit(Ray ray) => Nearest(ray, float.PositiveInfinity, out var hit) ? hit : null;

    private Structure? First(Ray ray, float length, out float nearest)
    {
        var met = Nearest(ray, length, out var hit);
        nearest = met ? hit.Distance : length;
        return met ? exhibit.StructureMet(hit) : null;
    }

    private bool Nearest(Ray ray, float length, out RayHit first)
    {
        (var nearest, first) = (length, default(RayHit));
        foreach (var (surface, box) in shown)
        {
            if (box.Hit(ray, out var entry) && entry <= nearest && surface.Raycast(ray, nearest, out var hit) && hit.Distance < nearest)
                (nearest, first) = (hit.Distance, hit);
        }

        return first.Collider is not null;
    }
}
