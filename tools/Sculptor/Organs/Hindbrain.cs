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
        return half.BothSides(2).Add(7, vermis).ToMesh(0.42f)
            .Paint((p, _, _) => Rgb(0xC99AB4) * (1 - 0.55f * Ramp(0.1f, 1.3f, Folia(p))))
            .Raise(p => 0.4f - Folia(p));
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
        return Blend(2, medulla, pons, midbrain.Cut(new(0, 1622, 0), Vector3.UnitY, 2)).Colored(Rgb(0xE2C4A6)).ToMesh(0.5f);
    }

    /// <summary>The depth of the fine, parallel furrows, which fan out from the stalks that join the cerebellum to the pons.</summary>
    private static float Folia(Vector3 p)
    {
        var behind = -24 - p.Z + 0.004f * p.X * p.X;
        var angle = MathF.Atan2(p.Y - 1590 - 5 * Ramp(26, 0, MathF.Abs(p.X)) + 0.12f * (p.Z + 55), behind * 0.22f + 15);
        var leaf = angle * 9.5f + 0.55f * Noise.At(p / 12);
        var fromFurrow = MathF.Abs(leaf - MathF.Round(leaf)) * 2;
        var depth = (int)MathF.Round(leaf) % 4 == 0 ? 2.1f : 1;
        return depth * (1 - fromFurrow) * (1 - fromFurrow) * Ramp(18, 26, Vector3.Distance(p, new(0, 1590, -26)));
    }
}
