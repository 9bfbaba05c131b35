using static Sculptor.Maths;

namespace Sculptor;

/// <summary>The heart's own arteries and veins, laid on its surface, and the fat that cushions them in their grooves.</summary>
internal static class CoronaryVessels
{
    private const float Step = 2;

    private static readonly Station[] RightCoronary =
    [
        (10, 1332, 42, 2.2), (7, 1327, 55, 2.2), (1, 1318, 65, 2.1), (-9, 1304, 65, 2), (-17, 1288, 56, 2), (-16, 1274, 44, 1.9),
        (-4, 1267, 31, 1.8), (7, 1268, 20, 1.6),
    ];

    private static readonly Station[] AnteriorInterventricular =
    [
        (36, 1332, 32, 2.2), (44, 1327, 46, 2.1), (47, 1316, 60, 2), (50, 1301, 68, 1.8), (52, 1285, 71, 1.5), (56, 1270, 69, 1.2),
        (59, 1258, 62, 0.9), (58, 1253, 52, 0.5),
    ];

    private static readonly Station[] Circumflex =
        [(40, 1331, 36, 2), (52, 1328, 24, 1.9), (54, 1321, 4, 1.8), (49, 1303, -10, 1.5), (37, 1285, -9, 1.1), (24, 1275, 0, 0.6)];

    private static readonly Station[] PosteriorInterventricular =
        [(7, 1268, 20, 1.6), (20, 1261, 26, 1.4), (36, 1256, 37, 1.1), (52, 1254, 47, 0.5)];

    private static readonly Station[][] Grooves = [RightCoronary, AnteriorInterventricular, Circumflex, PosteriorInterventricular];

    private static readonly Station[][] ArterialBranches =
    [
        // Conus, two anterior ventricular and the marginal branch of the right coronary artery.
        [(6, 1325, 58, 1), (15, 1324, 68, 0.8), (26, 1321, 72, 0.6), (35, 1322, 69, 0.3)],
        [(-2, 1314, 66, 1.3), (8, 1308, 75, 1.1), (20, 1300, 79, 0.8), (35, 1295, 77, 0.3)],
        [(-12, 1299, 63, 1.2), (-1, 1291, 72, 1), (12, 1283, 76, 0.8), (30, 1277, 74, 0.3)],
        [(-17, 1283, 53, 1.4), (-6, 1273, 59, 1.2), (14, 1266, 64, 0.9), (40, 1262, 65, 0.35)],

        // Diagonal and right ventricular branches of the anterior interventricular artery.
        [(47, 1317, 59, 1.4), (59, 1309, 57, 1.2), (69, 1296, 55, 0.9), (76, 1278, 53, 0.35)],
        [(50, 1298, 69, 1.2), (59, 1289, 66, 1), (67, 1277, 65, 0.7), (71, 1265, 61, 0.3)],
        [(51, 1292, 70, 0.8), (45, 1283, 73, 0.6), (40, 1272, 71, 0.3)],

        // Marginal and posterior ventricular branches of the circumflex artery.
        [(53, 1327, 20, 1.5), (68, 1314, 24, 1.3), (77, 1295, 30, 1), (78, 1272, 38, 0.35)],
        [(53, 1315, -2, 1.3), (66, 1300, 3, 1.1), (72, 1282, 16, 0.8), (71, 1264, 32, 0.3)],
        [(44, 1293, -10, 1.1), (51, 1277, 1, 0.9), (56, 1262, 22, 0.3)],
    ];

