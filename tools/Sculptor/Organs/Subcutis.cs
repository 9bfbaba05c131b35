namespace Sculptor;

/// <summary>The layer between the muscles and the skin, where the superficial veins run.</summary>
internal sealed class Subcutis
{
    /// <summary>What a vein keeps free of the muscle below it and of the skin above it.</summary>
    private const float Clearance = 0.45f;

    /// <summary>The flattest that a vein is pressed where the layer is thin.</summary>
    private const float Thinnest = 0.45f;

    private static readonly Shape Flesh = Figure.Flesh.Symmetric();

    private readonly RayCaster muscles;
    private readonly RayCaster skin;

    public Subcutis(Model musculature, Model skin)
    {
        muscles = new(Mesh.Join(musculature.Parts.Where(part => part.Name != "Eyes").Select(part => part.Mesh)));
        this.skin = new(Mesh.Join(skin.Parts.Where(part => part.Name.StartsWith("Skin")).Select(part => part.Mesh)));
    }

    public static Subcutis Build() => new(Musculature.Build(), Skin.Build());

    /// <summary>The outward direction of the body at a point.</summary>
    public static Vector3 Outward(Vector3 point) => Flesh.Normal(Flesh.Project(point), 2);

    /// <summary>Stations along a course, each lying in the layer above where it is drawn; thickness is measured across the layer.</summary>
    /// <returns>The stations, and the outward direction at each.</returns>
    public (Station[] Stations, Vector3[] Outward) Lay(Station[] course)
    {
        var measured = Array.ConvertAll(course, station => Measure(station.Position));
        var thickness = course.Select((station, i) => Math.Min(station.Thickness,
            Math.Max(Thinnest, (measured[i].Ceiling - measured[i].Floor) / 2 - Clearance))).ToArray();
        var lowest = measured.Select((m, i) => m.Floor + Clearance + thickness[i]).ToArray();

        // Averaging the height along the course hides the facets of the muscles beneath, and never lets it sink into them.
        // Where the layer is too thin even for a flattened vein, it keeps to the middle.
        var heights = lowest.Select((low, i) =>
        {
            var high = measured[i].Ceiling - Clearance - thickness[i];
            if (high < low)
                return (measured[i].Floor + measured[i].Ceiling) / 2;
            return Math.Clamp(lowest[Math.Max(0, i - 3)..Math.Min(lowest.Length, i + 4)].Average(), low, high);
        }).ToArray();
        return (
            [.. course.Select((station, i) =>
                new Station(measured[i].Base + measured[i].Outward * heights[i], MathF.Min(station.Width, 2.5f * thickness[i]), thickness[i]))],
            [.. measured.Select(m => m.Outward)]);
    }

    /// <summary>Where the muscles and the skin lie above a point, as heights over a base a little beneath the flesh.</summary>
    private (Vector3 Base, Vector3 Outward, float Floor, float Ceiling) Measure(Vector3 point)
    {
        var foot = Flesh.Project(point);
        var outward = Flesh.Normal(foot, 2);
        var below = foot - outward * 3;
        var ceiling = skin.Cast(below, outward, 45) is { Distance: var toSkin } ? toSkin : 7;

        // Bellies overlap, so the floor is the last muscle surface before the skin, not the first.
        var floor = 3f;
        while (muscles.Cast(below + outward * (floor + 0.02f), outward, ceiling - floor - 0.02f) is { Distance: var step })
            floor += step + 0.02f;
        return (below, outward, floor, ceiling);
    }
}
