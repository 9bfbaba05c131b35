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
    /// Whether the sightline from the eye meets nothing on show until it is within <paramref name="slack"/> metres of the point
    /// (<paramref name="ownSlack"/> for the point's <paramref name="own"/> surface), and then, if anything, that surface first.
    /// Meeting nothing at all counts as seen: a sightline aimed at a corner of a mesh may slip past it.
    /// </summary>
    public bool Reaches(Vec3 eye, Vec3 point, float slack, Collider? own = null, float ownSlack = 0f)
    {
        var sight = new Ray(eye, point - eye);
        var (distance, nearest) = (Vec3.Distance(eye, point), float.PositiveInfinity);
        Collider? first = null;
        foreach (var (surface, box) in shown)
        {
            if (box.Hit(sight, out var entry) && entry <= distance + slack && surface.Raycast(sight, distance + slack, out var hit))
            {
                if (hit.Distance < distance - (surface == own ? MathF.Max(slack, ownSlack) : slack))
                    return false;
                if (hit.Distance < nearest)
                    (nearest, first) = (hit.Distance, surface);
            }
        }

        return first is null || own is null || first == own;
    }
}
