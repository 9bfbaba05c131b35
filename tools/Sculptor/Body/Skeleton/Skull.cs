using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The cranium with the face, the lower jaw and the teeth.</summary>
public static class Skull
{
    private static readonly Vector3 Shadow = Bone.Hollow / Bone.Ivory;
    private static readonly float[] MiddleOnly = [0f];

    /// <summary>The brain case, which the scalp follows too.</summary>
    public static Shape Vault { get; } = Shape.Blend(
        12,
        Egg(0, 1643, -17, 73.5f, 71, 84),
        Egg(0, 1644, 21, 55, 60, 60),
        Egg(0, 1616, -58, 54, 50, 53),
        Egg(24, 1656, -46, 44, 44, 49),
        Egg(0, 1590, -30, 60, 31, 54),
        Egg(50, 1604, -10, 20, 24, 32));

    public static void AddTo(Layer layer)
    {
        var cranium = Cranium();
        var mesh = cranium.ToMesh(1.1f).Simplified(8100, importance: Importance).Weathered();
        layer.Single("Skull", mesh).Inlay("Sutures", Sutures(cranium))
            .Single("Mandible", Mandible().Cast(1800, 1.1f))
            .Pair("Teeth", Mesh.Join(
                Teeth(new((0, 1532, 83.5), (12, 1532, 80.5), (21, 1533, 71), (26, 1535, 57), (29, 1539, 40)),
                    1, [8.6f, 6.8f, 7.6f, 7, 6.8f, 10, 9.6f]),
                Teeth(new((0, 1533, 80), (11, 1533, 77.5), (19, 1533, 69), (24.5, 1535, 56), (28, 1539, 39)),
                    -1, [5.6f, 6, 7, 7, 7, 11, 10.4f])));
    }

    private static Shape TempleHollow { get; } = Egg(65, 1596, 25, 16, 36, 20);

    /// <summary>
    /// The cranial cavity: the vault's inside, floored above the orbits by the anterior fossa, lower on either side in the middle
    /// fossae, and deepest behind, where the posterior fossa holds the brainstem on the clivus, the cerebellum, and the sigmoid
    /// sinuses on their way to the jugular foramina.
    /// </summary>
    public static Shape Cavity { get; } = Shape.Blend(4,
        Vault.Carve(10, TempleHollow).Inflated(-5.5f).Cut(new(0, 1613, 30), new(0, -1, 0.5f), 4),
        MiddleFossa(),
        PosteriorFossa().Intersect(2, Vault.Inflated(-4)));

    /// <summary>Where the brain may lie: the cavity on either side, kept a clearance from its walls for the meninges.</summary>
    public static Shape Room(float clearance) =>
        new(Cavity.Bounds.Including(Cavity.Mirrored().Bounds), p => Cavity.Distance(p with { X = MathF.Abs(p.X) }) + clearance);

    // Each holds a temporal lobe, lower than the frontal lobe before it, behind the greater wing of the sphenoid, which parts it
    // from the temple and the orbit, and in front of the petrous ridge; its floor stays above the infratemporal fossa.
    private static Shape MiddleFossa() =>
        Rod((39, 1628, -50, 24), (46, 1622, -28, 24.5), (42, 1614, -4, 22.5), (35, 1610, 16, 19.5))
            .Carve(4, TempleHollow.Inflated(3.5f)).Carve(3, Rod((29, 1599, 60, 16), (20, 1600, 28, 9)))
            .Cut(new(0, 1589, 0), -Vector3.UnitY, 3).Intersect(2, Vault.Inflated(-4));

    private static Shape PosteriorFossa()
    {
        // The clivus slopes up and forward from the foramen magnum, with room before the brainstem for the basilar artery.
        var clivus = Rod((0, 1566, -23, 13), (0, 1582, -13, 12.5), (0, 1596, -4, 13), (0, 1608, -4, 13));
        var cerebellar = Egg(25, 1584, -54, 24, 16, 26);
        var sigmoid = Rod((42, 1576, -26, 6), (46, 1584, -38, 7), (50, 1592, -48, 7));
        return Shape.Blend(6, clivus, cerebellar.BothSides(), sigmoid.BothSides());
    }

    // The face and the cranial base carry the detail; the cavity is seen only through the foramen magnum, and only darkly.
    private static float Importance(Vector3 p)
    {
        var side = p with { X = Math.Abs(p.X) };
        if (p.Y < 1582 && p.Z is > -60 and < 30 && side.X < 32)
            return 3;
        if (p.Z > 35 && p.Y < 1630 || Vector3.Distance(side, new(24, 1600, 36)) < 14)
            return 3;
        return Cavity.Distance(p) > -2 ? 0.2f : 1;
    }

