namespace Sculptor;

/// <summary>The furrows of a cortex: the named ones are drawn, and lesser ones grow into the room left between them.</summary>
internal sealed class Sulci(Shape cortex, int seed)
{
    private const float Spacing = 0.5f;
    private const float Reach = 13;

    // Half the width of the broadest fold that is left undivided, and the width of the narrowest that a new furrow may leave.
    private const float Roomy = 9.7f;
    private const float Crowded = 8.2f;
    private const float Notchable = 7.6f;

    private readonly Dictionary<(int, int, int), List<(Vector3 At, float Depth)>> cells = [];
    private readonly List<(Vector3[] Crest, float Reach)> kept = [];
    private readonly Vector3 variation = new(seed * 37.3f);

    /// <summary>Lays a furrow along a course, with some extra depth, and returns where it came to lie.</summary>
    public Vector3[] Draw(float depth, params Station[] course)
    {
        var laid = Resample(course, 4).Select(p => cortex.Project(p));
        var path = Resample([.. laid.Select(p => new Station(p, 0, 0))], Spacing);
        foreach (var at in path)
        {
            if (!cells.TryGetValue(Cell(at), out var cell))
                cells[Cell(at)] = cell = [];
            cell.Add((at, depth));
        }
        return path;
    }

    /// <summary>Keeps the lesser furrows off a crest, so that a named gyrus runs on unbroken.</summary>
    public void Keep(float reach, params Station[] crest) =>
        kept.Add(([.. Resample(crest, 2).Select(p => cortex.Project(p))], reach));

    /// <summary>Divides every fold that is too broad, the broadest first.</summary>
    public void Fill(IEnumerable<Vector3> sites, Func<Vector3, bool> folds)
    {
        var given = folds;
        folds = p => given(p) && !kept.Any(keep => keep.Crest.Any(on => Vector3.DistanceSquared(on, p) < keep.Reach * keep.Reach));
        var queue = new PriorityQueue<Vector3, float>(sites.Where(folds).Select(site => (site, -Clearance(site))));
        while (queue.TryDequeue(out var site, out var known))
        {
            var room = Clearance(site);
            if (room < Notchable)
                continue;
            if (room < -known)
            {
                queue.Enqueue(site, -room);
                continue;
            }
            if (room < Roomy)
            {
                // A notch from one bank makes the fold swerve round it.
                Draw(0, new(Nearest(site).At, 0, 0), new(site, 0, 0));
                continue;
            }
            var heading = Steer(site, cortex.Normal(site, 1).Across(), MathF.PI);
            List<Vector3> path = [.. Grow(site, -heading, folds).Reverse(), site, .. Grow(site, heading, folds)];
            Draw(0.3f, [.. path.Select(p => new Station(p, 0, 0))]);
        }
    }

    /// <summary>For each vertex of the smooth cortex: the place in the drawn pattern that it shows, and how far it sinks.</summary>
    public Dictionary<Vector3, (Vector3 Drawn, float Sink)> Fold(Mesh smooth)
    {
        var drawn = smooth.Positions.AsParallel().AsOrdered().Select(Wind).ToArray();
        var furrows = drawn.AsParallel().AsOrdered().Select(FurrowNear).ToArray();
        var heights = Pillow.Heights(smooth, Array.ConvertAll(furrows, furrow => Maths.Ramp(0.1f, 1.1f, furrow.Away)));
        var folded = new Dictionary<Vector3, (Vector3, float)>();
        foreach (var (v, (away, depth)) in furrows.Index())
        {
            var shoulder = 6.4f - 10 * MathF.Tanh(heights[v] / 8.5f);
            folded[smooth.Positions[v]] = (drawn[v], shoulder + depth * MathF.Exp(-away / 1.3f));
        }
        return folded;
    }

    // Bending the whole pattern, rather than each furrow, makes them wind without ever crossing.
    private Vector3 Wind(Vector3 p) => cortex.Project(p + Noise.Vector(p / 9.5f + variation) * (1.6f + 2.4f * Maths.Ramp(2, 12, p.X)));

    private (float Away, float Depth) FurrowNear(Vector3 p)
    {
        var (at, depth) = Nearest(p);
        return (Vector3.Distance(p, at), depth);
    }

    private IEnumerable<Vector3> Grow(Vector3 at, Vector3 heading, Func<Vector3, bool> folds)
    {
        for (var step = 0; step < 6; step++)
        {
            heading = Steer(at, heading, 0.7f);
            yield return at = cortex.Project(at + heading * 2.5f);
            if (!folds(at))
                yield break;
            if (Clearance(at) >= Crowded)
                continue;

            // About half of the furrows run on into their neighbour; the rest end blind.
            if (Noise.At(at + variation) > 0 && Nearest(at).At is var mouth && Vector3.Dot((mouth - at).Unit(), heading) > 0.2f)
                yield return mouth;
            yield break;
        }
    }

    private Vector3 Steer(Vector3 at, Vector3 heading, float freedom)
    {
        var normal = cortex.Normal(at, 1);
        var ahead = (heading - normal * Vector3.Dot(heading, normal)).Unit();
        return Enumerable.Range(-6, 13)
            .Select(i => Vector3.Transform(ahead, Quaternion.CreateFromAxisAngle(normal, freedom * i / 6)))
            .MaxBy(way => Clearance(at + way * 4) + 1.5f * Noise.At((at + way * 4) / 6 + variation));
    }

    private float Clearance(Vector3 p) => MathF.Min(Reach, FurrowNear(p).Away);

    private (Vector3 At, float Depth) Nearest(Vector3 p)
    {
        var (x, y, z) = Cell(p);
        var (nearest, least) = ((Vector3.Zero, 0f), float.MaxValue);
        for (var i = 0; i < 27; i++)
        {
            if (!cells.TryGetValue((x + i % 3 - 1, y + i / 3 % 3 - 1, z + i / 9 - 1), out var cell))
                continue;
            foreach (var point in cell)
            {
                if (Vector3.DistanceSquared(p, point.At) is var squared && squared < least)
                    (nearest, least) = (point, squared);
            }
        }
        return nearest;
    }

    private static (int, int, int) Cell(Vector3 p) =>
        ((int)MathF.Floor(p.X / Reach), (int)MathF.Floor(p.Y / Reach), (int)MathF.Floor(p.Z / Reach));

    private static Vector3[] Resample(Station[] course, float step)
    {
        var spline = new Spline(course);
        return Array.ConvertAll(spline.Samples(Math.Max(2, (int)(spline.Length / step))), station => station.Position);
    }
}
