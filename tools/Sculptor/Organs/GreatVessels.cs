using static Sculptor.Maths;
using static Sculptor.Shape;

namespace Sculptor;

/// <summary>The vessels that enter and leave the heart, cut open at their ends; red carries oxygen-rich blood, blue oxygen-poor.</summary>
internal static class GreatVessels
{
    private static readonly Vector3 Red = Rgb(0xCE3632);
    private static readonly Vector3 Blue = Rgb(0x3F69BE);
    private static readonly Vector3 Violet = Rgb(0x566CC0);

    public static Shape Aorta { get; } = Blend(4,
        Severed(Red, (18, 1316, 27, 12), (11, 1336, 32, 13.6), (6.5, 1357, 31, 12.4), (11, 1375, 24, 12), (22, 1383, 6, 11.6),
            (30, 1379, -16, 11), (32, 1364, -30, 10.6), (29, 1346, -35, 10.3)),
        Severed(Red, (10, 1378, 22, 6.4), (6, 1392, 21, 5.4), (1, 1405, 19, 5.2)),
        Severed(Red, (19, 1384, 10, 4.6), (19, 1397, 9, 3.8), (19.5, 1408, 9, 3.7)),
        Severed(Red, (28, 1382, -3, 5), (31, 1395, -3, 4.2), (35, 1406, -2, 4.1)));

    public static Shape PulmonaryTrunk { get; } = Blend(4,
        Tube((27, 1338, 50, 12.2), (29, 1348, 44, 11.6), (32, 1357, 31, 11.5), (33, 1358, 18, 10.5)).Colored(Violet),
        Severed(Violet, (33, 1358, 20, 10), (43, 1358, 4, 9.2), (55, 1351, -8, 8.4), (67, 1340, -13, 7.8)),
        Severed(Violet, (31, 1357, 18, 10), (14, 1354, 6, 9.4), (-12, 1349, -1, 9), (-34, 1342, -4, 8.4), (-49, 1331, -6, 7.8)));

    public static Shape VenaeCavae { get; } = Union(
        Severed(Blue, (-18, 1330, 23, 11.5), (-17, 1352, 21, 10.2), (-16.5, 1370, 21, 9.8), (-16.5, 1388, 22, 9.6)),
        Severed(Blue, (-16, 1268, 19, 11), (-16, 1262, 19, 11), (-16, 1255, 19, 11)));

    public static Shape PulmonaryVeins { get; } = Union(
        Severed(Red, (-2, 1321, -7, 8), (-22, 1322, -8, 5.8), (-43, 1318, -5, 5.4)),
        Severed(Red, (-2, 1307, -10, 8), (-21, 1304, -12, 5.8), (-39, 1299, -13, 5.2)),
        Severed(Red, (30, 1324, -7, 8), (50, 1329, -8, 5.8), (70, 1327, -6, 5.4)),
        Severed(Red, (28, 1312, -11, 8), (46, 1312, -17, 5.8), (63, 1310, -20, 5.2)));

    /// <summary>The cord that remains of the unborn child's bypass from the pulmonary trunk to the aorta.</summary>
    public static Shape ArterialLigament { get; } = Limb(new(35, 1365, 14), 1.7f, new(31, 1376, 3), 1.7f).Colored(Rgb(0xE0C0B0));

    /// <summary>A tube whose last station is a clean cut that shows the pale wall and the dark bore.</summary>
    private static Shape Severed(Vector3 color, params Station[] stations)
    {
        var course = new Spline(stations);
        var (end, radius, _) = stations[^1];
        var outward = course.Tangent(1);
        var bore = radius * 0.9f - 0.9f;
        var beyond = Sphere(end, radius * 1.5f).Cut(end, -outward);
        var lumen = Limb(end + outward, bore, course.At(1 - 8 / course.Length).Position, bore - 0.3f);
        return Tube(stations).Colored(color)
            .Carve(0.9f, beyond, Vector3.Lerp(color, Rgb(0xF4DCD8), 0.4f))
            .Carve(0.9f, lumen, color * 0.45f);
    }
}
