namespace Sculptor;

/// <summary>The aorta and its branches, and the pulmonary veins, which carry the same oxygen-rich blood.</summary>
internal static class Arteries
{
    public static Mesh Build(Clearance bones)
    {
        var tree = new VesselTree(Maths.Rgb(0xE2302C), bones: bones).Trunk(
            (18, 1316, 27, 12), (11, 1336, 32, 12.6), (7, 1357, 31, 12), (11, 1375, 24, 11.6), (21, 1383, 5, 11.2), (28, 1377, -18, 11),
            (26, 1355, -33, 10.6), (22, 1318, -35, 10.3), (15, 1255, -15, 10), (9, 1185, 7, 9.2), (6, 1110, 25, 8.2), (5, 1040, 29, 6.2));
        Neck(tree);
        Head(tree);
        Arm(tree);
        Torso(tree);
        Leg(tree);
        return tree.Mesh;
    }

    // The right subclavian and carotid share the brachiocephalic trunk; the left ones leave the arch on their own. Each vessel
    // changes its name on its way, and each stretch is named apart: the subclavian becomes the axillary at the outer border of
    // the first rib, and the axillary the brachial at the lower border of teres major; the common carotid ends where it forks.
    private static void Neck(VesselTree tree)
    {
        Station[] subclavian = [(32, 1424, 3, 4.6), (56, 1426, 7, 4.4), (84, 1413, 6, 4.2)];
        Station[] axillary = [(84, 1413, 6, 4.2), (128, 1388, -1, 4), (160, 1340, -3, 3.7)];
        Station[] brachial = [(160, 1340, -3, 3.7), (180, 1276, -4, 3.4), (191, 1200, -3, 3.2), (202, 1140, -5, 3), (215, 1098, -10, 2.9)];
        Station[] commonCarotid = [(19, 1450, 15, 3.9), (26, 1490, 13, 3.9), (29.5, 1503, 11.5, 3.6)];
        Station[] internalCarotid = [(29.5, 1503, 11.5, 3.6), (33, 1517, 10, 3.3), (28, 1552, 8, 2.6), (14, 1595, 4, 2.4), (13, 1616, 14, 2.2)];
        Station[] brachiocephalic = [(11, 1377, 22, 6), (0, 1400, 19, 5.6), (-15, 1415, 12, 5)];
        // Past their first stretches, the right one of each pair is the left one's mirror image.
        tree.Renaming(0, [(26, 1381, -6, 5), (26, 1406, -3, 4.7), .. subclavian], axillary, brachial)
            .RenamingTwin(2, brachiocephalic, [brachiocephalic[^1], .. VesselTree.Opposite(subclavian)], VesselTree.Opposite(axillary),
                VesselTree.Opposite(brachial))
            // The internal carotid enters the skull through the carotid canal.
            .ThroughBone(carotids => carotids
                .Renaming(0, [(18, 1383, 11, 4.2), (17, 1412, 9, 4), .. commonCarotid], internalCarotid)
                .RenamingTwin(1, [(-9, 1409, 15, 4.2), (-16, 1428, 17, 4), .. VesselTree.Opposite(commonCarotid)], VesselTree.Opposite(internalCarotid)));
    }

