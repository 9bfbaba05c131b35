using static Sculptor.Maths;
using static Sculptor.Shape;

namespace Sculptor;

/// <summary>The muscular walls of the heart: two ventricles, two atria and their auricles.</summary>
internal static class HeartChambers
{
    /// <summary>The middle of the valve plane; the heart's long axis runs from here to the apex.</summary>
    public static readonly Vector3 Base = new(18, 1312, 22);
    public static readonly Vector3 Apex = new(72, 1258, 58);
    public static readonly Vector3 Axis = (Apex - Base).Unit();

    private static readonly Vector3 AtrialWall = Rgb(0xAE4C55);

    public static Shape LeftVentricle { get; } = Blend(14,
        Ellipsoid(new(44, 1297, 25), new(30, 34, 35)),
        Limb(new(47, 1291, 32), 28, new(63, 1268, 50), 15));

    public static Shape RightVentricle { get; } = Blend(14,
        Ellipsoid(new(18, 1294, 52), new(32, 30, 25)),
        Limb(new(2, 1285, 42), 18, new(44, 1270, 54), 13),
        Limb(new(24, 1308, 57), 19, new(27, 1334, 52), 11.5f));

    public static Shape Ventricles { get; } = Blend(9, LeftVentricle, RightVentricle, Sphere(new(24, 1287, 25), 25)).Colored(Myocardium);

    public static Shape RightAtrium { get; } = Blend(10,
        Ellipsoid(new(-18, 1306, 28), new(18, 33, 25)),
        Ellipsoid(new(-15, 1323, 36), new(14, 17, 19))).Colored(AtrialWall);

    public static Shape LeftAtrium { get; } = Blend(10,
        Ellipsoid(new(14, 1314, -3), new(31, 24, 19)),
        Limb(new(24, 1324, 2), 13, new(42, 1334, 16), 7)).Colored(AtrialWall);

    public static Shape RightAuricle { get; } = Auricle(
        Tube((-19, 1318, 42, 11), (-12, 1328, 49, 9.5), (-2, 1336, 52, 5.5)),
        (-21, 1300, 50, 3), (-15, 1311, 58, 3.4), (-7, 1322, 61, 3.4), (2, 1332, 58, 3), (4, 1339, 52, 3), (-5, 1342, 48, 3));

    public static Shape LeftAuricle { get; } = Auricle(
        Tube((42, 1335, 14, 7), (51, 1338, 27, 8.5), (53, 1333, 40, 6.5), (54, 1327, 48, 4)),
        (57, 1332, 18, 2.8), (62, 1330, 30, 3), (61, 1326, 42, 3), (54, 1323, 53, 2.8), (48, 1331, 49, 2.8), (46, 1340, 38, 2.8));

    /// <summary>The grain of the outer muscle, which winds round the long axis towards the apex; from -1 to 1.</summary>
    public static float Fibres(Vector3 p)
    {
        var along = Vector3.Dot(p - Base, Axis);
        var unwound = Vector3.Transform(p - Base - Axis * along, Quaternion.CreateFromAxisAngle(Axis, along * 0.035f));
        return Noise.At(unwound.Unit() * 17 + Axis * along * 0.035f);
    }

    private static Vector3 Myocardium(Vector3 p)
    {
        var wall = Vector3.Lerp(Rgb(0xAE3F3C), Rgb(0xBE5249), Ramp(-8, 8, LeftVentricle.Distance(p) - RightVentricle.Distance(p)));
        return wall * (1 + 0.08f * Fibres(p) + 0.06f * Noise.At(p / 14));
    }

    /// <summary>An ear-shaped pouch with a scalloped margin.</summary>
    private static Shape Auricle(Shape pouch, params Station[] margin)
    {
        var lobes = new Spline(margin).Samples(10).Select((lobe, i) =>
        {
            var root = pouch.Project(lobe.Position, -3);
            return Limb(root, lobe.Width + 0.4f, lobe.Position + (lobe.Position - root).Unit() * 0.8f * Noise.Hash(i), lobe.Width);
        });
        return pouch.Add(3.5f, Blend(1.2f, lobes)).Colored(AtrialWall);
    }
}
