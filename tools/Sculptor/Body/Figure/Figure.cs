/*
 * Builds the left half of a body as distance functions, with X running outwards from the midline,
 * Y up and Z forwards. Limbs, neck and trunk are lofted through sections, then joined with smaller
 * forms into one headless shape, from which Flesh and WithFace differ by the head they get.
 * HalfMesh samples the result at the absolute X, so forms on the left are enough. Static
 * initialisers run in the order of the text: a shape must stand below those it is made from, or it
 * would read null.
 */
using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The left half of a lean figure: the form that the superficial muscles are laid on and the skin is stretched over.</summary>
public static class Figure
{
    /// <summary>
    /// Each section is X, Y, Z and its half-extents in width and depth, listed from the shoulder
    /// down. X grows from 176 to 258, so the arm hangs away from the body.
    /// </summary>
    public static Station[] ArmSections { get; } =
    [
        (176, 1400, -24, 26, 28), (183, 1350, -28, 30, 36), (187, 1305, -30, 27, 37), (191, 1265, -30, 28, 39), (197, 1220, -31, 29, 38),
        (205, 1170, -31, 27, 30), (212, 1128, -28, 32, 26), (220, 1090, -21, 37, 28), (225, 1050, -13, 37, 28), (233, 1000, -3, 31, 25),
        (244, 950, 8, 24, 19), (253, 905, 19, 26, 15.5), (256, 875, 27, 26, 15), (257, 848, 31, 27, 11), (258, 820, 38, 24, 5),
    ];

    /// <summary>
    /// The same layout from hip to ankle. The foot is not part of it and is joined on in Headless.
    /// </summary>
    public static Station[] LegSections { get; } =
    [
        (84, 1040, -16, 34, 42), (94, 995, -19, 47, 54), (96, 945, -19, 56, 59), (92, 890, -14, 62, 57),
        (87, 840, -10, 67, 57), (86, 790, -8, 68, 57),
        (86, 730, -11, 68, 60), (85, 670, -12, 67, 60), (83, 610, -10, 63, 56), (78, 550, -8, 54, 48), (74, 500, -11, 46, 39),
        (73, 465, -14, 43, 38), (75, 430, -20, 43, 39), (75, 390, -28, 42, 44), (73, 340, -34, 47, 48), (73, 290, -35, 46, 45),
        (75, 240, -32, 38, 39), (77, 190, -29, 30, 32), (76, 140, -28, 27, 29),
        (75, 100, -27, 27, 29), (74, 60, -26, 27, 34), (74, 20, -26, 22, 32),
    ];

    public static Shape Leg { get; } = Loft(LegSections);

    /// <summary>
    /// The leading number of each Add sets how widely the join is blended: broad at the shoulder,
    /// tight at the elbow and hand, where small forms would otherwise drown.
    /// </summary>
    public static Shape Arm { get; } = Loft(ArmSections)
        .Add(14, Egg(180, 1372, -26, 40, 51, 46, roll: 14))
        .Add(6, Ball(188, 1129, -31, 8.5f), Egg(207, 1120, -42, 12, 14, 10), Hand());

    public static Shape Neck { get; } = Loft(
        (0, 1600, -32, 56, 62), (0, 1550, -20, 47, 48), (0, 1505, -13, 42, 46),
        (0, 1468, -17, 43, 49), (0, 1430, -21, 50, 58), (0, 1390, -16, 54, 60));

    /// <summary>
    /// The sections are centred on the midline and so cover both sides, while most of the added
    /// forms stand on the left alone. The shape is therefore right for X of 0 and above.
    /// </summary>
    public static Shape Trunk { get; } = Loft(
        2.4f,
        (0, 1440, -36, 62, 46), (0, 1405, -28, 108, 70), (0, 1370, -14, 125, 90), (0, 1330, -5, 132, 102), (0, 1290, 1, 135, 111),
        (0, 1250, 6, 138, 112), (0, 1210, 11, 140, 110), (0, 1170, 12, 138, 104), (0, 1130, 11, 131, 96), (0, 1090, 11, 125, 89),
        (0, 1055, 9, 126, 86), (0, 1020, 5, 130, 85), (0, 980, -3, 130, 87), (0, 940, -14, 120, 87), (0, 900, -21, 98, 77),
        (0, 865, -20, 62, 64), (0, 832, -20, 24, 36))
        .Add(
            18,
            Neck,
            Rod((16, 1482, -38, 20), (64, 1436, -40, 20), (146, 1412, -32, 16)),
            Egg(68, 1310, 70, 68, 62, 33, pitch: -22, yaw: 26),
            Egg(100, 1345, -68, 54, 78, 26, yaw: -30),
            Egg(84, 1280, -78, 36, 70, 23, yaw: -20),
            Rod((80, 1390, -66, 22), (142, 1403, -48, 19)),
            Rod((104, 1200, -42, 26), (116, 1285, -54, 27), (150, 1352, -38, 24)),
            Rod((100, 1335, 46, 30), (160, 1362, -4, 24)),
            Rod((90, 1378, -26, 44), (160, 1382, -26, 38)))
        .Add(12, ArmBones.Clavicle, Rod((0, 1490, 20, 11), (0, 1476, 26, 9), (0, 1440, 20, 10)));

