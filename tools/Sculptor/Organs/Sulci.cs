namespace Sculptor;

/// <summary>The furrows of a cortex: the named ones are drawn, and lesser ones grow into the room left between them.</summary>
internal sealed class Sulci(Shape cortex, int seed)
{
    private const float Spacing = 0.8f;
    private const float Reach = 13;
    private const float Softness = 1;

    // Half the width of the broadest fold that is left undivided, and the width of the narrowest that a new furrow may leave.
    private const float Roomy = 10.4f;
    private const float Crowded = 8.2f;
    private const float Notchable = 7.8f;

    private readonly Dictionary<(int, int, int), List<(Vector3 At, float Depth)>> cells = [];
    private readonly Vector3 variation = new(seed * 37.3f);

    /// <summary>Lays a furrow along a course, and returns where it came to lie.</summary>
    public Vector3[] Draw(float depth, params Station[] course)
    {
        var laid = Resample(course, 3).Select(p => cortex.Project(p));
        var path = Resample([.. laid.Select(p => new Station(p, 0, 0))], Spacing);
        foreach (var (i, at) in path.Index())
        {
            if (!cells.TryGetValue(Cell(at), out var cell))
                cells[Cell(at)] = cell = [];
            cell.Add((at, depth * (0.75f + 0.25f * Maths.Ramp(0, 6, Math.Min(i, path.Length - 1 - i) * Spacing))));
        }
        return path;
    }

    /// <summary>Divides every fold that is too broad, the broadest first.</summary>
    public void Fill(IEnumerable<Vector3> sites, Func<Vector3, bool> folds)
    {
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
                Draw(4.6f, new(Nearest(site), 0, 0), new(site, 0, 0));
                continue;
            }
            var heading = Steer(site, cortex.Normal(site, 1).Across(), MathF.PI);
            List<Vector3> path = [.. Grow(site, -heading, folds).Reverse(), site, .. Grow(site, heading, folds)];
            Draw(4.8f, [.. path.Select(p => new Station(p, 0, 0))]);
        }
    }

    /// <summary>The place in the drawn pattern that a point of the cortex shows. Bending the whole pattern keeps furrows from crossing.</summary>
    public Vector3 Wind(Vector3 p) => cortex.Project(p + Noise.Vector(p / 10 + variation) * 4.6f * (0.35f + 0.65f * Maths.Ramp(2, 12, p.X)));

    /// <summary>How far the surface sinks at a point: steeply in a furrow, and gently over the shoulder of a fold.</summary>
    public float Sink(Vector3 p)
    {
        float total = 1e-9f, depth = 0;
        foreach (var cell in Around(p))
        {
            foreach (var point in cell)
            {
                var distance = Vector3.Distance(p, point.At);
                var weight = distance < Reach ? MathF.Exp(-distance / Softness) : 0;
                total += weight;
                depth += weight * point.Depth;
            }
        }

        // A soft minimum over the samples rounds the corners of the folds where furrows meet.
        var away = MathF.Max(0, Softness * (1.15f - MathF.Log(total)));
        var shoulder = MathF.Max(0, 1 - away / 5.6f);
        return depth / total * (0.25f * MathF.Exp(-away / 0.8f) + 0.8f * (1 - MathF.Sqrt(1 - 0.96f * shoulder * shoulder)));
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
            if (Noise.At(at + variation) > 0 && Nearest(at) is var mouth && Vector3.Dot((mouth - at).Unit(), heading) > 0.2f)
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

    private float Clearance(Vector3 p) => MathF.Min(Reach, Vector3.Distance(p, Nearest(p)));

    private Vector3 Nearest(Vector3 p) =>
        Around(p).SelectMany(cell => cell).Select(point => point.At).Append(Vector3.Zero).MinBy(at => Vector3.DistanceSquared(p, at));

    private IEnumerable<List<(Vector3 At, float Depth)>> Around(Vector3 p)
    {
        var (x, y, z) = Cell(p);
        for (var i = 0; i < 27; i++)
        {
            if (cells.TryGetValue((x + i % 3 - 1, y + i / 3 % 3 - 1, z + i / 9 - 1), out var cell))
                yield return cell;
        }
    }

    private static (int, int, int) Cell(Vector3 p) =>
        ((int)MathF.Floor(p.X / Reach), (int)MathF.Floor(p.Y / Reach), (int)MathF.Floor(p.Z / Reach));

    private static Vector3[] Resample(Station[] course, float step)
    {
        var spline = new Spline(course);
        return Array.ConvertAll(spline.Samples(Math.Max(2, (int)(spline.Length / step))), station => station.Position);
    }
}