    private static void Head(VesselTree tree) => tree
        // Vertebral, up through the foramina of the neck's vertebrae and the foramen magnum, round the front of the medulla to
        // the basilar, which runs up on the clivus before the pons; and the middle, anterior and posterior cerebral arteries.
        .ThroughBone(vertebrals => vertebrals.Pair((30, 1422, 3, 1.8), (18, 1465, -10, 1.8), (18, 1514, -19, 1.8), (27, 1545, -24, 1.7)))
        .Pair((27, 1545, -24, 1.7), (19, 1555, -40, 1.7), (10, 1562, -32, 1.7), (9, 1571, -18, 1.7), (0, 1581, -4, 1.7))
        .Branch((0, 1581, -4, 1.9), (0, 1594, 4, 1.9), (0, 1608, 3, 1.8))
        .Pair(18, (13, 1616, 14, 1.8), (38, 1624, 14, 1.7), (54, 1638, -10, 1.5), (61, 1645, -45, 1.2), (40, 1672, -74, 0.7))
        .Pair(18, (45, 1629, 5, 1.3), (56, 1656, 2, 1.2), (48, 1681, -12, 1), (28, 1699, -24, 0.6))
        .Pair((13, 1616, 14, 1.4), (4, 1628, 30, 1.3), (3, 1652, 38, 1.2), (3, 1666, 5, 1), (4, 1668, -45, 0.6))
        .Pair(20, (0, 1608, 3, 1.4), (16, 1615, -16, 1.3), (10, 1620, -55, 1.1), (8, 1622, -98, 0.6))

        // External carotid going on as the superficial temporal; then its frontal branch, and the facial.
        .Pair((30, 1504, 12, 2.5), (40, 1535, 12, 2.2), (54, 1575, 0, 1.9), (66, 1606, 2, 1.6), (72, 1645, -14, 1.3), (58, 1688, -30, 0.7))
        .Pair(16, (68, 1616, 0, 1.3), (65, 1638, 26, 1.2), (50, 1665, 50, 1), (26, 1690, 52, 0.6))
        .Pair((38, 1528, 12, 1.6), (42, 1522, 30, 1.5), (42, 1536, 44, 1.4), (37, 1552, 58, 1.2), (29, 1570, 70, 0.9), (20, 1586, 77, 0.6));

    private static void Arm(VesselTree tree)
    {
        // Radial into the thumb, ulnar into the palmar arch, interosseous, deep brachial, and the loops round elbow and shoulder.
        tree.Pair(26, (215, 1098, -10, 2.5), (241, 1062, -1, 2.3), (256, 1004, -3, 2.1), (265, 935, 19, 1.9), (274, 885, 33, 1.7),
            (272, 856, 40, 1.3))
            .Pair(26, (215, 1098, -10, 2.5), (213, 1050, -4, 2.3), (219, 985, 9, 2.1), (235, 918, 27, 1.9), (241, 868, 38, 1.7),
                (246, 838, 42, 1.6), (264, 837, 42, 1.4), (272, 856, 40, 1.3))
            .Pair((214, 1072, -8, 1.4), (228, 1033, -7, 1.3), (243, 932, 12, 0.7))
            .Pair(28, (170, 1308, -4, 1.9), (182, 1250, -34, 1.7), (205, 1195, -40, 1.4), (233, 1130, -34, 1.2), (236, 1074, -3, 1.1))
            .Pair((186, 1205, -13, 1.2), (182, 1160, -30, 1.1), (190, 1108, -30, 1), (213, 1068, -7, 1))
            .Pair(18, (140, 1364, -8, 1.4), (160, 1358, -12, 1.3), (176, 1378, 4, 1.1), (167, 1406, -4, 0.6));
        foreach (var finger in Digits.Fingers)
            tree.Digit(new(-0.7f, 0.1f, 0.6f), [finger[0] + (0, -4, 9), .. finger[1..]]);
    }

