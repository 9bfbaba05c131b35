/*
 * Models the heart's chamber walls as blended solids that carry their own colour functions. The
 * shapes are static and built in textual order, so the axis points and both ventricles must stay
 * above what is built from them. Fibres supplies a grain about the long axis, which Myocardium
 * mixes into the ventricles' colour, while Auricle builds both pouches from a body and a row of
 * margin stations.
 */
using static Sculptor.Maths;
using static Sculptor.Shape;

namespace Sculptor;

/// <summary>The muscular walls of the heart: two ventricles, two atria and their auricles.</summary>
internal static class HeartChambers
{
    /// <summary>The middle of the valve plane; the heart's long axis runs from here to the apex.</summary>
    public static readonly Vector3 Base = new(18, 1312, 22);
    public static readonly Vector3 Apex = new(72, 1258, 58);
    /// <summary>
    /// Unit vector; Base to Apex is about 84 units, the scale for distances along it.
    /// </summary>
    public static readonly Vector3 Axis = (Apex - Base).Unit();

    public static Shape LeftVentricle { get; } = Blend(10,
        Ellipsoid(new(44, 1297, 24), new(30, 34, 34)),
        Ellipsoid(new(52, 1286, 38), new(27, 39, 28), new(-38, 0, 27)));

    public static Shape RightVentricle { get; } = Blend(14,
        Ellipsoid(new(17, 1295, 52), new(29, 29, 25)),
        Ellipsoid(new(25, 1276, 48), new(41, 18, 22), new(0, -10, -15)),
        Limb(new(22, 1308, 56), 19, new(27, 1332, 52), 11.5f));

    public static Shape Ventricles { get; } = Blend(9, LeftVentricle, RightVentricle, Sphere(new(24, 1288, 23), 26)).Colored(Myocardium);

    public static Shape RightAtrium { get; } = Blend(10,
        Ellipsoid(new(-18, 1302, 33), new(19, 29, 25)),
        Sphere(new(-15, 1287, 19), 12),
        Ellipsoid(new(-17, 1319, 39), new(15, 19, 18))).Embossed(0.5f, p => 0.5f * Noise.At(p / new Vector3(9, 5, 12))).Colored(Atrial);

    public static Shape LeftAtrium { get; } = Blend(10,
        Ellipsoid(new(14, 1311, -2), new(30, 27, 20)),
        Limb(new(24, 1324, 2), 13, new(42, 1334, 16), 7)).Colored(Atrial);

    public static Shape RightAuricle { get; } = Auricle(
        Tube((-19, 1314, 46, 12.5), (-11, 1325, 50, 11), (0, 1334, 51, 6)),
        (-17, 1303, 52, 4.5), (-12, 1312, 56, 4.6), (-5, 1321, 57, 4.4), (2, 1330, 55, 3.6), (5, 1336, 50, 3.2));

    public static Shape LeftAuricle { get; } = Auricle(
        Tube((42, 1334, 14, 7), (51, 1335, 27, 8.5), (51, 1332, 40, 7.5), (48, 1328, 50, 4.5)),
        (55, 1331, 20, 4), (58, 1329, 31, 4.2), (56, 1327, 42, 4), (51, 1325, 51, 3.4), (45, 1329, 52, 3));

    /// <summary>The grain of the outer muscle, which winds round the long axis towards the apex; from -1 to 1.</summary>
    public static float Fibres(Vector3 p)
    {
        var along = Vector3.Dot(p - Base, Axis);
        // Turning by 0.035 radians per unit undoes the helix, which makes nearly half a turn (84 ×
        // 0.035 ≈ 2.9) from base to apex.
        var unwound = Vector3.Transform(p - Base - Axis * along, Quaternion.CreateFromAxisAngle(Axis, along * 0.035f));
        // Taking only the direction from the axis ignores depth in the wall. The sample moves far
        // faster round the axis than along it, which draws the noise out into long strands.
        return Noise.At(unwound.Unit() * 17 + Axis * along * 0.035f);
    }

    private static Vector3 Myocardium(Vector3 p)
    {
        // The difference of distances is negative nearer the left ventricle and positive nearer
        // the right, so the two reds merge over the septum.
        var wall = Vector3.Lerp(Rgb(0x9C3434), Rgb(0xB04640), Ramp(-8, 8, LeftVentricle.Distance(p) - RightVentricle.Distance(p)));
        return wall * (1 + 0.14f * Fibres(p) + 0.08f * Noise.At(p / 14));
    }

    private static Vector3 Atrial(Vector3 p) => Vector3.Lerp(Rgb(0x9C3E46), Rgb(0xB45256), 0.5f + 0.5f * Noise.At(p / 9));

    /// <summary>An ear-shaped pouch with a scalloped margin.</summary>
    private static Shape Auricle(Shape pouch, params Station[] margin)
    {
        var edge = new Spline(margin);
        var lobes = Enumerable.Range(0, 8).Select(i =>
        {
            // Dividing by 7 spreads the eight lobes from one end of the margin to the other; the
            // hash makes their spacing uneven.
            var (tip, radius, _) = edge.At((i + 0.25f * Noise.Hash(i, 3)) / 7);
            return Limb(pouch.Project(tip, -5), radius + 1.5f, tip, radius + 0.5f * Noise.Hash(i));
        });
        return pouch.Add(4, Blend(1.6f, lobes)).Embossed(0.4f, p => 0.4f * Noise.At(p / 4)).Colored(Atrial);
    }
}
