/*
 * Models the left half of the head as distance functions and the eyeball as a coloured mesh.
 * Sculpt makes both versions of the head: Surface unpeeled, and Bare with its broad forms drawn in
 * but its fine features nearly full size. Lids and eyeball share one centre and radius, so they
 * move together. Static initialisers run in the order of the text, so EyeCentre and Lips must stay
 * above Surface and Bare, whose initialisers call Sculpt and read them.
 */
using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The left half of a calm, neutral head, as the skin shows it.</summary>
public static class Head
{
    private const float EyeRadius = 12.5f;
    private static readonly Vector3 EyeCentre = new(30.5f, 1599, 63.5f);

    /// <summary>
    /// The upper and lower lip thin out to 1.4 and meet at the corner of the mouth. Skin also
    /// measures its lip colour from this shape.
    /// </summary>
    public static Shape Lips { get; } = Shape.Union(
        Rod((0, 1538, 89, 3.4), (6, 1538.8, 88.5, 3.7), (16, 1537.2, 85, 2.8), (24, 1535.4, 79.6, 1.4)),
        Rod((0, 1531, 87.6, 4.4), (11, 1531.6, 85.8, 4), (23, 1534.6, 79.8, 1.4)));

    public static Shape Surface { get; } = Sculpt(0);

    /// <summary>The head without its skin; nose, lids and lips keep their size, or nothing of them would be left.</summary>
    public static Shape Bare { get; } = Sculpt(2.6f).Inflated(-0.5f);

    /// <summary>
    /// Shaped round the origin, then carved, turned and moved. Turning has to come before moving,
    /// because it pivots on the origin.
    /// </summary>
    public static Shape Ear { get; } = Shape.Blend(
            2,
            Egg(0, 3, -2, 2.8f, 26, 14),
            Rod((1, 4, 4, 1.6), (2, 14, 10, 2.2), (3, 25, 4, 2.4), (3.5, 25, -7, 2.4),
                (3.5, 12, -15, 2.4), (3, -5, -13, 2.2), (2, -18, -5, 2.4)),
            Rod((2, 18, 1, 1.6), (3, 10, -7, 2.2), (3, -4, -7, 2.2), (3, -11, 0, 2.2)),
            Egg(1, -20, 1, 3, 8, 7),
            Egg(2, -4, 10, 3, 5, 3),
            Egg(-6, 0, 2, 8, 19, 10))
        .Carve(2, Egg(3, -2, 2, 6, 8, 6))
        .Turned(default, new(-12, -16, -9)).Moved(new(73, 1588, -17));

