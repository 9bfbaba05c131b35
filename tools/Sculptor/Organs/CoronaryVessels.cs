using static Sculptor.Maths;

namespace Sculptor;

/// <summary>The heart's own arteries and veins, laid on its surface, and the fat that cushions them in their grooves.</summary>
internal static class CoronaryVessels
{
    private const float Step = 2;

    private static readonly Vector3 Arterial = Rgb(0xE23A30);

    private static readonly Station[] RightCoronary =
    [
        (11, 1333, 40, 2.3), (9, 1329, 50, 2.2), (2, 1317, 65, 2.1), (-7, 1303, 65, 2), (-14, 1288, 57, 2), (-16, 1274, 44, 1.9),
        (-4, 1267, 31, 1.8), (7, 1268, 20, 1.6),
    ];

    private static readonly Station[] AnteriorInterventricular =
    [
        (20, 1334, 30, 2.4), (36, 1332, 32, 2.2), (43, 1327, 46, 2), (44, 1315, 60, 1.9), (45, 1301, 68, 1.7), (48, 1286, 71, 1.45),
        (54, 1271, 69, 1.2), (59, 1258, 62, 0.9), (58, 1251, 52, 0.5),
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
            (-12, 1284, 17, 4.2), (3, 1279, 5, 3.9), (15, 1280, -2, 3.7), (30, 1286, -10, 3.2), (44, 1301, -12, 2.5),
            (53, 1320, -1, 2.2), (57, 1325, 24, 2), (51, 1323, 46, 1.8), (48.5, 1313, 60, 1.7), (49.5, 1299, 67, 1.5),
            (53, 1284, 70, 1.2), (59, 1270, 68, 0.9), (64, 1260, 63, 0.4),
        ],

        // Middle and small cardiac veins.
        [(8, 1277, 4, 2), (18, 1265, 17, 1.8), (36, 1257, 31, 1.3), (58, 1254, 43, 0.4)],
        [(-10, 1277, 19, 1.5), (-2, 1269, 27, 1.4), (-4, 1265, 35, 1.4), (-12, 1272, 49, 1.3), (-11, 1283, 60, 1.2), (-4, 1298, 68, 1),
            (6, 1315, 70, 0.35)],

        // The right marginal vein and the veins of the front wall.
        [(-10, 1271, 50, 1.1), (2, 1265, 56, 1), (18, 1260, 59, 0.8), (36, 1257, 60, 0.3)],
        [(0, 1305, 70, 0.9), (10, 1299, 77, 0.8), (27, 1289, 78, 0.3)],
        [(-9, 1288, 64, 1), (4, 1280, 72, 0.8), (22, 1272, 71, 0.3)],

