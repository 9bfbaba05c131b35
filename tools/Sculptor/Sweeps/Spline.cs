/*
 * Interpolates position, width and thickness together with a cubic on each span. The constructor
 * stores the running straight-line distance to each station; At turns t into such a distance,
 * finds its span and blends the ends using Slope, which weighs the Chord values on both sides. At
 * needs two stations or more.
 */
namespace Sculptor;

/// <summary>A smooth curve through stations, travelled from 0 to 1 at a nearly even pace.</summary>
public sealed class Spline
{
    private readonly Station[] stations;
    private readonly float[] knots;

    public Spline(params Station[] stations)
    {
        this.stations = stations;
        knots = new float[stations.Length];
        // The minimum step keeps repeated stations from making a span of zero, by which At and
        // Chord would divide.
        for (var i = 1; i < stations.Length; i++)
            knots[i] = knots[i - 1] + Math.Max(1e-3f, Vector3.Distance(stations[i - 1].Position, stations[i].Position));
    }

    public float Length => knots[^1];

    public Station At(float t)
    {
        var distance = Math.Clamp(t, 0, 1) * Length;
        var i = 0;
        while (i < knots.Length - 2 && distance > knots[i + 1])
            i++;
        var span = knots[i + 1] - knots[i];
        var u = (distance - knots[i]) / span;
        // Gives exactly station i at u = 0 and the next at u = 1.
        return stations[i] + (stations[i + 1] - stations[i]) * (u * u * (3 - 2 * u))
            + (Slope(i) * (1 - u) - Slope(i + 1) * u) * (span * u * (1 - u));
    }

    public Vector3 Tangent(float t) => (At(t + 0.005f).Position - At(t - 0.005f).Position).Unit();

    /// <summary>Evenly spaced stations, both ends included.</summary>
    public Station[] Samples(int segments) => [.. Enumerable.Range(0, segments + 1).Select(i => At((float)i / segments))];

    // Weighting towards the shorter span keeps the curve from overshooting where stations are unevenly spaced.
    private Station Slope(int i)
    {
        // The neighbour is an inner station, so the recursion stops after one step.
        if (i == 0 || i == stations.Length - 1)
            return stations.Length == 2 ? Chord(0) : Chord(Math.Max(i - 1, 0)) * 1.5f - Slope(i == 0 ? 1 : i - 1) * 0.5f;
        // Spans of 1 and 3 give a share of 0.25, so the shorter span's chord counts for 0.75.
        var share = (knots[i] - knots[i - 1]) / (knots[i + 1] - knots[i - 1]);
        return Chord(i - 1) * (1 - share) + Chord(i) * share;
    }

    private Station Chord(int i) => (stations[i + 1] - stations[i]) * (1 / (knots[i + 1] - knots[i]));
}
