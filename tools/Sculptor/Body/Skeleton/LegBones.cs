using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The bones of the leg and foot.</summary>
public static class LegBones
{
    public static void AddTo(Layer layer) => layer
        .Pair("Femur", Femur().Cast(1150, 1.8f))
        .Pair("Patella", Shape.Blend(8, Egg(82, 464, 20, 19, 15, 7.5f), Egg(82, 450, 19, 8, 10, 5)).Cast(110))
        .Pair("Tibia", Tibia().Cast(780, 1.8f))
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

    /// <summary>The seven bones of the instep; the medial side of this left foot is towards smaller x.</summary>
    private static Mesh Tarsals() => Mesh.Join(Calcaneus().Cast(300), Talus().Cast(260),
        Navicular().Cast(120), Cuboid().Cast(120), MedialCuneiform().Cast(90), Cuneiform(new(91, 56, 25), 5, 7, 6).Cast(80),
        Cuneiform(new(101, 50, 18), 6, 9, 7).Cast(80));

    /// <summary>The heel bone: its tuberosity behind and below, the shelf that holds the talus on the inner side.</summary>
    private static Shape Calcaneus()
    {
        var body = Shape.Blend(8, Egg(60, 31, -56, 13, 16.5f, 14), Egg(71, 36, -34, 15, 15.5f, 15), Rod((80, 39, -18, 11), (91, 41, -4, 10)),
            Rod((60, 22, -52, 9), (81, 28, -16, 8)));
        var tuberosity = Shape.Blend(3, Ball(56, 19, -59, 5.5f), Ball(65, 18, -57, 4.8f));
        var sustentaculum = Rod((64, 46, -26, 6), (51, 47, -22, 4.5));
        return body.Add(5, tuberosity).Add(3, sustentaculum).Carve(3, Ball(72, 62, -34, 11));
    }

    /// <summary>The ankle bone: a pulley on top for the tibia, a neck and a rounded head that points forward and in.</summary>
    private static Shape Talus()
    {
        var trochlea = Shape.Limb(new(61, 68, -21), 11, new(84, 68, -21), 11).Intersect(3, Egg(72, 66, -21, 14, 14, 18))
            .Carve(3, Rod((72, 83, -36, 4.5), (72, 83, -6, 4.5)));
        var neck = Rod((73, 63, -8, 8), (72, 61, 2, 8.5));
        var head = Egg(71, 60, 5, 11, 8.5f, 8);
        var posterior = Rod((70, 60, -34, 5), (66, 58, -44, 3));
        return Shape.Blend(3, trochlea, neck, head, posterior);
    }

    /// <summary>Hollowed behind for the talus's head, with its tuberosity on the inner side.</summary>
    private static Shape Navicular() =>
        Rod((93, 60, 9, 5), (79, 59, 14, 7), (63, 54, 17, 5.5)).Add(2, Ball(60, 52, 18, 4.5f)).Carve(3, Egg(71, 60, 3, 11, 8.5f, 8));

    /// <summary>The cuboid, with the groove on its sole where the long fibular tendon turns.</summary>
    private static Shape Cuboid() =>
        Shape.Block(new(101, 40, 4), new(11, 10, 12), 5, new(0, -20, -15)).Carve(2, Rod((113, 26, -4, 3.5), (92, 27, 14, 3.5)));

    /// <summary>The largest cuneiform, a wedge with its edge upwards, the others with theirs into the sole.</summary>
    private static Shape MedialCuneiform() =>
        Shape.Block(new(79, 48, 32), new(7, 13, 10), 4, new(0, 0, 15)).Cut(new(84, 58, 32), new(1, 0.6f, 0), 2);

    private static Shape Cuneiform(Vector3 centre, float half, float height, float depth) =>
        Shape.Block(centre, new(half, height, depth), 3.5f).Cut(centre - new Vector3(half, height, 0), new(-1, -0.55f, 0), 1.5f)
            .Cut(centre + new Vector3(half, -height, 0), new(1, -0.55f, 0), 1.5f);
}