        // Diagonal, left marginal and posterior veins of the left ventricle.
        [(52, 1320, 51, 1.2), (64, 1312, 48, 1.1), (73, 1298, 46, 0.8), (78, 1282, 45, 0.3)],
        [(55, 1324, 9, 1.4), (69, 1308, 14, 1.2), (76, 1290, 23, 0.9), (76, 1273, 31, 0.3)],
        [(30, 1286, -10, 1.6), (41, 1274, 1, 1.3), (48, 1262, 18, 0.8), (60, 1256, 34, 0.3)],
    ];

    // A course that starts inside one of these leaves it through the open, and only then lies down on the ventricles.
    private static readonly Shape Sources = Shape.Union(GreatVessels.Aorta, HeartChambers.RightAtrium, GreatVessels.VenaeCavae);

    private static readonly Shape GrooveLines =
        Shape.Union(Grooves.Select(course => Shape.Chain(Lay(HeartChambers.Ventricles, course, 0, 5))));

    /// <summary>The ventricles with their grooves sunk in: the bed that the vessels lie on.</summary>
    public static Shape Bed { get; } = HeartChambers.Ventricles.Embossed(2, p => -1.2f * Ramp(15, -2, GrooveLines.Distance(p)));

    /// <summary>The bed with the muscle's grain, and with lobes of fat along the grooves.</summary>
    public static Shape Cushioned { get; } = Bed
        .Embossed(1, p => float.Lerp(0.17f * HeartChambers.Fibres(p), 0.15f + 0.65f * Lobes(p), Fat(p)))
        .Colored(p => Vector3.Lerp(Bed.Color(p), Vector3.Lerp(Rgb(0xDDA662), Rgb(0xF2D398), 0.55f + 0.45f * Lobes(p)), Fat(p) * Fat(p)));

    public static Mesh Build() => Mesh.Join(
        Network([.. Grooves, .. ArterialBranches], 0.5f).Paint(Arterial),
        Network(Veins, 0.2f).Paint(Rgb(0x436CC4)));

    /// <summary>Only the arteries in the grooves, drawn bold and coarse for a small heart.</summary>
    public static Mesh Outline() => Mesh.Join(Grooves.Select(course => Sweep.Through(Lay(Bed, course, 0.9f, 8), 4))).Paint(Arterial);

    // Fat is widest round the base and thins out towards the apex.
    private static float Fat(Vector3 p)
    {
        var width = float.Lerp(7.5f, 2, Ramp(15, 75, Vector3.Dot(p - HeartChambers.Base, HeartChambers.Axis)));
        return Ramp(width + 3.5f, width - 2.5f, GrooveLines.Distance(p) + 2.2f * Noise.At(p / 6) - 0.8f * Lobes(p));
    }

    private static float Lobes(Vector3 p) => Noise.At(p / 2.7f);

    private static Mesh Network(Station[][] courses, float lift)
    {
        var paths = new List<Station[]>();
        foreach (var course in courses)
        {
            if (Sources.Distance(course[0].Position) < 0)
            {
                paths.Add([course[0], .. Lay(Bed, course[1..], lift, Step)]);
                continue;
            }
            var path = Lay(Bed, course, lift, Step);

            // A branch that starts beside an earlier vessel is drawn onto it, so that no stump shows.
            var gap = paths.SelectMany(p => p).Select(s => s.Position - path[0].Position).Where(to => to.Length() < 6)
                .OrderBy(to => to.Length()).FirstOrDefault();
            paths.Add([.. path.Select((station, i) => station with { Position = station.Position + gap * Ramp(4, 0, i) })]);
        }
        return Mesh.Join(paths.SelectMany(path => Tree(path, lift)));
    }

    private static IEnumerable<Mesh> Tree(Station[] path, float lift)
    {
        yield return Sweep.Through(path, path[0].Width > 1.55f ? 8 : path[0].Width > 0.75f ? 6 : 4);
        if (path[0].Width < 0.75f)
            yield break;

        var side = 1;
        for (var i = 7; i < path.Length - 3; i += 4)
        {
            var (at, radius, _) = path[i];
            if (radius > 1.3f)
                continue;
            side = -side;
            var chance = Noise.At(at * 3);
            var heading = (path[i + 1].Position - at).Unit();
            var aside = Vector3.Cross(Bed.Normal(at, 2), heading) * side;
            var length = 4 + 7 * radius + 3 * chance;
            Station[] twig =
            [
                Round(at, MathF.Min(radius * 0.7f, 0.7f)),
                Round(at + (heading * 0.35f + aside * 0.3f) * length, MathF.Min(radius * 0.55f, 0.5f)),
                Round(at + (heading * 0.9f + aside * (0.5f + 0.2f * chance)) * length, 0.2f),
            ];
            foreach (var mesh in Tree([twig[0], .. Lay(Bed, twig, lift, Step)[1..]], lift))
                yield return mesh;
        }

        static Station Round(Vector3 at, float radius) => new(at, radius, radius);
    }

    /// <summary>Drapes a course over a surface, meandering as living vessels do.</summary>
    private static Station[] Lay(Shape surface, Station[] course, float lift, float step)
    {
        var spline = new Spline(course);
        return Array.ConvertAll(spline.Samples(Math.Max(3, (int)(spline.Length / step))), station =>
        {
            var meander = Noise.Vector(station.Position / 10) * 1.7f
                + Noise.Vector(station.Position / 4) * 0.7f * Ramp(1.4f, 0.6f, station.Width);
            return station with { Position = surface.Project(station.Position + meander, station.Width * lift) };
        });
    }
}
