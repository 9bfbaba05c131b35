using static Sculptor.Landmarks;

namespace Sculptor;

/// <summary>The muscles of the face, the scalp and the neck.</summary>
public static class HeadMuscles
{
    public static Muscle[] All() =>
    [
        new("Frontalis", 1.4f,
            [Front(0, 1604), Front(0, 1650), Front(4, 1692)],
            [Front(28, 1618), Front(28, 1655), Front(27, 1694)],
            [Front(56, 1610), Front(56, 1648), Front(47, 1682)]) { Tendons = (0, 0.12) },
        new("Temporalis", 1.5f,
            [Side(38, 1662), Side(47, 1622), Side(44, 1588)],
            [Side(-5, 1680), Side(14, 1632), Side(27, 1586)],
            [Side(-55, 1660), Side(-20, 1622), Side(16, 1586)],
            [Side(-68, 1612), Side(-28, 1602), Side(6, 1588)]) { Tendons = (0.06, 0.06) },
        new("Occipitalis", 1.4f,
            [Back(8, 1592), Back(8, 1640)], [Back(32, 1590), Back(33, 1644)], [Back(54, 1590), Back(56, 1632)]) { Tendons = (0, 0.15) },
        new("Orbicularis oculi", 0.9f, Ring(new(31, 1599), new(15, 6.5f), new(23, 22), 360)) { IsRing = true, Lift = 0.2f },
        new("Orbicularis oris", 1.1f, Ring(new(0, 1535), new(25, 8), new(32, 22), 180)) { IsRing = true },
        new("Nasalis", 0.9f, [Front(0, 1588, 7), Front(9, 1584, 6), Front(19, 1574, 3)]),
        new("Levator labii superioris", 1.5f, [Front(22, 1586, 10), Front(23, 1566, 7), Front(16, 1546, 6)]),
        new("Zygomaticus minor", 1.6f, [Front(42, 1582, 6), Front(33, 1562, 5), Front(22, 1546, 3)]),
        new("Zygomaticus major", 2, [Front(58, 1580, 5), Front(44, 1558, 5.5f), Front(28, 1537, 3.5f)]) { Tendons = (0.1, 0) },
        new("Buccinator", 1, [Side(32, 1545, 16), Side(52, 1542, 14), Front(28, 1535, 6)]),
        new("Masseter", 2,
            [Side(45, 1572), Side(41, 1546), Side(37, 1519)], [Side(5, 1582), Side(7, 1554), Side(11, 1526)]) { Tendons = (0.05, 0) },
        new("Depressor anguli oris", 1.4f, [Side(50, 1508, 12), Front(31, 1522, 8), Front(29, 1537, 4)]),
        new("Depressor labii inferioris", 0.8f, [Front(20, 1502, 8), Front(16, 1513, 8), Front(11, 1524, 7)]),
        new("Mentalis", 0.8f, [Front(4, 1521, 4), Front(6, 1509, 7), Front(6, 1498, 6)]),
        Muscle.BareBone("Zygomatic arch", 1,
            [Side(-6, 1585, 5), Side(4, 1585, 3.2f), Side(18, 1583.5f, 3.6f), Side(34, 1580.5f, 6), Side(48, 1578, 9)]),

        new("Sternocleidomastoid", 7, [Side(-32, 1582, 14), Neck(1530, 76, 15), Neck(1480, 54, 14), Neck(1440, 30, 10), Front(10, 1394, 4)])
        {
            Tendons = (0.06, 0.1),
            Lift = 1,
        },
        new("Sternocleidomastoid, clavicular head", 4, [Neck(1520, 88, 5), Neck(1462, 66, 9), Front(42, 1412, 11)]) { Tendons = (0, 0.08) },
        new("Digastric", 2.5f, [(6, 1497, 64, 5), (12, 1496, 42, 7), (20, 1498, 24, 3)]),
        new("Sternohyoid", 3, [Neck(1494, 11, 6), Neck(1450, 10, 8), Front(6, 1404, 5)]),
        new("Omohyoid", 2.5f, [Neck(1496, 32, 5), Neck(1465, 34, 6), Neck(1440, 50, 4)]),
        new("Scalenes", 3, [Neck(1490, 84, 5), Neck(1452, 80, 11), (74, 1418, 14, 15)]),
        new("Levator scapulae", 3, [Neck(1530, 96, 6), Neck(1478, 98, 9), (88, 1434, -14, 9)]),
        new("Splenius capitis", 3, [Neck(1580, 122, 15), Neck(1535, 122, 14), Neck(1485, 130, 9)]),
    ];
}
