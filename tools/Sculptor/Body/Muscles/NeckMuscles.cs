using static Sculptor.Landmarks;

namespace Sculptor;

/// <summary>The muscles of the neck: those that turn the head, the flat straps in front of the larynx, and the floor under the chin.</summary>
public static class NeckMuscles
{
    public static Muscle[] All() => [.. Sides(), .. Straps(), .. UnderTheChin()];

    private static Muscle[] Sides() =>
    [
        new("Sternocleidomastoid", 7, [Side(-32, 1582, 14), Neck(1530, 76, 15), Neck(1480, 54, 14), Neck(1440, 30, 10), Front(10, 1394, 4)])
        {
            Tendons = (0.06, 0.1),
            Lift = 1,
        },
        new("Sternocleidomastoid, clavicular head", 4, [Neck(1520, 88, 5), Neck(1462, 66, 9), Front(42, 1412, 11)]) { Tendons = (0, 0.08) },
        new("Scalenes", 3, [Neck(1490, 84, 5), Neck(1452, 80, 11), (74, 1418, 14, 15)]),
        new("Levator scapulae", 3, [Neck(1530, 96, 6), Neck(1478, 98, 9), (88, 1434, -14, 9)]),
        new("Splenius capitis", 3, [Neck(1580, 122, 15), Neck(1535, 122, 14), Neck(1485, 130, 9)]),
    ];

    // Thin sheets that lie edge to edge, the pair of sternohyoids almost meeting under the hyoid and parting towards the sternum.
    private static Muscle[] Straps() =>
    [
        new("Sternothyroid", 1.2f, [Neck(1402, 10), Neck(1436, 12), Neck(1468, 15)], [Neck(1402, 34), Neck(1436, 31), Neck(1468, 29)]),
        new("Thyrohyoid", 1.2f, [Neck(1461, 14), Neck(1478, 14), Neck(1495, 13)], [Neck(1461, 30), Neck(1478, 31), Neck(1495, 31)])
        {
            Lift = 0.2f,
        },
        new("Sternohyoid", 1.8f,
            [Neck(1402, 2), Neck(1450, -1.5f), Neck(1496, -3)],
            [Neck(1402, 17), Neck(1450, 10), Neck(1496, 7)],
            [Neck(1402, 28), Neck(1450, 19), Neck(1496, 13)]) { Tendons = (0.04, 0.04), Lift = 0.6f },
        new("Omohyoid", 1.6f, [Neck(1494, 16, 4), Neck(1478, 26, 4.5f), Neck(1460, 38, 4.5f), Neck(1442, 52, 3.5f)])
        {
            Tendons = (0.04, 0.12),
            Lift = 1.2f,
        },
    ];

    // The floor of the mouth runs across from the jaw to a seam in the midline, and the digastric's front belly lies on it.
    private static Muscle[] UnderTheChin() =>
    [
        new("Mylohyoid", 1,
            [(28, 1503, 52), (14, 1499, 58), (1, 1497, 61)],
            [(36, 1503, 36), (18, 1498, 42), (1, 1496, 45)],
            [(40, 1502, 20), (20, 1497, 25), (1, 1495, 28)]),
        new("Digastric", 2.5f, [(6, 1497, 64, 5), (12, 1496, 42, 7), (20, 1498, 24, 3)]) { Lift = 0.8f, Tendons = (0, 0.1) },
    ];
}
