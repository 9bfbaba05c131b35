/*
 * Makes the basic solids, each a box and a distance function that is negative inside. Values that
 * don't depend on the point are worked out once and captured. Tube samples a spline and passes the
 * stations to Chain, which unites limbs in groups of six, so that a distant group can be passed
 * over by its box. Each box must hold its whole solid, because Blend and Carve skip work by it and
 * the mesher takes its grid from it.
 */
namespace Sculptor;

public sealed partial class Shape
{
    public static Shape Sphere(Vector3 centre, float radius) =>
        new(Box.Around(centre).Grown(radius), p => Vector3.Distance(p, centre) - radius);

    public static Shape Ellipsoid(Vector3 centre, Vector3 radii, Vector3 degrees = default)
    {
        var inverse = Vector3.One / radii;
        var least = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        var upright = new Shape(new(centre - radii, centre + radii), p =>
        {
            var scaled = (p - centre) * inverse;
            var length = scaled.Length();
            // An estimate, exact in sign and zero on the surface. At the centre it would be 0 / 0,
            // so the smallest radius stands in, which is the true depth there.
            return length < 1e-4f ? -least : length * (length - 1) / (scaled * inverse).Length();
        });
        return degrees == default ? upright : upright.Turned(centre, degrees);
    }

    /// <summary>A box whose edges are rounded off.</summary>
    public static Shape Block(Vector3 centre, Vector3 halfSize, float rounding, Vector3 degrees = default)
    {
        var upright = new Shape(new(centre - halfSize, centre + halfSize), p =>
        {
            // Measures from a box shrunk by the rounding, which is taken off again at the end.
            // With half-size 5 and rounding 1, a point 7 along x gives q.X = 3 and a distance of
            // 2.
            var q = Vector3.Abs(p - centre) - halfSize + new Vector3(rounding);
            return Vector3.Max(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - rounding;
        });
        return degrees == default ? upright : upright.Turned(centre, degrees);
    }

    /// <summary>The hull of two spheres.</summary>
    public static Shape Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var length = Vector3.Distance(from, to);
        // One sphere holds the other, so the hull is the larger. This also catches coinciding
        // centres and keeps the slope below 1 for the root.
        if (length <= MathF.Abs(toRadius - fromRadius))
            return fromRadius > toRadius ? Sphere(from, fromRadius) : Sphere(to, toRadius);
        var axis = (to - from) / length;
        var slope = (toRadius - fromRadius) / length;
        // Shifts the foot along the axis so that distance is taken square to the slanted side.
        // Radii 1 and 4 at length 5 give slope 0.6 and lean 0.75: a point 4 off the axis is
        // measured 3 further along.
        var lean = slope / MathF.Sqrt(1 - slope * slope);
        return new(Box.Around(from).Grown(fromRadius).Including(Box.Around(to).Grown(toRadius)), p =>
        {
            var offset = p - from;
            var along = Vector3.Dot(offset, axis);
            var t = Math.Clamp(along + lean * (offset - axis * along).Length(), 0, length);
            return (offset - axis * t).Length() - fromRadius - slope * t;
        });
    }

    /// <summary>A round tube on a smooth curve through stations, written (x, y, z, radius).</summary>
    public static Shape Tube(params Station[] stations) => Chain(new Spline(stations).Samples(6 * (stations.Length - 1)));

    /// <summary>Straight limbs from each station to the next.</summary>
    public static Shape Chain(params Station[] stations) =>
        Union(stations.Zip(stations.Skip(1), (a, b) => Limb(a.Position, a.Width, b.Position, b.Width)).Chunk(6).Select(Union));

    /// <summary>A flat triangle thickened to both sides, with round edges.</summary>
    public static Shape Slab(Vector3 a, Vector3 b, Vector3 c, float halfThickness)
    {
        // The corners must not lie in one line, or there is no normal.
        var normal = Vector3.Cross(b - a, c - a).Unit();
        return new(Box.Around(a, b, c).Grown(halfThickness), p => -halfThickness + (Within(p, a, b) && Within(p, b, c) && Within(p, c, a)
            ? MathF.Abs(Vector3.Dot(p - a, normal))
            : MathF.Min(ToEdge(p, a, b), MathF.Min(ToEdge(p, b, c), ToEdge(p, c, a)))));

        // The normal follows the corners' own winding, so either order of corners works.
        bool Within(Vector3 p, Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, p - from), normal) >= 0;

        static float ToEdge(Vector3 p, Vector3 from, Vector3 to) =>
            (p - from - (to - from) * Math.Clamp(Vector3.Dot(p - from, to - from) / (to - from).LengthSquared(), 0, 1)).Length();
    }
}
