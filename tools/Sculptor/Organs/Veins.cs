namespace Sculptor;

/// <summary>The two caval veins and their tributaries, and the pulmonary arteries, which carry the same oxygen-poor blood.</summary>
internal static class Veins
{
    // Both brachiocephalic veins run on as the subclavian, axillary and brachial; the left one first crosses in front of the arch.
    private static readonly Station[] ToArm =
    [
        (44, 1423, 20, 5.2), (80, 1410, 18, 4.8), (114, 1399, 13, 4.4), (144, 1372, 5, 4), (166, 1312, -6, 3.3), (178, 1238, -11, 2.7),
        (190, 1168, -9, 2.4), (210, 1102, -3, 2.2),
    ];

    public static Mesh Build(Subcutis subcutis, Clearance bones)
    {
        // The superior vena cava runs on without a break as the right brachiocephalic vein. The veins of the head and neck lie
        // where the superficial ones join them, and are left where they are drawn.
        var tree = new VesselTree(Maths.Rgb(0x3A70DC), subcutis, bones)
            .ThroughBone(neck => neck.Trunk([(-18, 1330, 23, 10.5), (-17, 1360, 21, 9.6), (-17, 1378, 23, 9), (-19, 1396, 24.5, 7.6),
                (-23, 1410, 25, 6.6), (-29, 1420, 23, 5.8), .. VesselTree.Opposite(ToArm)]))
            .Trunk((-17, 1288, 21, 11.5), (-16, 1240, 20, 11.2), (-14, 1170, 20, 10.2), (-12, 1100, 24, 9.2), (-9, 1034, 21, 8));
        tree.ThroughBone(HeadAndNeck);

        // The facial vein crosses the jaw behind the facial artery and climbs the face, under the skin, to the inner corner of the eye.
        tree.Superficial(0, (46, 1500, 2, 1.8), (42, 1506, 14, 1.8), (41, 1510, 28, 1.7), (44, 1526, 40, 1.6), (42, 1548, 50, 1.4),
            (37, 1566, 58, 1.2), (26, 1586, 68, 0.6));
        Arm(tree);
        Torso(tree);
        Leg(tree);
        Lungs(tree);
        return tree.Mesh;
    }

    private static VesselTree HeadAndNeck(VesselTree tree) =>
        tree.Branch([(-17, 1382, 24, 7), (-2, 1394, 34, 6.6), (18, 1408, 28, 6.2), (30, 1420, 23, 5.8), .. ToArm])

            // Internal jugular, up to the jugular foramen; through it the sigmoid sinus, which climbs the posterior fossa and runs on
            // as the transverse sinus behind the brain at the edge of the tentorium, to their confluence; and the superior sagittal
            // sinus over the top of the falx.
            .PairRenaming(0, [(28, 1419, 23, 5.2), (29, 1455, 20, 5), (38, 1505, 6, 4.6), (39, 1550, -17, 4)],
                [(39, 1550, -17, 4), (40, 1566, -21, 3.8), .. Within([(42, 1578, -27, 3.6), (46, 1584, -38, 3.4), (50, 1590, -46, 3.2),
                    (51, 1595, -55, 3), (47, 1598, -69, 2.8), (40, 1602, -84, 2.9), (29, 1603, -95, 3), (15, 1604, -101, 3),
                    (0, 1606, -102, 3.1)])])
            .Branch(Within([(0, 1606, -102, 3.2), (0, 1632, -103, 3.2), (0, 1654, -96, 3), (0, 1674, -88, 2.8), (0, 1690, -74, 2.6),
                (0, 1701, -57, 2.4), (0, 1707, -39, 2.2), (0, 1710, -21, 2), (0, 1709, -3, 1.9), (0, 1706, 16, 1.7), (0, 1700, 36, 1.5),
                (0, 1689, 56, 1.3), (0, 1671, 71, 1.1), (0, 1648, 78, 0.9), (0, 1624, 77, 0.7)]))

            // External jugular.
            .Superficial(0, (50, 1422, 20, 2), (44, 1462, 6, 1.9), (47, 1520, -2, 1.8), (57, 1572, -6, 1.2));

    /// <summary>
    /// A course of the venous sinuses, which lie on the inside of the skull, between the bone and the brain: the stations near the
    /// cranial cavity are drawn into it.
    /// </summary>
    private static Station[] Within(Station[] sinus) => Array.ConvertAll(sinus, station =>
    {
        var depth = -VesselTree.Drawn(station.Width) - 0.8f;
        var distance = Skull.Cavity.Distance(station.Position);
        return distance > depth && distance < 20 ? station with { Position = Skull.Cavity.Project(station.Position, depth) } : station;
    });