    private static Shape Cranium()
    {
        var upperJaw = Loft((0, 1626, 46, 48, 31), (0, 1600, 44, 46, 27), (0, 1580, 47, 42, 25),
            (0, 1566, 52, 32, 25), (0, 1555, 55, 30, 26), (0, 1541, 56, 32, 30));
        var brow = Rod((0, 1620, 72, 6), (16, 1621, 71, 6), (34, 1619, 66, 5), (47, 1612, 56, 4.5));
        var orbitRim = Rod((48, 1613, 56, 3.8), (51.5, 1598, 51, 3.8), (47, 1583, 56, 5),
            (35, 1578, 63.5, 4), (20, 1582, 70, 4), (9, 1596, 73, 4));
        var orbitWall = Egg(35, 1598, 49, 14, 18, 14);
        var nose = Plate([(0, 1611, 75, 3), (0, 1596, 85, 2.1), (0, 1580, 95.5, 1)],
            [(7, 1609, 70, 3), (10, 1592, 75, 2.3), (12.5, 1576, 79, 1.3)]);
        var cheek = Egg(46, 1574, 51, 6.5f, 11, 12.5f, yaw: -35);
        // The arch bows out from the cheek and thins to a bar before it widens again into its root in front of the ear.
        var arch = Plate(
            [(50, 1588, 47, 3), (57, 1587, 33, 2.3), (61, 1587, 18, 1.9), (61, 1588, 4, 2), (57, 1591, -7, 2.6)],
            [(48, 1566, 50, 3), (56, 1574, 35, 2.1), (60, 1580, 18, 1.7), (60, 1582, 4, 1.9), (56, 1579, -7, 2.6)]);
        var archRoot = Shape.Union(Rod((57, 1590, -6, 2.6), (56, 1593, -18, 2.2), (52, 1596, -30, 1.5)), Egg(53, 1578, -2, 4.5f, 3, 4));
        var mastoid = Rod((51, 1584, -30, 11), (50, 1563, -25, 4.2));
        var styloid = Rod((43, 1574, -15, 2.4), (35, 1549, -3, 0.9));
        var meatusRim = Egg(56, 1578, -12, 5, 3.5f, 6.5f);
        var nasalSpine = Rod((0, 1556, 76, 3), (0, 1558, 81, 1.3));

        // The base between the face and the foramen magnum: the body of the sphenoid and the basilar part of the occipital,
        // the pterygoid plates hanging behind the upper jaw, and the condyles on which the skull rocks on the atlas.
        var clivus = Rod((0, 1584, 26, 10), (0, 1574, 6, 9), (0, 1565, -12, 7.5));
        var pterygoids = Shape.Union(
            Shape.Slab(new(12, 1580, 26), new(11.5f, 1556, 24), new(12, 1560, 13), 1.1f),
            Shape.Slab(new(17, 1581, 27), new(22, 1557, 22), new(25, 1562, 9), 1.2f));
        var condyle = Egg(18.5f, 1559, -23, 5.5f, 4.5f, 11, yaw: -22);

        var orbit = Shape.Block(new(30, 1599, 72), new(17.5f, 16, 22), 13, new(0, 16, -9))
            .Add(6, Rod((29, 1599, 56, 15), (20, 1600, 28, 5)));

        // A slit in the wall between the wings of the sphenoid, lateral to the optic canal.
        Station[] slit = [(24, 1595, 31, 1.4), (29, 1601, 35, 1.9), (36, 1607, 41, 0.9)];
        var fissure = Rod([.. slit.Select(s => s with { Position = orbit.Project(s.Position) })]);

        // Each nasal passage runs from the nostril back over the palate and opens behind it as a choana, beside the vomer.
        var nostril = Shape.Blend(6, Egg(5, 1567, 76, 7.5f, 8, 30), Egg(1, 1578, 80, 5.5f, 9.5f, 30),
            Rod((6, 1567, 56, 6.5), (7.5, 1566, 30, 7), (8, 1566, 10, 7.5)));
        var septum = Shape.Blend(2, Egg(0, 1570, 60, 1.3f, 20, 17), Egg(0, 1568, 38, 1.3f, 13, 20))
            .Colored(Vector3.Lerp(Shadow, Vector3.One, 0.6f));
        var conchae = Egg(11, 1563, 62, 3, 3.5f, 14).Colored(Vector3.Lerp(Shadow, Vector3.One, 0.35f));
        var meatus = Rod((72, 1581, -12, 4.6), (58, 1581, -11.5, 4), (40, 1583, -9, 2.8));

        // Between the wings of the sphenoid at the back of the orbit, lateral to the optic canal.
        var opticCanal = Rod((21, 1600, 31, 3), (15, 1600, 12, 2.6));
        var gums = Rod((0, 1546, 80, 4.5), (12, 1546, 77, 4.5), (20, 1547, 68, 5), (25, 1549, 55, 6), (28, 1552, 40, 6.5));

        // The roof of the mouth arches only a little inside the teeth.
        var palate = Egg(0, 1537, 52, 19, 9, 25);
        var foramenMagnum = Egg(0, 1562, -32, 13.5f, 22, 17);

        // Beside each condyle, where the sigmoid sinus leaves the skull as the internal jugular vein.
        var jugularForamen = Rod((39, 1554, -17, 6.5), (41, 1580, -25, 6.5));

        return Vault.Add(8, upperJaw).Carve(10, TempleHollow).Add(6, brow, orbitRim, orbitWall, cheek, mastoid)
            .Add(3, nose, arch, archRoot, styloid, nasalSpine, meatusRim)
            .Add(5, clivus).Add(2, pterygoids, condyle)
            .Carve(3, orbit)
            .Colored(p => Vector3.Lerp(Vector3.One, Shadow,
                Maths.Ramp(2, 0.5f, orbit.Distance(p)) * Maths.Ramp(72, 40, p.Z + (p.X - 30) * 0.4f) * 0.6f))
            .Carve(1.2f, fissure, Shadow * 0.3f).Carve(1.5f, opticCanal, Shadow * 0.3f)
            // The palate is hollowed before the nose, whose lining would otherwise tint the bone that the palate lays bare.
            .Add(4, gums).Carve(3, palate)
            .Carve(2, nostril, Shadow * 0.6f).Add(1, septum).Add(1.5f, conchae)
            .Carve(1.5f, meatus, Shadow * 0.45f)
            .Carve(1, Ball(27, 1572, 69, 2.2f), Shadow)
            .Carve(3, Cavity, Shadow * 0.5f).Carve(2, foramenMagnum, Shadow * 0.7f).Carve(1.5f, jugularForamen, Shadow * 0.6f)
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
        return Shape.Blend(3, body, ramus, Egg(46, 1578, 1, 8.5f, 4.5f, 5), Egg(4, 1506, 72, 9, 4.5f, 4.5f))
            .Carve(1, Ball(25, 1514, 62, 1.3f), Shadow).Symmetric(2);
    }

