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

        // The inner border flares as it comes down and goes on past the joint as the medial malleolus, beside the talus.
        var malleolus = Rod((63, 170, -15, 2.5), (56, 125, -17, 4.5), (52.5, 100, -18, 4.5), (48.5, 83, -17.5, 4.8), (48, 74.5f, -17, 4.2));
        return shaft.Add(7, shin, Egg(72, 446, -16, 6, 6, 8)).Add(8, malleolus);
    }

    private static Shape Fibula() => Shape.Blend(
        10,
        Loft((107, 420, -31, 7, 7), (104, 383, -34, 6, 6), (103, 290, -35, 6.5, 6),
            (99, 186, -35, 6, 5.5), (95, 110, -36, 6.5, 6), (96, 80, -35, 7, 8)),
        Egg(108, 422, -31, 10, 13, 11),
        Egg(98, 71, -34, 8, 18, 11));

    /// <summary>The seven bones of the instep; the medial side of this left foot is towards smaller x.</summary>
    private static Mesh Tarsals() => Mesh.Join(Calcaneus().Cast(300), Talus().Cast(300),
        Navicular().Cast(160), Cuboid().Cast(120), MedialCuneiform().Cast(90), Cuneiform(new(91, 56, 25), 5, 7, 6).Cast(80),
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

    /// <summary>The ankle bone: a body with the trochlea on top for the tibia, a narrower neck, and a round head that points
    /// forward into the navicular.</summary>
    private static Shape Talus()
    {
        // The trochlea is a pulley: round from front to back, a shallow groove from side to side.
        var body = Shape.Block(new(71, 66, -19), new(16, 13, 15), 8)
            .Intersect(4, Shape.Limb(new(50, 57, -19), 22, new(92, 57, -19), 22))
            .Carve(2, Rod((71, 87, -45, 8.5), (71, 87, 5, 8.5)));
        var neck = Rod((73, 62, -7, 6.5), (75, 62, 0, 7));
        var posterior = Egg(67, 58, -37, 7, 3.5f, 7);
        return Shape.Blend(3, body, neck, TalusHead, posterior);
    }

    private static Shape TalusHead { get; } = Egg(76, 62, 6, 11.5f, 9, 8);

    /// <summary>The navicular, a boat across the foot: hollowed behind for the talus's head, rounded in front for the three
    /// cuneiforms, with its tuberosity low on the inner side.</summary>
    private static Shape Navicular() =>
        Egg(79, 58.5f, 16, 17.5f, 11.5f, 7.5f, yaw: -12, roll: 12).Add(3, Egg(62.5f, 52, 19, 4.5f, 5.5f, 4.5f))
            .Carve(2, TalusHead.Inflated(1.5f));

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
