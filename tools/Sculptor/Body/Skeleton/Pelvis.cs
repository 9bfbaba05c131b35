/*
 * Sculpts the bones of the pelvis from blended solids and adds them to a layer. The hip bone is
 * shaped on the positive x side and added as a pair, while the sacrum, with the coccyx fused into
 * its mesh, and the symphysis straddle the midline and are added once.
 */
using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The hip bones, the sacrum and the coccyx.</summary>
public static class Pelvis
{
    private static readonly Station[] Crest =
        [(37, 984, -88, 6), (58, 1014, -67, 5.5), (92, 1030, -43, 5), (124, 1024, -16, 5.5), (138, 1000, 12, 6), (128, 971, 37, 5.5)];

    public static void AddTo(Layer layer) => layer
        .Pair("Hip bone", HipBone().Cast(1700, 1.5f))
        .Single("Sacrum", Sacrum().Cast(1200))
        .Single("Pubic symphysis", Egg(0, 868, 31, 4, 15, 8, pitch: 30).ToMesh(1.5f).Simplified(60).Paint(Bone.Cartilage));

    /// <summary>
    /// The socket is carved last, or the parts added around it would fill it again. Its centre lies
    /// about 11 from that of the radius 28 ball, so it breaks through on the outer side and leaves
    /// a wall about 15 thick opposite. It also sits about 2 from the centre of the femur's head, so
    /// move the two together.
    /// </summary>
    private static Shape HipBone()
    {
        // The crest stations are copied with a width of 3 for the wing's edge; the rim's full
        // width comes from Rod(Crest) below.
        var wing = Plate(
            [.. Crest.Select(station => station with { Width = 3 })],
            [(42, 964, -79, 5), (58, 982, -56, 5), (82, 988, -40, 2.5), (105, 985, -20, 2.5), (118, 973, 3, 3), (118, 955, 20, 4)],
            [(45, 949, -68, 4), (58, 950, -44, 7), (71, 936, -30, 10), (82, 929, -16, 11), (93, 926, -1, 8), (101, 924, 12, 6)]);
        var pubis = Rod((74, 898, 0, 12), (48, 886, 20, 8), (24, 879, 32, 7.5), (10, 877, 36, 7.5));
        var ischium = Rod((9, 875, 35, 7), (12, 859, 23, 8), (24, 845, 4, 6), (39, 838, -20, 7),
            (54, 843, -43, 11), (64, 864, -49, 13), (66, 890, -37, 13), (70, 925, -31, 12));
        var pubicBody = Rod((12, 864, 26, 6), (24, 876, 29, 5));
        var socketRoof = Rod((94, 918, 2, 8), (92, 916, -18, 10), (80, 908, -36, 9));
        var brim = Rod((52, 966, -40, 6), (63, 936, -20, 6), (61, 906, 2, 5), (44, 889, 20, 4));
        var ischialSpine = Rod((62, 896, -42, 8), (49, 893, -56, 2.5));
        return Shape.Blend(3, wing, Rod(Crest)).Add(9, Ball(79, 894, -16, 28), socketRoof, pubis, ischium, brim, ischialSpine, pubicBody)
            .Carve(3, Ball(88, 888, -15, 24));
    }

    /// <summary>
    /// Only the x ≥ 0 side is described. Symmetric must come last so that the foramina are mirrored
    /// along with the plate.
    /// </summary>
    private static Shape Sacrum()
    {
        var plate = Plate(
            [(0, 978, -42, 14), (0, 962, -64, 12), (0, 938, -84, 9), (0, 912, -90, 7), (0, 898, -88, 5)],
            [(24, 982, -46, 12), (24, 963, -63, 10), (21, 939, -82, 8), (16, 913, -89, 6), (4, 898, -88, 4)],
            [(47, 989, -46, 11), (46, 965, -58, 11), (36, 942, -76, 7), (28, 917, -86, 5), (8, 899, -88, 4)]);
        var promontory = Egg(0, 976, -32, 24, 12, 18, pitch: 35);
        var crest = Shape.Union(Ball(0, 978, -70, 5), Ball(0, 962, -84, 5), Ball(0, 944, -95, 4.5f), Ball(0, 926, -98, 4));
        var coccyx = Shape.Blend(2, Egg(0, 889, -88, 10, 6, 5), Egg(0, 879, -86, 7, 5, 4),
            Egg(0, 871, -83, 5, 4.5f, 3.5f), Ball(0, 864, -79, 3.2f));
        var foramina = Shape.Union(
            Rod((19, 954, -38, 5.5), (19, 984, -74, 4)), Rod((18, 942, -56, 5), (18, 962, -88, 4)),
            Rod((16, 930, -70, 4.5), (16, 938, -100, 3.5)), Rod((13, 915, -76, 3.6), (13, 916, -102, 3.2)));
        return Shape.Blend(5, plate, promontory, crest).Add(2, coccyx).Carve(3, foramina).Symmetric(1);
    }
}
