/*
 * Lists the muscles of the left half of the head as guides for Belly. Front, Back and Side march
 * inwards from outside the figure until they meet its flesh, so two coordinates are enough and the
 * third is found. Ring does the same along ellipses round the eye and the mouth. The bed stays at
 * its default, the same flesh that the landmarks were found on.
 */
using static Sculptor.Landmarks;

namespace Sculptor;

/// <summary>The muscles of the face and the scalp.</summary>
public static class HeadMuscles
{
    /// <summary>
    /// Several guides run from border to border and need no widths; a single guide must carry them.
    /// Ring places a station every 20 degrees: 360 gives the eye 19, the last on top of the first,
    /// while 180 gives the mouth 10, from top to bottom on the left, and its mirror image closes
    /// the ring. IsRing keeps those ends from sloping down.
    /// </summary>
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

        // The chin: a broad triangle that gathers to the corner of the mouth, a flat sheet to the lower lip, and the pad of the chin.
        new("Depressor anguli oris", 1.2f,
            [Front(27, 1505), Front(29, 1520), Front(30, 1536)], [Side(48, 1504), Front(38, 1520), Front(32, 1536)]) { Lift = 0.9f },
        new("Depressor labii inferioris", 1,
            [Front(18, 1503), Front(12, 1515), Front(4, 1528)], [Front(33, 1508), Front(26, 1518), Front(18, 1530)]) { Lift = 0.7f },
        new("Mentalis", 1.1f, [Front(0.5f, 1521), Front(0.5f, 1510), Front(0.5f, 1499)], [Front(6, 1521), Front(11, 1510), Front(15, 1501)]),
        Muscle.BareBone("Zygomatic arch", 1,
            [Side(-6, 1585, 5), Side(4, 1585, 3.2f), Side(18, 1583.5f, 3.6f), Side(34, 1580.5f, 6), Side(48, 1578, 9)]),
    ];
}
