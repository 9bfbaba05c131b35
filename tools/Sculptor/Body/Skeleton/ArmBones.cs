using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The shoulder girdle and the bones of the arm and hand.</summary>
public static class ArmBones
{
    public static Shape Clavicle { get; } = Shape.Blend(
        4,
        Rod((19, 1402, 41, 9), (42, 1407, 41, 6.5), (70, 1412, 26, 5.5), (100, 1421, -12, 5.5), (122, 1426, -26, 5.5)),
        Egg(133, 1426, -28, 14, 5.5f, 10));

    /// <summary>The blade, with the spine standing out from its back above the middle, the acromion over the shoulder, the coracoid
    /// process hooking forwards and the glenoid cavity hollowed where the humerus turns.</summary>
    private static Shape Scapula()
    {
        // Thick borders round a thin middle make the fossae: the supraspinous above the spine, the infraspinous below it.
        var blade = Plate(
            [(64, 1425, -68, 3), (61, 1404, -77, 3), (60, 1385, -85, 3.2), (68, 1330, -93, 3.2), (87, 1268, -97, 3.5)],
            [(100, 1417, -50, 2.4), (100, 1404, -53, 1.6), (100, 1378, -57, 1.6), (96, 1325, -77, 1.6), (92, 1267, -96, 3)],
            [(130, 1402, -30, 4), (131, 1390, -33, 4.5), (133, 1374, -37, 6), (117, 1325, -69, 4.5), (98, 1271, -93, 3.5)]);

        // The spine rises from the medial border as a ridge, thin at its root and thick along its crest, to the acromion.
        var spine = Plate([(62, 1383, -85, 1.8), (100, 1389, -59, 1.8), (127, 1396, -41, 2.5)],
            [(62, 1382, -89, 2.5), (103, 1390, -84, 5), (141, 1406, -60, 5)]);
        var acromion = Plate([(138, 1413, -56, 3.5), (147, 1421, -40, 3.5), (148, 1424, -20, 3.5)],
            [(148, 1412, -56, 3.5), (162, 1419, -40, 3.5), (159, 1422, -16, 3.5)]);
        var glenoid = Egg(137, 1390, -27, 7, 18, 13, yaw: -20);
        var coracoid = Rod((127, 1402, -26, 6), (124, 1411, -10, 5), (136, 1406, 4, 4.5));
        return Shape.Blend(4, blade, spine, acromion, glenoid, coracoid).Carve(2, Ball(163, 1392, -20, 23.5f));
    }

    public static void AddTo(Layer layer) => layer
        .Pair("Clavicle", Clavicle.Cast(280))
        .Pair("Scapula", Scapula().Cast(1050, 1))
        .Pair("Humerus", Humerus().Cast(880))
        .Pair("Radius", Radius().Cast(420))
        .Pair("Ulna", Ulna().Cast(480))
        .Pair("Carpals", Carpals())
        .Pair("Hand bones", Mesh.Join(Digits.Fingers.Select(finger => Bone.Digit(finger, new(0, -0.5f, -1)))));

    private static Shape Humerus()
    {
        var shaft = Loft(
            (170, 1395, -18, 16, 16), (176, 1362, -19, 13, 13), (185, 1330, -19, 11, 11),
            (193, 1292, -22, 11.5, 11), (199, 1230, -29, 10, 10),
            (206, 1180, -34, 12, 9), (210, 1148, -33, 20, 8), (210, 1124, -30, 26, 8));
        var tubercles = Shape.Blend(2, Egg(179, 1396, -20, 10, 15, 14), Egg(166, 1391, -3, 7, 11, 6));
        var trochlea = Shape.Blend(3, Egg(199, 1119, -26, 5, 12, 12),
            Rod((200, 1120, -26, 9), (214, 1121, -26, 9)), Egg(215, 1120, -26, 4, 11, 11));
        return shaft.Add(8, Ball(188, 1129, -31, 7), Ball(234, 1130, -31, 7))
            .Add(3, Ball(162, 1392, -20, 22), tubercles, trochlea, Ball(228, 1122, -23, 10))
            .Carve(4, Egg(209, 1137, -43, 10, 10, 8)).Carve(3, Egg(208, 1138, -20, 7, 7, 6));
    }

