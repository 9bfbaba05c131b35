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

    /// <summary>The pulmonary trunk alone, from the right ventricle to where it divides.</summary>
    public static Shape PulmonaryStem { get; } =
        Tube((27, 1338, 50, 12.2), (29, 1348, 44, 11.6), (32, 1357, 31, 11.5), (33, 1358, 18, 10.5)).Colored(Violet);

    public static Shape LeftPulmonaryArtery { get; } =
        Severed(Violet, (33, 1358, 20, 10), (43, 1358, 4, 9.2), (55, 1351, -8, 8.4), (67, 1340, -13, 7.8));

    /// <summary>The right pulmonary artery, which passes behind the aorta.</summary>
    public static Shape RightPulmonaryArtery { get; } =
        Severed(Violet, (31, 1357, 18, 10), (14, 1354, 6, 9.4), (-12, 1349, -1, 9), (-34, 1342, -4, 8.4), (-49, 1331, -6, 7.8));

    /// <summary>The trunk with the two arteries that it divides into.</summary>
    public static Shape PulmonaryTrunk { get; } = Blend(4, PulmonaryStem, LeftPulmonaryArtery, RightPulmonaryArtery);

    public static Shape VenaeCavae { get; } = Union(
        Severed(Blue, (-18, 1330, 23, 11.5), (-17, 1352, 21, 10.2), (-16.5, 1370, 21, 9.8), (-16.5, 1388, 22, 9.6)),
        Severed(Blue, (-16, 1268, 19, 11), (-16, 1262, 19, 11), (-16, 1255, 19, 11)));

    /// <summary>
    /// The four pulmonary veins from inside the left atrium to where the heart's model cuts them off. Each leaves the back of the
    /// atrium square to its wall, then curves out towards its lung.
    /// </summary>
    public static Station[][] PulmonaryVeinCourses { get; } =
    [
        [(30, 1319, -8, 7), (36.5, 1323, -11.6, 6.6), (42, 1327, -17, 6), (50, 1330, -20, 5.8), (59, 1331, -19, 5.6), (67, 1333, -15, 5.4)],
        [(28, 1307, -10, 7), (35, 1305.6, -15.6, 6.4), (40, 1304, -22, 5.9), (48, 1302, -26, 5.6), (57, 1299, -26, 5.4), (65, 1296, -22, 5.2)],
        [(0, 1318, -8, 7), (-7.6, 1322.3, -13, 6.6), (-13, 1326, -18, 6), (-21, 1328, -20, 5.8), (-30, 1328, -18, 5.6), (-39, 1326, -13, 5.4)],
        [(1, 1306, -10, 7), (-6.4, 1304.3, -15.6, 6.4), (-11, 1302, -21, 5.9), (-19, 1300, -24, 5.6), (-28, 1298, -23, 5.4),
            (-36, 1296, -19, 5.2)],
    ];

    public static Shape PulmonaryVeins { get; } = Union(PulmonaryVeinCourses.Select(course => Severed(Red, course)));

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
