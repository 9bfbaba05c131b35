using static Sculptor.Maths;
using static Sculptor.Shape;

namespace Sculptor;

/// <summary>A left cerebral hemisphere, folded and tinted by lobe; each seed gives the lesser folds another pattern.</summary>
internal static class Hemisphere
{
    private static readonly Shape Dome = Blend(14,
            Ellipsoid(new(10, 1647, -24), new(57, 61, 76)),
            Ellipsoid(new(11, 1649, 20), new(43, 47, 53)))
        .Cut(new(0, 1614, 30), new(0.2f, -1, 0.08f), 12);

    private static readonly Shape TemporalLobe = Tube((39, 1626, -54, 23), (46, 1622, -28, 22), (42, 1614, -4, 20), (35, 1609, 16, 17));

    // The skull moulds the brain: where the two would meet, the cortex keeps to the cavity, clear of the bone by the meninges and
    // by the height that the gyri stand above this envelope.
    private static readonly Shape Envelope = Dome.Add(14, Ellipsoid(new(17, 1623, -73), new(31, 26, 32))).Add(7, TemporalLobe)
        .Cut(new(0.3f, 0, 0), -Vector3.UnitX, 7).Intersect(3, Skull.Room(2.5f));

    private static readonly Shape CorpusCallosum = Tube(
        (1, 1633, 20, 1.8), (1, 1637, 30, 4), (1, 1647, 31, 4.6), (1, 1656, 12, 3.4), (1, 1656, -16, 3.2), (1, 1648, -39, 4),
        (1, 1637, -47, 5.5));

    private static readonly Shape Fornix = Tube((1, 1626, 8, 1.6), (1, 1640, 3, 2), (1, 1646, -14, 2), (1, 1643, -36, 2));
    private static readonly Shape Thalamus = Ellipsoid(new(1, 1632, -16), new(8, 10, 18));

    // The part of the inner face that the corpus callosum arches over has no cortex.
    private static readonly Shape Core =
        Blend(8, Ellipsoid(new(0, 1639, -7), new(14, 19, 43)), Ellipsoid(new(0, 1618, -12), new(18, 14, 24)));

    private static readonly Station[] Lateral =
        [(22, 1619, 26), (40, 1625, 27), (54, 1632, 11), (64, 1639, -12), (67, 1644, -34), (63, 1656, -48)];

    private static readonly Station[] Central =
        [(1, 1694, -52), (8, 1704, -52), (24, 1702, -46), (37, 1693, -40), (48, 1680, -27), (57, 1664, -14), (62, 1647, -3)];

    private static readonly Station[] ParietoOccipital = [(1, 1630, -62), (1, 1648, -74), (3, 1666, -88), (14, 1668, -92), (24, 1663, -91)];

    private static readonly Station[][] NamedSulci =
    [
        // Precentral and postcentral.
        [(8, 1707, -34), (26, 1704, -29), (38, 1695, -24), (48, 1682, -11), (55, 1664, 0), (57, 1646, 11)],
        [(7, 1700, -68), (25, 1697, -62), (40, 1689, -56), (52, 1678, -43), (61, 1663, -30), (65, 1650, -19)],

        // Superior and inferior frontal, and the ascending branch of the lateral sulcus.
        [(25, 1704, -29), (21, 1699, -5), (20, 1690, 25), (17, 1671, 58), (14, 1650, 72)],
        [(48, 1680, -9), (46, 1669, 20), (41, 1658, 44), (34, 1644, 60)],
        [(50, 1630, 17), (53, 1642, 24), (51, 1654, 24)],

        // Intraparietal, and lateral occipital.
        [(47, 1683, -54), (39, 1681, -68), (34, 1670, -80), (30, 1651, -91), (22, 1636, -102)],
        [(49, 1627, -78), (39, 1622, -94), (22, 1617, -103)],

        // Superior and inferior temporal.
        [(44, 1613, 28), (59, 1620, 5), (67, 1626, -20), (66, 1631, -45), (59, 1643, -62), (52, 1660, -66)],
        [(45, 1601, 21), (57, 1606, -3), (64, 1611, -28), (59, 1615, -53), (52, 1617, -69)],

        // Underneath: occipitotemporal, collateral, olfactory and orbital.
        [(34, 1593, 16), (44, 1597, -12), (45, 1601, -42), (36, 1601, -72)],
        [(23, 1598, 10), (29, 1601, -15), (28, 1604, -45), (19, 1598, -82)],
        [(10, 1617, 22), (9, 1618, 42), (8, 1621, 58)],
        [(27, 1621, 33), (22, 1621, 44), (25, 1626, 58)],

        // On the inner face: cingulate and calcarine.
        [(1, 1626, 38), (1, 1642, 49), (1, 1662, 38), (1, 1673, 8), (1, 1673, -25), (1, 1678, -45), (1, 1696, -52)],
        [(2, 1622, -50), (1, 1630, -63), (1, 1628, -82), (4, 1619, -101)],
    ];