    /// <summary>
    /// The order counts. The groove down the back is carved from trunk, leg, arm and the first two
    /// forms; whatever is added after it is not cut by it.
    /// </summary>
    private static readonly Shape Headless = WithArm(Trunk.Add(16, Leg))
        .Add(20, Egg(100, 978, -3, 46, 68, 56), Egg(24, 975, -68, 48, 56, 26))
        .Carve(14, Rod((0, 1400, -116, 14), (0, 1290, -124, 17), (0, 1170, -105, 17), (0, 1070, -88, 15)))
        .Add(24, Egg(64, 897, -60, 58, 78, 46, roll: 10))
        .Add(12, Egg(82, 462, 16, 21, 22, 11), Egg(106, 420, -31, 12, 20, 14), Rod((83, 440, 10, 8), (83, 405, 9, 10)))
        .Add(12, Foot());

    /// <summary>What lies under the superficial muscles.</summary>
    public static Shape Flesh { get; } = Headless.Add(8, Head.Bare);

    /// <summary>The same form with the finished head, which needs no muscles to give it shape.</summary>
    public static Shape WithFace { get; } = Headless.Add(12, Head.Surface).Add(3, Head.Ear);

    /// <summary>The arm flows into the shoulder, but hangs free below the armpit.</summary>
    private static Shape WithArm(Shape body) => new(
        body.Bounds.Including(Arm.Bounds),
        p => Shape.SmoothMin(body.Distance(p), Arm.Distance(p), 4 + 14 * Maths.Ramp(1280, 1350, p.Y)));

    /// <summary>
    /// Joins palm, base of the first digit, web and outer edge broadly, then adds the digits with a
    /// narrow blend so that they stay distinct.
    /// </summary>
    private static Shape Hand()
    {
        // Leaves out the first digit, whose base is formed by the thenar and web instead of the
        // palm's plate.
        var rays = Digits.Fingers[1..];
        // Three pads for each ray: at its first joint, at its second, and a quarter of the way on
        // to the third. They shrink from 11 to 5, so the palm thins towards the fingers.
        var palm = Plate([.. rays.Select(ray =>
            new[] { Pad(ray[0], 5, 11), Pad(ray[1], 3, 8.5f), Pad(ray[1] + (ray[2] - ray[1]) * 0.25f, 2, 5) })]);
        var thenar = Rod((271, 875, 33, 12), (285, 855, 44, 13), (302, 844, 52, 8.5));
        var web = Shape.Slab(new(275, 860, 32), new(303, 841, 51), new(284, 815, 41), 5.5f);
        var hypothenar = Rod((239, 872, 35, 10), (232, 845, 39, 10), (229, 815, 47, 7.5));
        return Shape.Blend(7, palm, thenar, web, hypothenar).Add(3, Sleeves(Digits.Fingers));

        static Station Pad(Station joint, float forward, float radius) => new(joint.Position + Vector3.UnitZ * forward, radius, radius);
    }

    /// <summary>
    /// The ankle is joined more tightly than the parts of the foot, and the toes more tightly
    /// still, so that their outlines survive.
    /// </summary>
    private static Shape Foot()
    {
        // The sole's pad reaches past the knuckles to the webs, so that only the ends of the toes are free.
        var instep = Shape.Blend(7, Digits.Toes.Select(toe => Rod(toe[0], toe[1] + (toe[2] - toe[1]) * 0.55f).Inflated(1.5f)));
        var heel = Rod((62, 29, -52, 21), (90, 27, -8, 22), (118, 22, 22, 15), (146, 15, 54, 9));
        var arch = Rod((72, 66, -14, 24), (79, 48, 22, 24), (102, 19, 80, 13));
        var ankle = Shape.Union(Egg(52, 81, -17, 9, 18, 14), Egg(98, 71, -34, 10, 20, 13), Rod((62, 110, -48, 9), (59, 45, -58, 11)));
        return Shape.Blend(12, instep, heel, arch, Rod((80, 48, -22, 20), (104, 42, 12, 17))).Add(8, ankle).Add(3, Toes());
    }

    /// <summary>The great toe is far broader than the next, and the others grow smaller towards the little toe.</summary>
    private static Shape Toes()
    {
        // One factor for each toe, from the great toe outwards, so the order must match
        // Digits.Toes.
        float[] grades = [1.15f, 0.95f, 0.88f, 0.82f, 0.78f];
        // Pairs joints 1 and 2, 2 and 3 and so on; the stretch before joint 1 belongs to the
        // instep. Joint 1 keeps a factor of 1 whatever the toe, so the toes leave the foot
        // ungraded.
        return Shape.Union(Digits.Toes.SelectMany((joints, i) => joints.Skip(1).Zip(joints.Skip(2), (from, to) =>
            Rod(Fleshed(from, from == joints[1] ? 1 : grades[i]), Fleshed(to, grades[i])))));

        // A joint of width 5 becomes 3.4 + 4 = 7.4, which a factor of 1.15 makes 8.5 and one of
        // 0.78 makes 5.8.
        static Station Fleshed(Station joint, float grade) => joint with { Width = (3.4f + 0.8f * joint.Width) * grade };
    }

    /// <summary>
    /// Pairs the joints from the second onwards, as Toes does, so a digit with four joints gets two
    /// rods and the stretch inside the palm none.
    /// </summary>
    private static Shape Sleeves(Station[][] digits) =>
        Shape.Union(digits.SelectMany(joints => joints.Skip(1).Zip(joints.Skip(2), (from, to) => Rod(Padded(from), Padded(to)))));

    /// <summary>
    /// Pads thin joints more than thick ones: 5 becomes 6.8, and at 14 the width stays as it is.
    /// </summary>
    private static Station Padded(Station joint) => joint with { Width = 2.8f + 0.8f * joint.Width };
}