    private static void Arm(VesselTree tree)
    {
        // Cephalic round the back of the hand, basilic, the median cubital between them, and the veins of the forearm.
        tree.Superficial(24, (110, 1400, 13, 2.6), (138, 1380, 27, 2.6), (172, 1350, 18, 2.5), (212, 1265, -10, 2.4), (226, 1180, -7, 2.3),
                (233, 1105, 3, 2.3), (260, 1005, 8, 2), (272, 920, 7, 1.8), (280, 858, 21, 1.6), (272, 822, 24, 1.4), (246, 822, 25, 1.3))
            .Pair((166, 1312, -6, 2.8), (171, 1250, -19, 2.6), (176, 1215, -24, 2.5))
            .Superficial(24, (176, 1215, -24, 2.5), (183, 1160, -28, 2.4), (181, 1075, -18, 2.2), (206, 980, 3, 1.9),
                (230, 888, 17, 1.6), (236, 842, 24, 1.4), (246, 822, 25, 1.3))
            .Superficial(0, (184, 1146, -27, 2), (194, 1124, -8, 2), (212, 1110, 2, 2), (235, 1090, 4, 2))
            .Superficial(20, (181, 1088, -20, 1.6), (200, 1066, 10, 1.5), (228, 1015, 24, 1.3), (245, 935, 31, 1.1), (256, 872, 38, 0.6))
            .Pair((210, 1102, -3, 1.4), (243, 1036, 2, 1.3), (260, 930, 24, 0.7));
        foreach (var finger in Digits.Fingers)
            tree.Digit(new(0.8f, -0.3f, -0.5f), [finger[0] * 0.4f + finger[1] * 0.6f, .. finger[1..]], superficial: true);
    }

    private static void Torso(VesselTree tree)
    {
        // Azygos, lateral thoracic, hepatic and renal veins.
        tree.Branch((-17, 1368, 21, 3.4), (-13, 1366, -10, 3.2), (-10, 1325, -31, 2.9), (-13, 1255, -24, 2.4), (-11, 1160, 0, 1.2))
            .Pair(30, (126, 1388, 10, 1.5), (127, 1330, 30, 1.3), (131, 1255, 44, 1.1), (130, 1186, 48, 0.6))
            .Branch(24, (-16, 1250, 20, 4), (-48, 1238, 22, 3.2), (-82, 1208, 20, 2), (-100, 1168, 24, 0.7))
            .Branch(22, (-16, 1250, 20, 3.4), (-32, 1228, 50, 2.4), (-52, 1182, 72, 0.7))
            .Branch(22, (-16, 1250, 20, 3.4), (16, 1242, 44, 2.4), (70, 1228, 52, 0.7))
            .Branch((-13, 1122, 23, 4.2), (7, 1123, 36, 3.8), (32, 1117, 14, 3.6), (52, 1112, -4, 3), (78, 1112, -10, 1))
            .Branch((-13, 1118, 23, 4.2), (-34, 1115, 8, 3.6), (-52, 1112, -4, 3), (-78, 1112, -10, 1))
            .Pair((46, 1113, 0, 1.9), (58, 1126, -9, 1.5), (72, 1134, -14, 0.7))
            .Pair((46, 1113, 0, 1.9), (60, 1094, -3, 1.5), (74, 1080, -4, 0.7))

            // The gonadal veins: the left one drains into the renal vein, the right into the vena cava.
            .Branch((34, 1117, 12, 1.3), (40, 1040, 22, 1.2), (56, 970, 4, 1), (66, 922, 18, 0.6))
            .Branch((-12, 1092, 24, 1.3), (-40, 1040, 24, 1.2), (-56, 970, 4, 1), (-66, 922, 18, 0.6));
    }