    /// <summary>One side's row, from the middle incisor back; the roots point up or down as <paramref name="towardsRoot"/> says.</summary>
    private static Mesh Teeth(Spline bite, float towardsRoot, float[] widths) => Mesh.Join(widths.Select((width, i) =>
    {
        var along = (widths[..i].Sum() + width / 2) / widths.Sum();
        var across = (bite.Tangent(along) with { Y = 0 }).Unit();
        var outward = Vector3.Cross(across, Vector3.UnitY);
        var tooth = Placed(Tooth(i, width / 2), bite.At(along).Position, across, Vector3.UnitY * towardsRoot, outward);

        // Each tooth is simplified alone, so that none gives its triangles to another; the grinders need the most for their cusps.
        return (i == 0 ? tooth.Cut(new(0.25f, 0, 0), -Vector3.UnitX) : tooth).ToMesh(0.3f).Simplified(i < 3 ? 72 : i < 5 ? 90 : 130);
    })).Paint(Bone.Enamel);

    /// <summary>A crown and the neck of its root, in a frame with the bite at the origin, the root up and the lips ahead.</summary>
    private static Shape Tooth(int place, float half)
    {
        var neck = Rod((0, 7, -0.3, half * 0.62), (0, 13, -1.6, half * 0.4));
        var crown = place switch
        {
            // An incisor thins to a straight cutting edge.
            < 2 => Shape.Block(new(0, 6, 0), new(half * 0.96f, 6, 3), 1.3f)
                .Intersect(0.6f, Egg(0, 9, 0.2f, half * 1.7f, 9.6f, 3.1f)),

            // The canine narrows to one point.
            2 => Shape.Blend(2.5f, Egg(0, 6.5f, 0, half, 6, 3.8f), Egg(0, 1.6f, 0.3f, half * 0.3f, 1.6f, 1.4f)),

            // A premolar has a cheek cusp and a tongue cusp, a molar two of each, with a groove between them.
            _ => Shape.Blend(
                1,
                [Shape.Block(new(0, 5, 0), new(half * 0.97f, 3.4f, place < 5 ? 4 : 4.8f), 2.2f),
                    .. (place < 5 ? MiddleOnly : [-0.45f * half, 0.45f * half]).SelectMany(x => new[]
                    {
                        Egg(x, 2.4f, 1.9f, place < 5 ? half * 0.7f : half * 0.42f, 1.8f, 1.9f),
                        Egg(x, 2.7f, -2, place < 5 ? half * 0.65f : half * 0.42f, 1.8f, 1.8f),
                    })]),
        };
        return Shape.Blend(2, crown, neck);
    }

    /// <summary>Puts a shape built in its own frame at a place, with its x, y and z along the given unit directions.</summary>
    private static Shape Placed(Shape local, Vector3 origin, Vector3 x, Vector3 y, Vector3 z)
    {
        var corners = Enumerable.Range(0, 8).Select(i => local.Bounds.Min + local.Bounds.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2));
        Vector3 Out(Vector3 p) => origin + x * p.X + y * p.Y + z * p.Z;
        Vector3 In(Vector3 p) => new(Vector3.Dot(p - origin, x), Vector3.Dot(p - origin, y), Vector3.Dot(p - origin, z));
        return new(Box.Around(corners.Select(Out)), p => local.Distance(In(p)), p => local.Color(In(p)));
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
            [.. new Spline(course).Samples(24)
                .Select(s => new Station(cranium.Project(s.Position + 1.8f * Noise.Vector(s.Position), -0.15f), 0.6f, 0.6f))], 3);
    }
}