    private static void Torso(VesselTree tree)
    {
        // Lateral thoracic, dorsal scapular and inferior phrenic.
        tree.Pair(32, (108, 1402, 2, 1.5), (111, 1352, 14, 1.4), (123, 1290, 38, 1.2), (124, 1205, 50, 0.6))
            .Pair((58, 1426, 7, 1.3), (76, 1434, -34, 1.2), (62, 1375, -80, 1.1), (78, 1282, -92, 0.6))
            .Pair(26, (9, 1175, 9, 1.4), (30, 1238, -2, 1.3), (72, 1254, 6, 1.2), (110, 1222, 4, 1), (114, 1150, 10, 0.6))

            // Coeliac trunk as the splenic; hepatic, and the two mesenteric arteries.
            .Branch(20, (8, 1160, 14, 3), (10, 1156, 31, 2.8), (19, 1155, 34, 2.6), (42, 1154, 17, 2.3), (72, 1164, 6, 1.9), (96, 1156, 5, 1))
            .Branch(22, (11, 1155, 36, 2.2), (-14, 1158, 44, 2), (-45, 1182, 40, 1.5), (-82, 1200, 34, 0.7))
            .Branch(24, (7, 1138, 19, 3), (6, 1120, 48, 2.7), (-2, 1070, 55, 2.2), (-28, 1025, 42, 1.6), (-52, 996, 24, 0.7))
            .Branch(22, (5, 1072, 29, 1.8), (24, 1042, 37, 1.6), (48, 1010, 25, 1.3), (34, 958, 18, 0.6))
            .Pair((6, 1112, 24, 3), (26, 1110, 6, 2.8), (48, 1106, -10, 2.4), (76, 1102, -15, 0.9))
            .Pair((42, 1107, -6, 1.7), (54, 1120, -15, 1.4), (66, 1134, -20, 0.7))
            .Pair((42, 1107, -6, 1.7), (54, 1090, -9, 1.4), (67, 1072, -8, 0.7));
        foreach (var y in (int[])[1148, 1088, 1056])
            tree.Pair((6, y, 24, 1.3), (26, y + 2, -6, 1.2), (54, y - 4, -40, 1), (88, y - 12, -30, 0.6));

        // The posterior intercostal arteries of the eleven spaces leave the back of the aorta, the upper two from high on its arch,
        // and run round the chest in the groove on the inner face of the lower border of their ribs, bending as the rib bends.
        for (var rib = 0; rib < 11; rib++)
        {
            var course = new Spline(Thorax.Ribs[rib]);
            var head = course.At(0).Position;
            Station[] groove = [.. Enumerable.Range(0, 10).Select(i => 0.1f + 0.075f * i).Select((t, i) =>
                new Station(Groove(rib, course, t, 1.3f - 0.06f * i), 1.3f - 0.06f * i, 1.3f - 0.06f * i))];
            tree.Pair([(head.X + 8, head.Y - 8, -32, 1.3), .. groove]);
        }

        // The pulmonary veins run on from where the heart's own model cuts them, into the lobes of their lungs.
        Station[][] intoLungs =
        [
            [(80, 1345, -12, 3.2), (90, 1362, -8, 1.7), (96, 1378, -6, 0.7)],
            [(80, 1286, -26, 3.2), (92, 1272, -26, 1.7), (98, 1258, -22, 0.7)],
            [(-54, 1340, -10, 3.2), (-66, 1358, -6, 1.7), (-74, 1374, -4, 0.7)],
            [(-52, 1286, -24, 3.2), (-66, 1272, -26, 1.7), (-76, 1258, -24, 0.7)],
        ];
        foreach (var (course, lung) in GreatVessels.PulmonaryVeinCourses.Zip(intoLungs))
            tree.Trunk([.. course.Select(station => station with { Width = station.Width * 0.8f, Thickness = station.Thickness * 0.8f }), .. lung]);
        foreach (var side in (int[])[-1, 1])
            tree.Branch(16, (56 * side, 1331, -19, 2.4), (80 * side, 1322, -4, 1.7), (102 * side, 1310, 6, 0.7));
    }

    /// <summary>Where an intercostal artery of a width runs under a rib: against the inner face of its lower border, clear of the bone.</summary>
    private static Vector3 Groove(int rib, Spline course, float t, float width)
    {
        var onRib = course.At(t).Position;
        var inward = -new Vector3(onRib.X - 20, 0, onRib.Z).Unit();

        // The upper ribs slope like a dome, so the face that the artery lies against tilts down and in.
        var (down, tilt) = (0.55f * Thorax.HalfHeight(rib, t), Thorax.Outward(onRib).Y);
        var within = (Thorax.HalfThickness(t) + VesselTree.Drawn(width) + 0.6f) * MathF.Sqrt(1 + tilt * tilt) - down * tilt;
        return onRib - Vector3.UnitY * down + inward * MathF.Max(within, Thorax.HalfThickness(t));
    }