    private static void Leg(VesselTree tree)
    {
        // The iliac, femoral and popliteal are one vein that changes its name on the way up: at the adductor hiatus, and at the
        // inguinal ligament.
        Station[] iliac = [(-9, 1036, 21, 7), (10, 1004, 6, 6.6), (38, 966, -14, 6), (46, 925, -12, 5.7), (39, 880, 42, 5.5)];
        Station[] femoral = [(39, 880, 42, 5.5), (37, 820, 48, 5.2), (42, 722, 24, 4.8), (58, 612, 2, 4.4)];
        Station[] popliteal = [(58, 612, 2, 4.4), (79, 535, -22, 4.1), (84, 450, -38, 3.8), (94, 385, -27, 3.2)];
        tree.Renaming(0, iliac, femoral, popliteal)
            .RenamingTwin(2, [iliac[0], (-22, 1002, 8, 6.6), .. VesselTree.Opposite(iliac[2..])], VesselTree.Opposite(femoral),
                VesselTree.Opposite(popliteal))

            // Internal iliac, iliolumbar, superficial epigastric, deep femoral and lateral circumflex.
            .Pair(22, (28, 982, -6, 3.4), (27, 950, -42, 2.8), (32, 910, -68, 2), (36, 875, -70, 1.4), (18, 846, -32, 0.7))
            .Pair((36, 968, -13, 1.5), (58, 1012, -42, 1.4), (96, 1034, -32, 1.2), (124, 1005, 20, 0.6))
            .Superficial(24, (39, 882, 40, 1.5), (42, 912, 68, 1.4), (40, 965, 86, 1.1), (42, 1015, 90, 0.6))
            .Pair(38, (38, 862, 48, 3.2), (68, 822, 34, 2.9), (72, 730, 28, 2.3), (64, 610, 26, 0.9))
            .Pair(20, (56, 838, 39, 1.9), (90, 850, 18, 1.7), (122, 846, -2, 1.3), (136, 850, -30, 0.6))

            // The great saphenous runs up from the arch on the back of the foot; the small one ends behind the knee.
            .Superficial(0, (38, 862, 48, 3), (25, 815, 36, 2.9), (20, 740, 10, 2.8), (19, 590, -16, 2.7), (30, 480, -38, 2.6), (36, 370, -28, 2.4),
                (47, 240, -14, 2.3), (57, 125, -7, 2.1), (72, 70, 24, 1.9), (94, 50, 66, 1.7), (118, 42, 56, 1.5), (124, 40, 16, 1.4),
                (104, 38, -26, 1.4))
            .Superficial(28, (82, 484, -32, 2.3), (71, 428, -64, 2.2), (66, 330, -78, 2), (77, 210, -72, 1.8), (82, 100, -54, 1.6),
                (104, 38, -26, 1.4))
            .Superficial(24, (33, 420, -34, 1.5), (48, 404, -8, 1.4), (72, 380, 10, 1.2), (78, 300, 10, 0.6))

            // The anterior tibial veins, one either side of their artery, and the posterior tibial.
            .Pair((94, 385, -27, 1.9), (93, 368, -25, 1.8), (94, 340, -14, 1.7), (93, 290, -13, 1.6), (90, 240, -12, 1.5), (87, 195, -10, 1.4),
                (84, 145, -6, 1.2), (76, 100, 3, 1), (74, 88, 8, 0.7))
            .Pair((94, 385, -27, 1.9), (104, 368, -23, 1.8), (107, 340, -13, 1.7), (105, 290, -12, 1.6), (102, 240, -11, 1.5), (99, 195, -9, 1.4),
                (96, 145, -5, 1.2), (88, 100, 3, 1), (86, 88, 8, 0.7))
            .Pair(26, (94, 385, -27, 2.4), (62, 318, -32, 2.2), (49, 220, -32, 1.9), (48, 110, -42, 1.7), (54, 42, -28, 1.3),
                (80, 18, 22, 0.7));
        foreach (var toe in Digits.Toes)
            tree.Digit(new(-0.4f, 1.4f, 0), [toe[0] * 0.35f + toe[1] * 0.65f, .. toe[1..^1]], superficial: true);
    }

    private static void Lungs(VesselTree tree) => tree
        .Trunk((27, 1330, 51, 11), (29, 1348, 44, 11.2), (33, 1358, 22, 10), (44, 1357, 2, 8), (62, 1338, -18, 5.2), (76, 1304, -30, 3),
            (88, 1262, -36, 0.8))
        .Branch((33, 1358, 20, 9), (14, 1354, 6, 8.8), (-14, 1348, -1, 8), (-44, 1335, -9, 5.6), (-62, 1305, -24, 3.2),
            (-76, 1262, -34, 0.8))
        .Pair(16, (46, 1346, -6, 3.2), (62, 1362, -12, 2.2), (68, 1392, -16, 0.7))
        .Pair(18, (54, 1336, -14, 3.2), (80, 1338, -10, 2.2), (104, 1326, -8, 0.7))
        .Pair(18, (62, 1318, -22, 2.6), (86, 1302, -14, 1.9), (108, 1280, -4, 0.7));
}
