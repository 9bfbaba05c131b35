using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The ribs, their cartilages and the breastbone.</summary>
public static class Thorax
{
    /// <summary>Each rib from its head round to its front end; the vessels under them follow these too.</summary>
    public static Station[][] Ribs { get; } =
    [
        [(15, 1441, -21), (42, 1435, -20), (60, 1414, 2), (53, 1393, 31)],
        [(15, 1427, -26), (50, 1426, -36), (80, 1409, -16), (86, 1386, 16), (68, 1367, 46), (47, 1357, 68)],
        [(15, 1408, -38), (52, 1405, -54), (89, 1393, -38), (103, 1370, -2), (86, 1343, 48), (51, 1328, 81)],
        [(15, 1386, -44), (50, 1384, -66), (87, 1371, -56), (113, 1340, -5), (99, 1313, 52), (60, 1295, 93)],
        [(15, 1363, -51), (50, 1356, -72), (85, 1344, -72), (119, 1315, -22), (118, 1283, 39), (81, 1257, 98)],
        [(15, 1338, -54), (48, 1329, -79), (83, 1313, -82), (124, 1284, -31), (127, 1249, 31), (91, 1222, 94)],
        [(15, 1313, -55), (48, 1297, -79), (85, 1281, -83), (122, 1251, -38), (132, 1222, 22), (107, 1191, 80)],
        [(15, 1287, -51), (46, 1268, -79), (82, 1246, -82), (117, 1214, -35), (129, 1185, 18), (117, 1161, 62)],
        [(16, 1261, -46), (45, 1238, -75), (80, 1212, -79), (114, 1180, -40), (126, 1156, -1), (120, 1133, 37)],
        [(16, 1234, -41), (42, 1210, -69), (72, 1184, -78), (108, 1146, -44), (119, 1126, -12), (117, 1108, 18)],
        [(18, 1197, -33), (38, 1180, -66), (66, 1156, -71), (96, 1118, -41), (107, 1090, -3)],
        [(18, 1165, -26), (36, 1149, -50), (58, 1131, -62), (85, 1092, -36)],
    ];

    /// <summary>Where each cartilage goes after leaving its rib, with its half-width: seven taper to the breastbone, and three
    /// run along the lower edge of the one above and thin out into it, which makes the costal margin.</summary>
    private static readonly Station[][] Cartilages =
    [
        [(37, 1386, 44, 6.5), (20, 1382, 54, 5.5)],
        [(29, 1356, 76, 5.5), (11, 1359, 78, 4.5)],
        [(32, 1329, 88, 5.5), (13, 1335, 88, 4.5)],
        [(36, 1300, 99, 5.5), (15, 1311, 96, 4.5)],
        [(58, 1260, 107, 6), (36, 1273, 108, 5.5), (17, 1288, 103, 4.5)],
        [(64, 1227, 109, 6.5), (37, 1247, 112, 5.5), (15, 1271, 109, 4.5)],
        [(79, 1191, 103, 7), (49, 1208, 111, 6.2), (26, 1233, 113, 5.4), (8, 1261, 112, 4.5)],
        [(102, 1164, 84, 6), (84, 1177, 99, 5), (66, 1190, 107, 3.6), (50, 1203, 110.5, 1.6)],
        [(114, 1143, 58, 5.5), (103, 1157, 78, 4.5), (91, 1169, 92, 3), (82, 1176, 98.5, 1.4)],
        [(116, 1118, 38, 5), (111, 1132, 58, 4), (105, 1146, 73, 2.6), (100, 1153, 80, 1.3)],
    ];

    public static void AddTo(Layer layer)
    {
        var ribs = Ribs.Select((_, i) => Band(i, i < 2 ? 14 : 20));
        var cartilages = Cartilages.Select((course, i) => new Spline([.. course.Prepend(Ribs[i][^1] with { Width = i == 0 ? 6 : 7.2f })
            .Select(s => s with { Thickness = Math.Min(3.6f, 0.8f * s.Width) })]).ToMesh(2 + 3 * course.Length, 6, Outward));
        layer.Pair("Ribs", Mesh.Join(ribs).Weathered())
            .Pair("Costal cartilages", Mesh.Join(cartilages).Paint(Bone.Cartilage))
            .Single("Sternum", Sternum().Cast(520));
    }

    /// <summary>How far a rib reaches above and below its course at a share of the way along it: round at the neck, a flat blade
    /// beyond it, and the free ribs thinning to their tips.</summary>
    public static float HalfHeight(int rib, float along) =>
        float.Lerp(5, rib is 0 or >= 10 ? 6 : 8, Blade(along)) * (rib >= 10 ? 1 - 0.4f * along * along * along : 1);

    /// <summary>How far a rib reaches inwards and outwards from its course at a share of the way along it.</summary>
    public static float HalfThickness(float along) => float.Lerp(4.8f, 3.6f, Blade(along));

    private static float Blade(float along) => Maths.Ramp(0.05f, 0.35f, along);

    private static Mesh Band(int rib, int segments)
    {
        var curve = new Spline(Ribs[rib]);
        var rings = Enumerable.Range(0, segments + 1).Select(i =>
        {
            var t = (float)i / segments;
            return new Station(curve.At(t).Position, HalfHeight(rib, t), HalfThickness(t));
        });
        return Sweep.Through([.. rings], 6, Outward);
    }

    // The cage closes like a dome, so the upper ribs lie nearly flat.
    public static Vector3 Outward(Vector3 p) => new Vector3(p.X - 20, 0, p.Z).Unit() + Vector3.UnitY * 1.3f * Maths.Ramp(1290, 1450, p.Y);

    private static Shape Sternum()
    {
        var manubrium = Plate([(0, 1396, 45, 6), (0, 1380, 59, 5.5), (0, 1364, 74, 5)],
            [(16, 1398, 42, 6), (21, 1383, 54, 5), (9, 1364, 73, 4.5)]);
        var body = Plate(
            [(0, 1358, 79, 5), (0, 1311, 96, 5), (0, 1264, 112, 4.5)],
            [(8, 1358, 78, 4.5), (11, 1325, 90, 4.5), (15, 1288, 103, 4.5), (7, 1264, 111, 4)]);
        return Shape.Blend(2.5f, manubrium, body, Egg(0, 1251, 112, 7, 12, 3)).Carve(4, Ball(0, 1407, 42, 9)).Symmetric();
    }
}
