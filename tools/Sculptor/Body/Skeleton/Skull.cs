using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The cranium with the face, the lower jaw and the teeth.</summary>
public static class Skull
{
    private static readonly Vector3 Shadow = Bone.Hollow / Bone.Ivory;

    /// <summary>The brain case, which the scalp follows too.</summary>
    public static Shape Vault { get; } = Shape.Blend(
        12,
        Egg(0, 1643, -17, 71, 71, 84),
        Egg(0, 1644, 21, 55, 60, 60),
        Egg(0, 1616, -58, 54, 50, 53),
        Egg(24, 1656, -46, 44, 44, 49),
        Egg(0, 1590, -30, 60, 31, 54));

    public static void AddTo(Layer layer)
    {
        var cranium = Cranium();
        var mesh = cranium.ToMesh(1.1f).Simplified(8400, importance: p => p.Z > 35 && p.Y < 1630 ? 3 : 1).Weathered();
        layer.Single("Skull", mesh).Inlay("Sutures", Sutures(cranium))
            .Single("Mandible", Mandible().Cast(2000, 1.1f))
            .Pair("Teeth", Mesh.Join(
                Teeth(new((0, 1532, 83.5), (12, 1532, 80.5), (21, 1533, 71), (26, 1535, 57), (29, 1539, 40)),
                    1, [8.6f, 6.8f, 7.6f, 7, 6.8f, 10, 9.6f]),
                Teeth(new((0, 1533, 80), (11, 1533, 77.5), (19, 1533, 69), (24.5, 1535, 56), (28, 1539, 39)),
                    -1, [5.6f, 6, 7, 7, 7, 11, 10.4f])));
    }

    private static Shape Cranium()
    {
        var upperJaw = Loft((0, 1626, 46, 48, 31), (0, 1600, 44, 46, 27), (0, 1580, 47, 42, 25),
            (0, 1566, 52, 32, 25), (0, 1555, 55, 30, 26), (0, 1541, 56, 32, 30));
        var brow = Rod((0, 1620, 72, 6), (16, 1621, 71, 6), (34, 1619, 66, 5), (47, 1612, 56, 4.5));
        var orbitRim = Rod((48, 1613, 57, 4.5), (52, 1598, 53, 4.5), (48, 1583, 57, 5.5),
            (35, 1578, 65, 4.5), (20, 1582, 70, 4), (9, 1596, 73, 4));
        var orbitWall = Egg(35, 1598, 49, 14, 18, 14);
        var nose = Plate([(0, 1611, 75, 3), (0, 1599, 82, 2.5), (0, 1588, 91, 2)],
            [(7, 1609, 70, 3), (10, 1592, 73, 3), (13, 1574, 76, 2.5)]);
        var cheek = Egg(46, 1573, 53, 8, 13, 15, yaw: -35);
        var arch = Plate(
            [(52, 1585, 48, 3), (59, 1584, 32, 2.4), (62, 1586, 12, 2.2), (61, 1591, -6, 2.5), (60, 1595, -24, 3)],
            [(49, 1565, 50, 3), (57, 1575, 32, 2.4), (61, 1581, 12, 2.2), (60, 1586, -6, 2.5), (59, 1592, -24, 3)]);
        var mastoid = Rod((51, 1582, -30, 11), (51, 1565, -24, 4.5));
        var styloid = Rod((41, 1572, -13, 2.6), (38, 1555, -6, 1.3));
        var nasalSpine = Rod((0, 1556, 76, 3), (0, 1558, 83, 1.3));

        var templeHollow = Egg(65, 1596, 25, 16, 36, 20);
        var orbit = Shape.Block(new(30, 1599, 72), new(17.5f, 16, 22), 13, new(0, 16, -9))
            .Add(6, Rod((29, 1599, 56, 15), (20, 1600, 28, 5)));
        var nostril = Shape.Blend(6, Egg(5, 1567, 76, 7.5f, 8, 30), Egg(1, 1578, 80, 5.5f, 9.5f, 30));
        var septum = Egg(0, 1570, 60, 1.3f, 20, 17).Colored(Vector3.Lerp(Shadow, Vector3.One, 0.6f));
        var gums = Rod((0, 1546, 80, 4.5), (12, 1546, 77, 4.5), (20, 1547, 68, 5), (25, 1549, 55, 6), (28, 1552, 40, 6.5));
        var palate = Egg(0, 1538, 48, 20, 15, 27);

        return Vault.Add(8, upperJaw).Carve(10, templeHollow).Add(6, brow, orbitRim, orbitWall, cheek, mastoid)
            .Add(3, nose, arch, styloid, nasalSpine)
            .Carve(3, orbit)
            .Colored(p => Vector3.Lerp(Vector3.One, Shadow,
                Maths.Ramp(2, 0.5f, orbit.Distance(p)) * Maths.Ramp(72, 45, p.Z + (p.X - 30) * 0.4f)))
            .Carve(2, nostril, Shadow * 0.6f).Add(1, septum)
            .Add(4, gums).Carve(3, palate)
            .Carve(2, Rod((66, 1582, -13, 5), (50, 1582, -11, 3.5)), Shadow)
            .Carve(1, Ball(27, 1572, 69, 2.2f), Shadow)
            .Carve(3, Egg(0, 1556, -32, 14, 12, 17), Shadow)
            .Symmetric(1);
    }