    private static void Leg(VesselTree tree)
    {
        // The iliac, femoral and popliteal are one vessel that changes its name on the way down: at the inguinal ligament, and at
        // the adductor hiatus.
        tree.PairRenaming(0, [(5, 1040, 29, 5.8), (22, 1004, 20, 5.4), (44, 968, 0, 5), (56, 925, 0, 4.8), (52, 885, 38, 4.7)],
                [(52, 885, 38, 4.7), (49, 820, 43, 4.5), (44, 700, 31, 4.2), (50, 597, 11, 4), (60, 561, -5, 3.85)],
                [(60, 561, -5, 3.85), (70, 525, -21, 3.7), (76, 455, -37, 3.5), (87, 385, -31, 3.2)])

            // Internal iliac, inferior epigastric, deep femoral, lateral circumflex and the arteries round the knee.
            .Pair(22, (32, 986, 11, 3), (31, 958, -12, 2.6), (34, 935, -58, 2), (48, 890, -88, 1.4), (57, 842, -78, 0.7))
            .Pair((55, 908, 15, 1.4), (42, 940, 47, 1.3), (35, 1010, 69, 1.1), (26, 1092, 85, 0.6))
            .Pair(42, (51, 864, 42, 3.2), (74, 825, 26, 2.9), (79, 740, 16, 2.3), (74, 660, 14, 1.6), (72, 590, 6, 0.7))
            .Pair(40, (62, 846, 35, 2), (98, 838, 24, 1.8), (118, 770, 22, 1.5), (116, 660, 22, 1.2), (106, 560, 16, 0.6))
            .Pair((58, 562, -2, 1.7), (44, 524, 8, 1.5), (40, 472, 3, 1.3), (62, 438, 16, 1.1), (100, 424, 10, 1.1), (98, 372, -16, 1.2))
            .Pair((73, 498, -31, 1.4), (104, 488, -18, 1.3), (102, 476, 14, 1.1), (62, 482, 20, 0.7))

            // The anterior tibial passes forward above the membrane between tibia and fibula, runs down in front of it, and comes onto
            // the front of the tibia's lower end; past the ankle it is the dorsalis pedis. Then the posterior tibial into the sole, and
            // the fibular.
            .PairRenaming(32, [(87, 385, -31, 2.7), (99, 368, -24, 2.6), (101, 340, -14, 2.5), (99, 290, -13, 2.3), (96, 240, -12, 2.2),
                    (93, 195, -10, 2.1), (90, 145, -6, 2), (82, 100, 2, 1.9), (80, 80, 10, 1.8)],
                [(80, 80, 10, 1.8), (85, 66, 30, 1.7), (96, 47, 62, 1.5), (120, 38, 55, 1.2), (134, 27, 38, 1)])
            .Pair(30, (87, 385, -31, 2.9), (72, 320, -35, 2.7), (60, 210, -32, 2.3), (53, 110, -40, 2.1), (57, 46, -24, 1.9),
                (86, 24, 16, 1.5), (112, 15, 60, 0.8))
            .Pair((80, 354, -33, 1.8), (90, 290, -41, 1.6), (84, 170, -44, 1.3), (84, 62, -46, 0.7));
        // Each toe's artery runs along its outer side, halfway up, where the toe leaves it room beside the bones; the little toe
        // is too slim at its side, and has the room over its bones instead.
        foreach (var toe in Digits.Toes)
            tree.Digit(toe == Digits.Toes[^1] ? new(0.1f, 1.25f, 0) : new(1.4f, 0.15f, 0), [(toe[0] + toe[1]) * 0.5f, .. toe[1..]]);
    }
}