    private static readonly Station[][] Veins =
    [
        // The coronary sinus, traced back through the great cardiac vein.
        [
            (-4, 1279, 10, 3.8), (12, 1279, 0, 3.8), (30, 1286, -10, 3.2), (44, 1301, -12, 2.5), (53, 1320, -1, 2.2), (57, 1325, 24, 2),
            (52, 1323, 46, 1.9), (52, 1313, 60, 1.8), (54.5, 1299, 67, 1.6), (56, 1284, 70, 1.3), (60, 1270, 68, 0.9), (64, 1260, 63, 0.4),
        ],

        // Middle and small cardiac veins.
        [(8, 1277, 4, 2), (18, 1265, 17, 1.8), (36, 1257, 31, 1.3), (58, 1254, 43, 0.4)],
        [(0, 1274, 15, 1.5), (-4, 1265, 35, 1.4), (-11, 1270, 50, 1.3), (-2, 1268, 58, 1.1), (14, 1262, 60, 0.8), (32, 1259, 60, 0.3)],

        // Anterior cardiac veins, which cross the groove straight into the right atrium.
        [(-9, 1313, 60, 1.2), (-1, 1307, 70, 1.1), (10, 1300, 77, 0.9), (26, 1289, 78, 0.3)],
        [(-18, 1296, 54, 1.1), (-9, 1289, 66, 1), (4, 1280, 72, 0.8), (20, 1272, 71, 0.3)],

        // Diagonal, left marginal and posterior veins of the left ventricle.
        [(52, 1320, 51, 1.2), (64, 1312, 48, 1.1), (73, 1298, 46, 0.8), (78, 1282, 45, 0.3)],
        [(55, 1324, 9, 1.4), (69, 1308, 14, 1.2), (76, 1290, 23, 0.9), (76, 1273, 31, 0.3)],
        [(30, 1286, -10, 1.6), (41, 1274, 1, 1.3), (48, 1262, 18, 0.8), (60, 1256, 34, 0.3)],
    ];

    /// <summary>Sinks the grooves into the ventricles and lines them with lobes of fat.</summary>
    public static Shape Cushion(Shape ventricles)
    {
        var grooves = Shape.Union(Grooves.Select(course => Shape.Chain(Lay(ventricles, course, 0, 5))));
        var fat = Rgb(0xE9C486);
        var cushioned = ventricles.Embossed(2.5f, p =>
        {
            var away = grooves.Distance(p);
            return away > 14 ? 0 : Fatness(p, away) * (1.3f + 0.55f * Noise.At(p / 2.6f)) * Ramp(-2, 3, away) - 1.6f * Ramp(14, -1, away);
        });
        return cushioned.Colored(p => Vector3.Lerp(ventricles.Color(p), fat * (0.92f + 0.1f * Noise.At(p / 2.6f)), Fatness(p, grooves.Distance(p))));
    }

    public static Mesh Build(Shape surface) => Mesh.Join(
        Mesh.Join(Grooves.Concat(ArterialBranches).SelectMany(course => Tree(surface, course, 0.45f))).Paint(Rgb(0xE4302C)),
        Mesh.Join(Veins.SelectMany(course => Tree(surface, course, 0.1f))).Paint(Rgb(0x4474D0)));

    // Fat is widest round the base and thins out towards the apex.
    private static float Fatness(Vector3 p, float fromGroove)
    {
        var width = float.Lerp(5.5f, 1.5f, Ramp(20, 80, Vector3.Dot(p - HeartChambers.Base, HeartChambers.Axis)));
        return Ramp(width + 2, width - 1.5f, fromGroove + 2 * Noise.At(p / 5));
    }

    private static IEnumerable<Mesh> Tree(Shape surface, Station[] course, float lift)
    {
        var path = Lay(surface, course, lift, Step);
        yield return Sweep.Through(path, course[0].Width > 1.55f ? 8 : course[0].Width > 0.75f ? 6 : 4);
        if (course[0].Width < 0.75f)
            yield break;

        var side = 1;
        for (var i = 4; i < path.Length - 3; i += 4)
        {
            var (at, radius, _) = path[i];
            if (radius > 1.5f)
                continue;
            side = -side;
            var chance = Noise.At(at * 3);
            var heading = (path[i + 1].Position - at).Unit();
            var aside = Vector3.Cross(surface.Normal(at, 2), heading) * side;
            var length = 6 + 7 * radius + 4 * chance;
            Station[] twig =
            [
                Round(at, MathF.Min(radius * 0.7f, 0.7f)),
                Round(at + (heading * 0.35f + aside * 0.3f) * length, MathF.Min(radius * 0.55f, 0.5f)),
                Round(at + (heading * 0.9f + aside * (0.5f + 0.2f * chance)) * length, 0.2f),
            ];
            foreach (var mesh in Tree(surface, twig, lift))
                yield return mesh;
        }

        static Station Round(Vector3 at, float radius) => new(at, radius, radius);
    }

    /// <summary>Drapes a course over a surface, meandering as living vessels do.</summary>
    private static Station[] Lay(Shape surface, Station[] course, float lift, float step)
    {
        var spline = new Spline(course);
        return Array.ConvertAll(spline.Samples(Math.Max(3, (int)(spline.Length / step))), station =>
            station with { Position = surface.Project(station.Position + Noise.Vector(station.Position / 6) * 1.3f, station.Width * lift) });
    }
}