    // The crests of the frontal gyri, either side of the central sulcus, and of the inferior frontal gyrus.
    private static readonly Station[][] Gyri =
    [
        [(6, 1705, -25), (10, 1704, -5), (11, 1697, 25), (10, 1680, 55), (8, 1660, 70)],
        [(35, 1698, -15), (34, 1688, 10), (31, 1675, 40), (25, 1655, 62)],
        [(56, 1656, 12), (50, 1648, 32), (40, 1638, 52)],
        [(8, 1705, -43), (25, 1703, -38), (37, 1694, -32), (48, 1681, -19), (56, 1664, -7), (60, 1648, 4)],
        [(7, 1702, -60), (25, 1700, -54), (38, 1691, -48), (50, 1679, -35), (59, 1664, -22), (64, 1649, -11)],
    ];

    /// <param name="lobes">Tells which lobe a point of the cortex lies in.</param>
    public static Mesh Build(int seed, out Func<Vector3, string> lobes)
    {
        var sulci = new Sulci(Envelope, seed);
        var lateral = sulci.Draw(3.5f, Lateral);
        var central = sulci.Draw(2.2f, Central);
        var parietoOccipital = sulci.Draw(1.5f, ParietoOccipital);
        foreach (var course in NamedSulci)
            sulci.Draw(0.9f, course);
        foreach (var crest in Gyri)
            sulci.Keep(4.5f, crest);
        sulci.Draw(0, (1, 1628, 24), (1, 1637, 37), (1, 1651, 36), (1, 1661, 12), (1, 1661, -16), (1, 1653, -42), (1, 1636, -55));
        sulci.Fill(Envelope.ToMesh(3).Positions, p => Core.Distance(p) > 5);

        // The lobes' borders, as seen from the side, run on beyond the furrows that mark them.
        var aboveLateral = Border([new(0, 1622, 90), .. lateral[..^38].SkipWhile(p => p.X < 45), new(0, 1642, -120)]);
        var behindCentral = Border([new(0, 1730, -60), .. central.SkipWhile(p => p.X < 18), new(0, 1600, 5)]);
        var occipitalEdge = Border([parietoOccipital.MaxBy(p => p.Y), new(0, 1648, -74), new(0, 1630, -64), new(0, 1590, -58)]);

        var mesh = Envelope.ToMesh(0.62f);
        var pattern = sulci.Fold(mesh);
        var cortex = mesh
            .Paint((p, _, _) => Inner(p, Occlusion.Shade(Tint(pattern[p].Drawn), 1 - 0.75f * Ramp(1.4f, 5.6f, pattern[p].Sink))))
            .Raise(p => Relief(p, pattern[p].Sink))
            .Paint((p, normal, color) => InFissure(p, normal, color));
        // The face cut through the midline belongs to what it cuts: the corpus callosum and the thalamus, the rest to neither lobe.
        lobes = p => Ramp(3, 0, Core.Distance(p)) > 0.5f && p.X < 8
            ? CorpusCallosum.Distance(p) < 0.8f ? "Corpus callosum" : Thalamus.Distance(p) < 1 ? "Thalamus" : ""
            : occipitalEdge(p) > 0 ? "Occipital lobe"
            : MathF.Max(Orbital(p), Ramp(-0.8f, 0.8f, aboveLateral(p))) < 0.5f ? "Temporal lobe"
            : behindCentral(p) > 0 ? "Parietal lobe" : "Frontal lobe";
        return Mesh.Join(cortex, Olfactory());

        Vector3 Tint(Vector3 p)
        {
            var upper = Vector3.Lerp(Rgb(0xE8A098), Rgb(0xEBC490), Ramp(-0.8f, 0.8f, behindCentral(p)));
            var forward = Vector3.Lerp(Rgb(0x9DB3D6), upper, MathF.Max(Orbital(p), Ramp(-0.8f, 0.8f, aboveLateral(p))));
            return Vector3.Lerp(forward, Rgb(0xA8C59E), Ramp(-3, 3, occipitalEdge(p)));
        }
    }