    /// <summary>The left eyeball, built in rings round the line of sight so that iris and pupil are crisp.</summary>
    public static Mesh Eye()
    {
        (float Degrees, int Color)[] bands =
        [
            (110, 0xB08078), (70, 0xB89890), (45, 0xD8D0C8), (31, 0xD8D0C8), (29, 0x30241C), (24, 0x66482E), (12, 0x7A5838), (10, 0x0C0A0A),
        ];
        // Each band becomes a ring at its angle from the line of sight. At 29 degrees that is a
        // ring of radius 6.1, lying 10.9 in front of the centre.
        var rings = bands.Select(band => MathF.SinCos(float.DegreesToRadians(band.Degrees)))
            .Select(turn => new Station(EyeCentre + Vector3.UnitZ * EyeRadius * turn.Cos, EyeRadius * turn.Sin, EyeRadius * turn.Sin));
        const int Sides = 12;
        // Drops the triangles that start at vertex 96, the first number after the 8 rings of 12.
        // It is computed so that it follows a change to the bands or sides.
        var mesh = Sweep.Through([.. rings], Sides).Where((a, _, _) => a != bands.Length * Sides);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // Pushes every vertex out to the true sphere, which matters for one in the middle of
            // the flat front disc. Its normal is simply its direction from the centre.
            mesh.Normals[i] = (mesh.Positions[i] - EyeCentre).Unit();
            mesh.Positions[i] = EyeCentre + mesh.Normals[i] * EyeRadius;
            // Rounding can lift Z just above 1, for which Acos would return NaN.
            var degrees = float.RadiansToDegrees(MathF.Acos(Math.Min(1, mesh.Normals[i].Z)));
            // Takes the colour of the nearest band. The close pair at 31 and 29 degrees keeps the
            // change of colour sharp.
            mesh.Colors[i] = Maths.Rgb(bands.MinBy(band => Math.Abs(band.Degrees - degrees)).Color);
        }
        return mesh;
    }

    /// <summary>
    /// What is joined before the peeling shrinks by it; lids, nose and lips follow it and keep
    /// their size.
    /// </summary>
    private static Shape Sculpt(float peeled)
    {
        var face = Loft(
            (0, 1650, 15, 60, 64), (0, 1615, 17, 66, 64), (0, 1585, 19, 68, 61), (0, 1558, 24, 61, 60), (0, 1535, 30, 52, 55),
            (0, 1518, 37, 40, 43), (0, 1500, 48, 20, 28));
        var jaw = Rod((52, 1574, -25, 12), (46, 1562, -2, 12), (40, 1532, 13, 10),
            (30, 1516, 44, 10.5), (15, 1507, 64, 11), (2, 1507, 71, 12.5));
        var cheek = Rod((59, 1588, 0, 9), (53, 1579, 42, 12), (39, 1575, 57, 15));
        var brow = Rod((0, 1620, 77, 8), (18, 1621, 75, 8.5), (36, 1619, 68, 8.5), (48, 1610, 56, 10), (50, 1590, 54, 10));
        var muzzle = Egg(0, 1538, 65, 30, 27, 24);
        var throat = Rod((0, 1512, 50, 15), (0, 1505, 15, 17));
        var nose = Shape.Blend(
            5,
            Rod((0, 1611, 75, 6), (0, 1590, 89.5, 7), (0, 1573, 97, 8.5)),
            Rod((4, 1598, 74, 7), (6, 1575, 83, 10)),
            Rod((0, 1566, 98, 4), (0, 1561, 87, 3.5))).Add(4, Egg(11.5f, 1567, 85, 6.5f, 6.5f, 8.5f));

        // The opening between the lids is the lens where two discs overlap.
        var lids = Shape.Sphere(EyeCentre, EyeRadius + 2.2f).Add(5, Egg(31, 1599, 62, 19, 12, 12, yaw: 12));
        // The lower disc reaches up to 1582 + 22 = 1604 and the upper one down to 1619.5 - 26.3 =
        // 1593.2, which leaves an opening 10.8 high. The cut takes off the rods' rounded ends
        // behind the plane at Z 66.
        var opening = Rod((30, 1582, 66, 22), (30, 1582, 100, 22))
            .Intersect(1, Rod((31, 1619.5, 66, 26.3), (31, 1619.5, 100, 26.3))).Cut(new(0, 0, 66), -Vector3.UnitZ);
        // Each hollow is carved after the form it belongs to: the nostril after the nose, the line
        // of the mouth after the lips. Carved earlier, it would be filled in again.
        return Skull.Vault.Inflated(5.5f).Add(8, face).Add(8, jaw, cheek, brow, muzzle, throat)
            .Carve(9, Egg(28, 1601, 86, 17, 10, 14, yaw: 14)).Inflated(-peeled)
            .Add(3, lids).Carve(1.2f, opening)
            .Add(6, nose).Carve(2, Egg(8, 1559.5f, 91, 3, 3, 4.5f))
            .Add(2, Lips).Carve(1, Rod((0, 1534.6, 91.6, 1.2), (10, 1535, 89.2, 1.2), (18, 1534.9, 85.8, 1.2), (25, 1535.4, 80.8, 1)));
    }
}