    private static Shape Mandible()
    {
        var body = Plate(
            [(0, 1521, 77, 4.5), (13, 1521, 72.5, 4.8), (23, 1523, 58, 6), (29, 1528, 38, 6.2)],
            [(0, 1513, 71, 5), (15, 1513, 66, 5), (26, 1518, 51, 5.5), (35, 1527, 28, 4.5)],
            [(0, 1505, 72, 5.5), (16, 1506, 65, 5), (30, 1515, 44, 4.5), (39, 1528, 13, 3.5)]);
        var ramus = Plate(
            [(39, 1529, 10, 3.2), (42, 1550, 5, 3), (46, 1575, 1, 3.4)],
            [(37, 1524, 24, 3), (41, 1545, 20, 2.4), (44, 1561, 20, 1.8)],
            [(32, 1524, 42, 4), (37, 1545, 35, 3), (43, 1575, 37, 1.8)]);
        return Shape.Blend(3, body, ramus, Egg(46, 1578, 1, 8.5f, 4.5f, 5), Egg(5, 1506, 73, 10, 5, 5))
            .Carve(1, Ball(25, 1514, 62, 1.3f), Shadow).Symmetric(2);
    }

    /// <summary>One side's row, from the middle incisor back; the roots point up or down as <paramref name="towardsRoot"/> says.</summary>
    private static Mesh Teeth(Spline bite, float towardsRoot, float[] widths)
    {
        var row = new Mesh();
        for (var i = 0; i < widths.Length; i++)
        {
            var along = (widths[..i].Sum() + widths[i] / 2) / widths.Sum();
            var outward = Vector3.Cross(bite.Tangent(along), Vector3.UnitY).Unit();
            var (half, grinder) = (widths[i] / 2, Maths.Ramp(1, 5, i));
            var (edge, depth) = (float.Lerp(1, 4, grinder), float.Lerp(3, 5, grinder));
            Station[] rings = [Ring(edge * 0.5f, half, edge), Ring(4, half * 1.1f, depth * 0.9f),
                Ring(8, half * 0.85f, depth * 0.9f), Ring(12, half * 0.5f, depth * 0.4f)];
            row.Append(Sweep.Through(rings, 8, _ => outward));

            Station Ring(float rise, float width, float thickness) =>
                new(bite.At(along).Position + Vector3.UnitY * rise * towardsRoot - outward * rise * rise * 0.018f, width, thickness);
        }
        return row.Paint(Bone.Enamel);
    }

    private static Mesh Sutures(Shape cranium)
    {
        var coronal = Seam((0, 1710, 14), (36, 1696, 20), (58, 1662, 26), (58, 1628, 30));
        var lambdoid = Seam((0, 1662, -104), (36, 1636, -100), (56, 1606, -76), (60, 1586, -48));
        var squamous = Seam((56, 1622, 30), (68, 1630, 0), (72, 1620, -28), (64, 1598, -58));
        var side = Mesh.Join(coronal, lambdoid, squamous);
        return Mesh.Join(side, side.Mirrored(), Seam((0, 1710, 14), (0, 1712, -40), (0, 1692, -82), (0, 1662, -104)))
            .Paint(Vector3.Lerp(Bone.Ivory, Bone.Hollow, 0.7f));

        Mesh Seam(params Station[] course) => Sweep.Through(
            [.. new Spline(course).Samples(34)
                .Select(s => new Station(cranium.Project(s.Position + 1.8f * Noise.Vector(s.Position), -0.15f), 0.6f, 0.6f))], 3);
    }
}
