namespace Sculptor;

/// <summary>A tree of tapering vessels: each branch grows from the nearest point of those before it, and puts out twigs.</summary>
internal sealed class VesselTree(Vector3 color)
{
    private const float Finest = 0.9f;

    private static readonly Shape Flesh = Figure.Flesh.Symmetric();

    private readonly List<Station> grown = [];

    public Mesh Mesh { get; } = new();

    /// <summary>The same course on the other side of the body.</summary>
    public static Station[] Opposite(Station[] course) =>
        Array.ConvertAll(course, station => station with { Position = station.Position * new Vector3(-1, 1, 1) });

    /// <summary>A vessel that starts in the heart.</summary>
    public VesselTree Trunk(params Station[] course) => Grow(course, 0);

    public VesselTree Branch(params Station[] course) => Branch(0, course);

    /// <summary>A branch with side twigs up to <paramref name="twigs"/> millimetres long.</summary>
    public VesselTree Branch(float twigs, params Station[] course)
    {
        var fork = grown.MinBy(station => Vector3.DistanceSquared(station.Position, course[0].Position));
        return Grow([course[0] with { Position = fork.Position }, .. course[1..]], twigs);
    }

    /// <summary>A branch on the left of the body, and its twin on the right.</summary>
    public VesselTree Pair(params Station[] left) => Pair(0, left);

    public VesselTree Pair(float twigs, params Station[] left) => Branch(twigs, left).Branch(twigs, Opposite(left));

    /// <summary>A pair of vessels along a finger or toe, offset from each joint by a multiple of its radius.</summary>
    public VesselTree Digit(Vector3 offset, Station[] joints) =>
        Pair([.. joints.Select((joint, i) => new Station(joint.Position + offset * joint.Width, 1.3f - 0.14f * i, 1.3f - 0.14f * i))]);

    private VesselTree Grow(Station[] course, float twigs)
    {
        var spline = new Spline(course);
        var path = Eased(spline.Samples((int)(spline.Length / 2) + 2));
        grown.AddRange(path);
        Add(path);

        var count = twigs > 0 ? (int)(spline.Length / (twigs * 1.75f)) : 0;
        for (var i = 0; i < count; i++)
        {
            var t = (i + 1 + 0.35f * Noise.Hash(i, count)) / (count + 0.9f);
            var (at, radius, _) = path[(int)(t * (path.Length - 1))];
            var heading = spline.Tangent(t);
            var chance = Noise.Vector(Vector3.Abs(at));

            // Twigs spread mostly sideways, where they show from the front, and alternate like leaves on a stem.
            var aside = Vector3.Cross(heading, Vector3.UnitZ).Unit() * (i % 2 == 0 ? 1 : -1) * MathF.Sign(at.X + 0.01f);
            aside = (aside + Vector3.UnitZ * chance.Z * 0.8f).Unit();
            var length = twigs * (1.3f + 0.5f * chance.X);
            var width = Math.Clamp(radius * 0.65f, Finest, 1.4f);
            Add(Tucked([Twig(0, 0, 1), Twig(0.24f, 0.16f, 0.85f), Twig(0.6f, 0.3f, 0.65f), Twig(1, 0.45f + 0.15f * chance.Y, 0.35f)]));

            Station Twig(float ahead, float outwards, float taper) =>
                new(at + (heading * ahead + aside * outwards) * length, width * taper, width * taper);
        }
        return this;
    }

    /// <summary>Tucks a course in, and spreads each dent along it so that no kink is left. The root stays on its parent.</summary>
    private static Station[] Eased(Station[] course)
    {
        var path = Tucked(course);
        for (var round = 0; round < 4; round++)
        {
            var dents = path.Zip(course, (moved, drawn) => moved - drawn).ToArray();
            path = Tucked([.. course.Select((station, i) => station + Mean(dents[Math.Max(0, i - 5)..Math.Min(dents.Length, i + 6)]))]);
            path[0] = course[0];
        }
        return path;

        static Station Mean(Station[] stations) => stations.Aggregate((a, b) => a + b) * (1f / stations.Length);
    }

    /// <summary>Presses whatever would break through the skin back onto the flesh beneath it.</summary>
    private static Station[] Tucked(Station[] path) => Array.ConvertAll(path, station =>
    {
        var height = 1 - Emboldened(station).Width;
        return Flesh.Distance(station.Position) > height ? station with { Position = Flesh.Project(station.Position, height) } : station;
    });

    private void Add(Station[] path)
    {
        var widest = path.Max(station => station.Width);
        var sides = widest switch { > 7 => 10, > 3.4f => 7, > 1.9f => 5, > 1.45f => 4, _ => 3 };
        Station[] rings = [.. Essential(path).Prepend(path[0]).Select(Emboldened)];

        // The ends of a slender vessel are buried in its parent or too fine to see, so they need no caps.
        var capped = widest > 2.4f;
        var tips = rings.Length * sides;
        Mesh.Append(Sweep.Through(rings, sides).Where((a, _, _) => capped || a < tips).Paint(color));
    }

    // Drawn true to scale, the small vessels would be thinner than a pixel when the whole body is in view.
    private static Station Emboldened(Station station)
    {
        var radius = station.Width * (1 + 0.4f * Maths.Ramp(5, 1, station.Width));
        return new(station.Position, radius, radius);
    }

    /// <summary>The stations after the first that the form cannot do without: many in a bend, few on a straight.</summary>
    private static IEnumerable<Station> Essential(Station[] path)
    {
        Vector3 from = path[0].Position, along = (path[^1].Position - from).Unit();
        var (farthest, error) = path.Select(s => Vector3.Cross(s.Position - from, along).Length()).Index().MaxBy(off => off.Item);
        return error < 0.77f ? [path[^1]] : [.. Essential(path[..(farthest + 1)]), .. Essential(path[farthest..])];
    }
}
