/*
 * Describes the trunk and shoulder muscles as data, which Musculature meshes, joins by name and
 * trims. A muscle is a name, a number and one or more lines of stations, and the lines need not
 * have equally many stations. Stations are plain coordinates or come from landmark helpers whose
 * arguments differ in order: Front and Back take the distance from the midline and then the
 * height, while Trunk, Neck and Arm take the height first and then a number that grows from front
 * to back.
 */
using static Sculptor.Landmarks;

namespace Sculptor;

/// <summary>The muscles of the chest, the abdominal wall, the back and the shoulder.</summary>
public static class TrunkMuscles
{
    public static Muscle[] All() => [.. Chest(), .. Abdomen(), .. Dorsum(), .. Shoulder()];

    /// <summary>
    /// The five serratus slips come from one formula and share a name, so they end up as one part.
    /// Each slip starts 26 lower than the one before but ends only 23 lower, so they draw together
    /// towards the back: slip 0 climbs from 1276 to 1310, slip 4 from 1172 to 1218.
    /// </summary>
    private static Muscle[] Chest() =>
    [
        Muscle.BareBone("Clavicle", 2,
            [(10, 1402, 52, 10), (44, 1409, 49, 8), (75, 1416, 30, 8), (104, 1428, -8, 8), (150, 1431, -26, 10)]),
        new("Pectoralis major, clavicular part", 6,
            [Front(16, 1394), Front(90, 1362), Front(178, 1322)],
            [Front(55, 1403), Front(112, 1372), Front(180, 1330)],
            [Front(92, 1410), Front(138, 1378), Front(182, 1340)]),
        new("Pectoralis major", 8,
            [Front(7, 1394), Front(88, 1368), Front(176, 1332)],
            [Front(4, 1335), Front(85, 1335), Front(172, 1330)],
            [Front(5, 1272), Front(85, 1295), Front(166, 1328)],
            [Front(22, 1246), Front(80, 1246), Front(122, 1285), Front(160, 1326)]) { Tendons = (0.03, 0), Lift = 1 },
        .. Enumerable.Range(0, 5).Select(slip => new Muscle("Serratus anterior", 4.5f,
            [Trunk(1276 - 26 * slip, 50 + 5 * slip, 3), Trunk(1292 - 26 * slip, 72 + 3 * slip, 13),
                Trunk(1310 - 23 * slip, 108, 12)]) { Lift = 2.6f }),
    ];

    /// <summary>
    /// Three Rectus calls stack the upper bellies, each starting 1 below the end of the last, which
    /// leaves the cross tendon as a narrow gap. In the first, the inner edge runs through heights
    /// 1250, 1223 and 1196, and the outer edge through 1240, 1212 and 1184 at 68, 72 and 70 from
    /// the midline. The fourth belly is written out because it tapers to the pubis.
    /// </summary>
    private static Muscle[] Abdomen() =>
    [
        Rectus((1250, 1240, 70), (1196, 1184, 72)),
        Rectus((1195, 1183, 72), (1136, 1130, 69)),
        Rectus((1135, 1129, 69), (1068, 1076, 66)),
        new("Rectus abdominis", 6,
            [Front(4, 1064), Front(2, 980), Front(1, 880)], [Front(66, 1074), Front(55, 980), Front(22, 882)]) { Tendons = (0.02, 0.08) },
        new("External oblique", 4.5f,
            [Trunk(1275, 52), Front(86, 1250), Front(68, 1232)],
            [Trunk(1235, 84), Trunk(1195, 58), Front(70, 1150)],
            [Trunk(1180, 112), Trunk(1115, 74), Front(66, 1040)],
            [Trunk(1125, 128), Trunk(1055, 88), Front(92, 968)],
            [Trunk(1055, 140), Trunk(1034, 112), (140, 996, 30)]) { Tendons = (0, 0.1) },

        // The oblique's aponeurosis, whose fibres run on from the fleshy part down and in; its free lower edge rolls into the ligament.
        Muscle.Sinew("External oblique", 0.6f,
            [Front(70, 1150), Front(66, 1100), Front(62, 1050)],
            [Front(96, 1060), Front(78, 1010), Front(56, 960)],
            [Front(120, 1010), Front(88, 960), Front(44, 910)],
            [Front(136, 984), Front(80, 922), Front(8, 880)]) with { Lift = 0.4f },
        Muscle.Sinew("Inguinal ligament", 2, [Front(136, 982, 5), Front(80, 919, 6), Front(6, 877, 5)]) with { Lift = 1.2f },
    ];

    /// <summary>One of the upper bellies, between cross tendons given by their inner and outer heights and their reach.</summary>
    private static Muscle Rectus((float Inner, float Outer, float Reach) top, (float Inner, float Outer, float Reach) bottom) =>
        new("Rectus abdominis", 6,
            [Front(4, top.Inner), Front(2, (top.Inner + bottom.Inner) / 2), Front(4, bottom.Inner)],
            [Front(top.Reach / 2, top.Inner - 1), Front(bottom.Reach / 2, bottom.Inner - 2)],
            [Front(top.Reach - 2, top.Outer), Front(top.Reach + 2, (top.Outer + bottom.Outer) / 2), Front(bottom.Reach - 2, bottom.Outer)]);