    private static float Orbital(Vector3 p) =>
        Ramp(-2, 2, TemporalLobe.Distance(p) - Dome.Distance(p)) * Ramp(0, 10, p.Z) * Ramp(12, 0, p.X - p.Z - 12);

    /// <summary>The olfactory bulb and tract, lying along the furrow under the frontal lobe that they hide.</summary>
    private static Mesh Olfactory()
    {
        Station Under(float x, float z, float radius)
        {
            var y = 1595f;
            while (Envelope.Distance(new(x, y, z)) > 0)
                y += 0.25f;
            return new(new Vector3(x, y + radius * 0.5f, z), radius, 0);
        }

        var tract = Tube(Under(8, 49, 1.3f), Under(9, 36, 1.3f), Under(10, 25, 1.4f), Under(11, 17, 1.8f));
        var bulb = Ellipsoid(Under(8, 52, 0).Position, new(2.8f, 2.2f, 6.5f));
        return tract.Add(1.5f, bulb).Intersect(1, Skull.Room(1.5f)).Colored(Rgb(0xF0E4CE)).ToMesh(0.4f);
    }

    // Only the inner face itself shows when the halves are together; whatever turns away from it lies in the fissure's shadow.
    private static Vector3 InFissure(Vector3 p, Vector3 normal, Vector3 color) =>
        Vector3.Lerp(color, Occlusion.Shade(color, 0.3f), Ramp(0.95f, 0.7f, MathF.Abs(normal.X)) * Ramp(5, 1.5f, p.X));

    private static float WhiteMatter(Vector3 p) => Ramp(0.8f, -0.8f, MathF.Min(CorpusCallosum.Distance(p), Fornix.Distance(p)));

    private static float Relief(Vector3 p, float sink) => float.Lerp(
        (0.3f + 0.7f * Noise.At(p / 11)) * Ramp(2, 10, p.X) - MathF.Max(sink, 0.5f * sink),
        -0.3f + 1.6f * WhiteMatter(p) + 1.6f * Ramp(1, -3, Thalamus.Distance(p)),
        Ramp(3, 0, Core.Distance(p)));

    private static Vector3 Inner(Vector3 p, Vector3 cortex) =>
        Vector3.Lerp(Vector3.Lerp(cortex, Rgb(0xCFA39B), Ramp(2, 0, Core.Distance(p))), Rgb(0xF4EADA), WhiteMatter(p));

    /// <summary>The distance from a line in side view: positive behind a line drawn downwards, or above one drawn backwards.</summary>
    private static Func<Vector3, float> Border(Vector3[] line)
    {
        var flat = line.Where((_, i) => line.Length < 10 || i % 4 == 0 || i == line.Length - 1)
            .Select(p => new Vector2(p.Z, p.Y)).ToArray();
        return point =>
        {
            var p = new Vector2(point.Z, point.Y);
            var (nearest, side) = (float.MaxValue, 0f);
            for (var i = 1; i < flat.Length; i++)
            {
                Vector2 along = flat[i] - flat[i - 1], offset = p - flat[i - 1];
                var distance = (offset - along * Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 0.99f)).Length();
                if (distance < nearest)
                    (nearest, side) = (distance, offset.X * along.Y - offset.Y * along.X);
            }
            return MathF.CopySign(nearest, side);
        };
    }
}