    private static Shape Radius() => Shape.Blend(
        4,
        Loft((232, 1100, -21, 6.5, 6.5), (236, 1070, -14, 7, 6.5), (244, 1030, -11, 7.5, 6), (255, 965, -1, 8, 6),
            (259, 922, 11, 10, 7), (263, 900, 19, 15, 10), (263, 889, 22, 15, 10)),
        Loft((231, 1111, -23, 10.5, 10.5), (231, 1101, -22, 10, 10)),
        Egg(230, 1080, -13, 5, 9, 5),
        Rod((272, 898, 22, 6), (277, 886, 25, 3)));

    private static Shape Ulna() => Shape.Blend(
        5,
        Loft((207, 1112, -39, 10, 9), (212, 1092, -33, 11, 11), (220, 1056, -26, 8, 7),
            (226, 990, -8, 6.5, 6), (231, 935, 8, 5, 5), (237, 898, 18, 6, 6)),
        Egg(207, 1121, -41, 10, 11, 8),
        Rod((210, 1096, -30, 8), (208, 1104, -19, 4)),
        Ball(238, 896, 19, 7.5f),
        Rod((234, 894, 16, 3), (233, 884, 17, 2.2))).Carve(2, Rod((192, 1120, -26, 10.5), (222, 1120, -26, 10.5)));

    /// <summary>The eight bones of the wrist, each in its own form, the palm towards +z.</summary>
    private static Mesh Carpals() => Mesh.Join(new[]
    {
        // The scaphoid slants from its proximal pole under the radius down to its distal pole by the trapezium, waisted between
        // them, hollowed where the capitate's head turns, with its tubercle to the palm.
        Shape.Blend(2, Egg(252, 886.5f, 21, 5.5f, 5, 5, roll: -28), Rod((255, 884.5, 22.5, 3.2), (265, 880.5, 26, 3.2)),
                Egg(268.5f, 878.5f, 27.5f, 5.5f, 4.5f, 5.5f, roll: -28))
            .Add(2, Ball(271, 877.5f, 32, 3.2f)).Carve(2, Ball(259, 873, 23.5f, 6)),

        // The lunate, a half moon hollowed where the capitate's head turns in it.
        Egg(245, 883, 24, 6, 5.5f, 7.5f).Carve(2, Ball(250, 872.5f, 24, 6.5f)),

        // The triquetral, a pyramid narrowing to the ulnar side, with a flat face for the pisiform.
        Shape.Block(new(238, 875, 27), new(4.5f, 5.5f, 6.5f), 2, new(0, 0, 25)).Cut(new(0, 0, 33.5f), Vector3.UnitZ, 1)
            .Cut(new(234, 875, 27), new(-1, 0.7f, 0), 1).Cut(new(234, 875, 27), new(-1, -0.7f, 0), 1),
        Egg(236, 874, 37.5f, 3.6f, 4.6f, 3.6f),

        // The trapezium's saddle faces the thumb, hollow across and round along; its ridge stands out into the palm.
        Shape.Block(new(275, 875, 31), new(6, 7, 6.5f), 2.5f, new(0, 0, -30)).Add(2, Rod((272, 879, 37, 2.5), (277, 870, 39, 2)))
            .Carve(2, Rod((284, 867.5, 22, 4.5), (284, 867.5, 40, 4.5))),

        // The trapezoid, a wedge whose broad face is on the back of the hand.
        Shape.Block(new(268, 868, 26), new(4.5f, 5, 6.5f), 1.8f, new(0, 0, -10))
            .Cut(new(268, 868, 30), new(1, 0, 0.8f), 1).Cut(new(268, 868, 30), new(-1, 0, 0.8f), 1),

        // The capitate, the largest, with a round head on a narrower neck that rises into the lunate.
        Shape.Blend(3, Shape.Block(new(257, 864, 25), new(5.5f, 5.5f, 6.5f), 2), Rod((256, 870, 24.5, 4), (254, 874, 24, 4)),
            Ball(254, 877.5f, 24, 5.5f)),

        // The hamate, a wedge that narrows to the lunate, with its hook curving into the palm.
        Shape.Blend(2, Shape.Block(new(244, 866, 26), new(5.5f, 6.5f, 6.5f), 2, new(0, 0, 20))
                .Cut(new(241, 871, 26), new(-1, 1.2f, 0), 1),
            Rod((245, 864, 31, 3.2), (245, 866, 37, 2.4), (247, 869, 40, 1.6))),
    }.Select((carpal, i) => carpal.Inflated(0.5f).Cast(i == 0 ? 150 : 130, 0.6f)));
}
