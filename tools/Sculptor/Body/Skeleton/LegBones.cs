using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The bones of the leg and foot.</summary>
public static class LegBones
{
    public static void AddTo(Layer layer) => layer
        .Pair("Femur", Femur().Cast(1300, 1.8f))
        .Pair("Patella", Shape.Blend(8, Egg(82, 464, 20, 19, 15, 7.5f), Egg(82, 450, 19, 8, 10, 5)).Cast(110))
        .Pair("Tibia", Tibia().Cast(860, 1.8f))
        .Pair("Fibula", Fibula().Cast(320))
        .Pair("Tarsals", Tarsals())
        .Pair("Foot bones", Mesh.Join(Digits.Toes.Select(toe => Bone.Digit(toe, Vector3.UnitY))));

    private static Shape Femur()
    {
        var shaft = Loft(
            (126, 872, -22, 18, 17), (118, 835, -21, 18, 17), (113, 795, -14, 15, 14), (107, 745, -4, 13.5, 14), (96, 653, 0, 14, 14.5),
            (86, 560, 0, 17, 15), (79, 512, -4, 24, 17), (74, 482, -9, 35, 21), (73, 460, -10, 34, 20));
        var neck = Rod((90, 885, -17, 14), (104, 870, -20, 13.5), (118, 852, -22, 17));
        var trochanters = Shape.Union(Egg(134, 865, -25, 14, 22, 18), Rod((108, 828, -26, 9), (97, 821, -34, 6)));
        var condyles = Shape.Union(Egg(50, 467, -18, 14, 21, 27, yaw: 10), Egg(94, 468, -15, 14, 20, 28, yaw: -6));
        return shaft.Add(9, neck, trochanters, condyles).Add(3, Ball(86, 888, -16, 22))
            .Carve(5, Rod((72, 470, -38, 9), (72, 446, -22, 9))).Carve(6, Rod((79, 480, 22, 9), (75, 446, 14, 9)));
    }

    private static Shape Tibia()
    {
        var shaft = Loft(
            (73, 445, -14, 36, 26), (74, 432, -13, 35, 25), (77, 405, -7, 23, 19), (81, 360, -3, 15.5, 15), (81, 282, -5, 12, 13),
            (78, 203, -9, 11, 11.5), (75, 135, -16, 13, 13), (72, 100, -19, 19, 17), (71, 80, -19, 22, 19));
        var shin = Rod((83, 410, 11, 8), (85, 370, 7, 4.5), (83, 280, 3, 3), (76, 160, -5, 3));
        return shaft.Add(7, shin, Egg(52, 81, -17, 7, 16, 12), Egg(72, 446, -16, 6, 6, 8));
    }

    private static Shape Fibula() => Shape.Blend(
        10,
        Loft((107, 420, -31, 7, 7), (104, 383, -34, 6, 6), (103, 290, -35, 6.5, 6),
            (99, 186, -35, 6, 5.5), (95, 110, -36, 6.5, 6), (96, 80, -35, 7, 8)),
        Egg(108, 422, -31, 10, 13, 11),
        Egg(98, 71, -34, 8, 18, 11));

    private static Mesh Tarsals() => Mesh.Join(
        Shape.Blend(10, Egg(61, 29, -54, 15, 19, 17), Rod((65, 34, -44, 14), (86, 40, -14, 13)), Egg(64, 48, -22, 11, 5, 10)).Cast(240),
        Shape.Blend(6, Egg(73, 66, -20, 16, 14, 20), Rod((73, 62, -12, 10), (75, 60, 1, 11)), Ball(66, 58, -39, 6)).Cast(170),
        Pebble(new(77, 58, 15), new(18, 12, 7), new(20, 15, 0)),
        Pebble(new(99, 40, 5), new(13, 11, 14), new(15, 25, -25)),
        Pebble(new(78, 49, 31), new(9, 14, 11), new(22, 15, 0)),
        Pebble(new(93, 57, 26), new(7, 9, 9), new(22, 20, -10)),
        Pebble(new(103, 50, 19), new(7, 9, 11), new(22, 25, -30)));

    private static Mesh Pebble(Vector3 centre, Vector3 halfSize, Vector3 degrees) => Shape.Block(centre, halfSize, 6, degrees).Cast(84);
}
