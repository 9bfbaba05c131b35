using static Sculptor.Maths;
using static Sculptor.Shape;

namespace Sculptor;

/// <summary>The cerebellum and the brainstem that it clasps.</summary>
internal static class Hindbrain
{
    public static Mesh Cerebellum()
    {
        var half = Blend(8,
            Ellipsoid(new(27, 1589, -55), new(24, 14, 29), new(0, 30, 6)),
            Ellipsoid(new(23, 1580, -52), new(20, 13, 21)),
            Ellipsoid(new(12, 1574, -44), new(8, 8, 9)));
        var vermis = Ellipsoid(new(0, 1595, -51), new(10, 17, 20));
        // The cerebellum fills the posterior fossa under the tentorium, clear of the occipital bone by its meninges.
        return half.BothSides(2).Add(7, vermis).Intersect(3, Skull.Room(1.5f)).ToMesh(0.42f)
            .Paint((p, _, _) => Rgb(0xC99AB4) * (1 - 0.55f * Ramp(0.1f, 1.3f, Folia(p))))
            .Raise(p => -0.2f - Folia(p));
    }

    public static Mesh Brainstem()
    {
        var cord = Tube((0, 1584, -23, 10), (0, 1568, -29, 8.6), (0, 1554, -34, 7), (0, 1538, -38, 6.6));
        var pyramid = Tube((3.4, 1581, -15, 3.4), (3, 1569, -22, 3), (2.2, 1554, -30, 2.4));
        var olive = Ellipsoid(new(8, 1574, -22), new(3.2f, 7, 3.6f), new(22, 0, 0));
        var pons = Ellipsoid(new(0, 1595, -14), new(16, 14, 14), new(20, 0, 0))
            .Add(6, Tube((8, 1596, -15, 9), (17, 1593, -26, 7), (20, 1591, -35, 6.5)).BothSides())
            .Cut(new(0, 0, -35), -Vector3.UnitZ, 2)
            .Carve(3, Tube((0, 1607, 0, 1), (0, 1594, 1.4, 1.4), (0, 1582, -5, 1)))
            .Embossed(0.2f, p => 0.14f * MathF.Sin((p.Y + 0.35f * p.Z) * 1.7f));
        var midbrain = Blend(3,
            Tube((0, 1590, -25, 9), (0, 1606, -20, 9.5), (0, 1619, -19, 10)),
            Tube((6, 1603, -12, 6), (7, 1613, -11, 7), (10, 1622, -11, 8)).BothSides(),
            Union(Sphere(new(4, 1617, -26), 3.6f), Sphere(new(4, 1610, -28), 3.2f)).BothSides());
        var medulla = cord.Add(1.2f, pyramid.BothSides(), olive.BothSides()).Cut(new(0, 1543, -37), new(0, -1, -0.2f), 1);
        var stem = Blend(2, medulla, pons, midbrain.Cut(new(0, 1622, 0), Vector3.UnitY, 2)).Colored(Rgb(0xE2C4A6));
        // Above the foramen magnum, through which the medulla leaves as the spinal cord, the brainstem lies clear of the clivus.
        var room = Union(Skull.Room(2), Ellipsoid(new(0, 1556, -33), new(11, 20, 14)));
        return stem.Add(1.2f, Underside().Colored(Rgb(0xF0E4CE))).Intersect(2, room).ToMesh(0.45f);
    }

    /// <summary>What a student turns the brain over to find: the optic chiasm and its tracts, and the stumps of the cranial nerves.</summary>
    private static Shape Underside()
    {
        var chiasm = Blend(2,
            Ellipsoid(new(0, 1612.5f, 10), new(6.5f, 2, 3.6f)),
            Tube((3, 1612.5, 11, 2.3), (6, 1612.2, 15, 2.2), (8.5, 1612, 19, 2.1)).BothSides(),
            Tube((3, 1612.5, 9, 2.3), (9, 1613.5, 4, 2.1), (13, 1615.5, -3, 2), (14.5, 1617.5, -10, 1.8)).BothSides());
        var floor = Blend(2,
            Ellipsoid(new(0, 1613, 3), new(5, 2.4f, 5)),
            Tube((0, 1612, 5, 1.9), (0, 1607, 7.5, 1.6)),
            Sphere(new(2.8f, 1611.5f, -3), 2.4f).BothSides());

        // Cut short where each leaves through the skull: the third, fourth, fifth and sixth, the seventh and eighth, the ninth and
        // tenth, the eleventh and the twelfth.
        Shape[] nerves =
        [
            Tube((4, 1606, -5, 1.5), (6, 1604.5, -1, 1.4), (7.5, 1603.5, 3, 1.3)),
            Tube((9, 1608, -20, 1), (13, 1606.5, -13, 1), (14, 1605.5, -9, 1)),
            Tube((17, 1596, -19, 2.8), (21.5, 1597, -15.5, 2.7), (24.5, 1598, -13, 2.5)),
            Tube((3, 1582, -9.5, 1), (3.8, 1585.5, -4.5, 1), (4.5, 1588.5, -2.5, 0.9)),
            Tube((12.5, 1585.5, -18, 1.2), (15.5, 1586, -15.5, 1.2), (18.5, 1586.5, -13.5, 1.1)),
            Tube((14, 1582, -21, 1.8), (17.5, 1582, -18, 1.8), (20.5, 1582, -15.5, 1.6)),
            Tube((10, 1575, -25, 1.2), (13.5, 1574, -22.5, 1.1), (16.5, 1573, -20.5, 1)),
            Tube((10, 1569, -28, 1.3), (13, 1568, -26, 1.3), (15.5, 1567, -24, 1.2)),
            Tube((7.5, 1553, -35, 1), (9.5, 1559, -31, 1), (11, 1563, -29, 1)),
            Tube((5, 1571, -20, 1.1), (6.5, 1569.5, -16.5, 1), (8, 1568, -13.5, 1)),
        ];
        return Union(chiasm, floor, Union(nerves).BothSides());
    }

    /// <summary>The depth of the fine, parallel furrows, which fan out from the stalks that join the cerebellum to the pons.</summary>
    /// <remarks>Each leaf is a half-plane through one axis that runs across inside the cerebellum, so that the leaves cross it from
    /// side to side and never close into rings; a whole turn holds a whole number of them, four to a lobule.</remarks>
    private static float Folia(Vector3 p)
    {
        const float LeavesPerRadian = 60 / MathF.Tau;
        var behind = -38 - p.Z + 0.004f * p.X * p.X;
        var angle = MathF.Atan2(p.Y - 1589, behind);
        var leaf = angle * LeavesPerRadian + 0.55f * Noise.At(p / 12);
        var fromFurrow = MathF.Abs(leaf - MathF.Round(leaf)) * 2;
        var depth = (int)MathF.Round(leaf) % 4 == 0 ? 2.1f : 1;
        return depth * (1 - fromFurrow) * (1 - fromFurrow) * Ramp(18, 26, Vector3.Distance(p, new(0, 1590, -26)));
    }
}