    /// <summary>
    /// Fibres fan in from the midline to the shoulder. The seven lines of the trapezius start
    /// between heights 1586 and 1150 but end between 1434 and 1378. The latissimus gathers its four
    /// lines to heights 1312 to 1322, and the lower a line starts, the further forward it ends.
    /// Lift falls from 3.2 for the trapezius to 2 for the latissimus beneath its lower end, so keep
    /// that order when changing either.
    /// </summary>
    private static Muscle[] Dorsum() =>
    [
        new("Trapezius", 5,
            [Neck(1586, 146), Neck(1525, 132), Neck(1478, 112), (78, 1446, -24), (108, 1432, -18)],
            [Back(0, 1580), Back(16, 1515), Back(48, 1464), (98, 1445, -42), (140, 1434, -34)],
            [Back(0, 1490), Back(60, 1446), (146, 1426, -50)],
            [Back(0, 1420), Back(60, 1415), Back(120, 1408)],
            [Back(0, 1330), Back(48, 1362), Back(96, 1394)],
            [Back(0, 1240), Back(46, 1315), Back(88, 1386)],
            [Back(0, 1150), Back(58, 1270), Back(88, 1378)]) { Tendons = (0.05, 0.04), Lift = 3.2f },
        new("Latissimus dorsi", 5,
            [Back(10, 1280), Back(85, 1294), (150, 1322, -62)],
            [Back(6, 1185), Back(85, 1240), (149, 1316, -54)],
            [Back(38, 1105), Back(98, 1200), (148, 1312, -44)],
            [Back(76, 1032), Trunk(1150, 114), Trunk(1245, 102), (146, 1315, -26)]) { Tendons = (0.07, 0), Lift = 2 },
        Muscle.Sinew("Thoracolumbar fascia", 4,
            [Back(0, 1200), Back(0, 1060), Back(0, 900)],
            [Back(22, 1190), Back(40, 1060), Back(10, 905)],
            [Back(40, 1180), Back(78, 1050), Back(48, 985), Back(18, 915)]),
        new("Infraspinatus", 5, [Back(70, 1385), Back(120, 1392), Back(170, 1392)], [Back(68, 1310), Back(120, 1338), Back(172, 1378)]),
        new("Teres minor", 4, [Back(98, 1318, 5), Back(135, 1342, 9), Back(172, 1368, 6)]),
        new("Teres major", 6, [Back(80, 1290, 9), Back(122, 1310, 16), Back(165, 1345, 9)]),
        new("Rhomboid major", 2, [Back(20, 1340, 30), Back(92, 1290, 24)]),
        Muscle.BareBone("Spine of the scapula", 2,
            [Back(82, 1386, 4), Back(120, 1403, 5), (152, 1423, -54, 9), (158, 1430, -20, 10)]) with { Lift = 1 },
    ];

    /// <summary>
    /// The outer parts reach past the seams of the middle part, so that no gap opens between them.
    /// At the height of about 1335 the front seam lies at 52 and the clavicular part runs on to 62,
    /// while the back seam lies at 126 and the spinal part begins at 117. Moving a seam means
    /// moving the neighbouring line with it.
    /// </summary>
    private static Muscle[] Shoulder()
    {
        Station[] frontSeam = [(146, 1428, -14), Arm(1392, 42), Arm(1335, 52), Arm(1274, 72)];
        Station[] backSeam = [(152, 1418, -58), Arm(1386, 136), Arm(1335, 126), Arm(1274, 92)];
        Muscle[] parts =
        [
            new("Deltoid", 6, frontSeam, [(164, 1428, -32), Arm(1395, 92), Arm(1335, 90), Arm(1264, 82)], backSeam),
            new("Deltoid, clavicular part", 6,
                [Front(90, 1412), Front(142, 1372), Arm(1322, -4), Arm(1278, 56)],
                [(118, 1424, -6), Front(165, 1385), Arm(1330, 26), Arm(1274, 68)],
                [(152, 1428, -20), Arm(1393, 54), Arm(1335, 62), Arm(1272, 78)]),
            new("Deltoid, spinal part", 6,
                [(158, 1421, -52), Arm(1388, 126), Arm(1335, 117), Arm(1272, 86)],
                [Back(122, 1401), Back(170, 1370), Arm(1325, 142), Arm(1276, 98)],
                [Back(90, 1386), Back(146, 1356), Arm(1318, 160), Arm(1280, 108)]),
        ];
        // Setting the tendons and lift in one place keeps the three parts alike. Their names stay
        // distinct because Musculature labels each part separately.
        return [.. parts.Select(part => part with { Tendons = (0.03, 0.06), Lift = 2.5f })];
    }
}
