/*
 * Lists the left arm's muscles as data, from which Belly later raises its meshes. The tables
 * mostly go through DownArm, which turns rows of a height and two border angles into four guide
 * fibres, found by marching out from the arm's axis to its surface. Shorter forms are placed by
 * single landmarks or by coordinates. The hand also takes fibres from the stations in
 * Digits.Fingers, through Between and Cord. All joins the three groups and gives them one common
 * bed.
 */
using static Sculptor.Landmarks;

namespace Sculptor;

/// <summary>The muscles of the arm, the forearm and the hand.</summary>
public static class ArmMuscles
{
    /// <summary>
    /// A Muscle starts with Figure.Flesh as its bed; replacing it here makes Belly settle the
    /// guides on the same arm that DownArm marched against. The replacement comes last, so a Bed
    /// set inside one of the groups would be lost.
    /// </summary>
    public static Muscle[] All() => [.. UpperArm().Concat(Forearm()).Concat(Hand()).Select(muscle => muscle with { Bed = Figure.Arm })];

    /// <summary>
    /// Rows run from origin to insertion, so the second Tendons share belongs to the last row. The
    /// biceps row (1230, -72, 42) puts its four fibres at -72, -34, 4 and 42 degrees, negative
    /// angles lying towards the trunk. The borders are blended as plain numbers, so a strap across
    /// the back must count past 180: 165 to 220 spans 55 degrees, while 165 to -140 would sweep 305
    /// through the front. Brachialis has two strips because it shows on both sides of the biceps.
    /// </summary>
    private static Muscle[] UpperArm() =>
    [
        new("Biceps brachii", 8,
            DownArm((1345, -45, 5), (1290, -68, 35), (1230, -72, 42), (1170, -55, 28),
            (1125, -18, 6), (1090, -2, 8))) { Tendons = (0, 0.17) },
        new("Brachialis", 4, DownArm((1295, 45, 78), (1230, 38, 94), (1170, 24, 78), (1115, 6, 30))),
        new("Brachialis", 3, DownArm((1225, -85, -68), (1160, -92, -46), (1105, -40, -8))),
        new("Coracobrachialis", 3, DownArm((1335, -95, -50), (1280, -107, -64), (1220, -92, -74))),
        new("Triceps brachii, lateral head", 6,
            DownArm((1345, 115, 162), (1280, 84, 170), (1220, 90, 164), (1155, 116, 156))) { Tendons = (0, 0.06) },
        new("Triceps brachii, long head", 6,
            DownArm((1355, 165, 220), (1290, 166, 256), (1220, 182, 260), (1160, 205, 240))) { Tendons = (0, 0.06) },
        new("Triceps brachii, medial head", 4, DownArm((1240, 255, 274), (1180, 230, 272), (1130, 212, 258))),
        Muscle.Sinew("Triceps tendon", 2.5f,
            DownArm((1255, 170, 178), (1205, 150, 200), (1155, 140, 224), (1125, 160, 222), (1100, 186, 202))),
    ];

    /// <summary>
    /// DownArm leaves the stations' widths at 0, because the two borders already give the breadth.
    /// Abductor pollicis longus is instead one middle fibre, so Belly takes its breadth from the
    /// half-widths 3, 9, 5 and 2.5, which must not be left out.
    /// </summary>
    private static Muscle[] Forearm() =>
    [
        new("Brachioradialis", 6,
            DownArm((1210, 86, 100), (1160, 55, 106), (1110, 16, 82), (1050, 16, 80),
            (980, 52, 88), (895, 78, 92))) { Tendons = (0, 0.27) },
        new("Extensor carpi radialis longus", 5,
            DownArm((1172, 102, 120), (1120, 78, 126), (1060, 76, 113), (990, 88, 108), (885, 115, 127))) { Tendons = (0, 0.42) },
        new("Extensor carpi radialis brevis", 4,
            DownArm((1115, 118, 130), (1040, 107, 136), (970, 106, 138), (885, 135, 148))) { Tendons = (0, 0.3) },
        new("Extensor digitorum", 4,
            DownArm((1132, 126, 142), (1060, 129, 170), (980, 136, 184), (880, 158, 196))) { Tendons = (0.05, 0.27) },
        new("Extensor carpi ulnaris", 4,
            DownArm((1127, 141, 156), (1050, 167, 200), (970, 183, 222), (880, 222, 240))) { Tendons = (0.05, 0.25) },
        new("Anconeus", 3, DownArm((1132, 150, 180), (1095, 160, 202), (1050, 194, 206))),
        new("Flexor carpi ulnaris", 4,
            DownArm((1127, 222, 264), (1060, 208, 284), (980, 226, 294), (880, 290, 312))) { Tendons = (0.05, 0.2) },
        new("Palmaris longus", 4, DownArm((1127, -94, -82), (1060, -79, -51), (980, -52, -30), (880, -15, -3))) { Tendons = (0.05, 0.45) },
        new("Flexor carpi radialis", 5,
            DownArm((1127, -84, -65), (1060, -55, -6), (980, -28, 18), (880, 12, 27))) { Tendons = (0.05, 0.36) },
        new("Pronator teres", 4, DownArm((1140, -78, -55), (1090, -46, 4), (1030, -4, 30))),
        new("Flexor digitorum superficialis", 2.5f, DownArm((1030, -74, -45), (950, -70, -5), (885, -48, 5))) { Tendons = (0, 0.25) },
        new("Flexor pollicis longus", 2.5f, DownArm((1020, 12, 45), (950, 12, 66), (890, 30, 68))) { Tendons = (0, 0.15) },
        new("Abductor pollicis longus", 3,
            [Arm(990, 142, 3), Arm(948, 116, 9), Arm(910, 92, 5), (290, 866, 36, 2.5)]) { Tendons = (0, 0.4), Lift = 1.5f },
    ];

    /// <summary>
    /// The retinaculum's 13 steps run from -90 to 270 degrees, so its first and last stations
    /// coincide, and IsRing keeps those ends raised where they meet. Its lift of 1.2 carries it
    /// over the cords. The interossei read Fingers[1] to Fingers[4], so the list needs five
    /// entries.
    /// </summary>
    private static Muscle[] Hand() =>
    [
        Muscle.Sinew("Retinaculum of the wrist", 1,
            [.. Enumerable.Range(0, 13).Select(step => Arm(888, 30 * step - 90, 11))]) with { IsRing = true, Lift = 1.2f },
        new("Abductor pollicis brevis", 3, [Front(266, 880, 5), Front(286, 860, 9), Front(305, 840, 4)]) { Tendons = (0.06, 0.12) },
        new("Flexor pollicis brevis", 3, [Front(258, 874, 4), Front(276, 850, 8), Front(299, 836, 3)]) { Tendons = (0.06, 0.12) },
        new("Abductor digiti minimi", 3, [(236, 878, 44, 5), (226, 846, 46, 10), (223, 812, 51, 4)]) { Tendons = (0.06, 0.12) },
        new("First dorsal interosseous", 2.5f, [Back(286, 858, 7), Back(290, 834, 9), Back(292, 806, 3)]) { Tendons = (0, 0.12) },
        .. Enumerable.Range(1, 3).Select(gap => new Muscle("Dorsal interossei", 1, Between(Digits.Fingers[gap], Digits.Fingers[gap + 1]))),
        Muscle.Sinew("Palmar aponeurosis", 1, [Front(252, 884, 7), Front(254, 850, 14), Front(257, 806, 30)]),
        .. Digits.Fingers.SelectMany(finger =>
            new[] { Cord("Extensor tendons of the hand", finger, -9), Cord("Flexor tendons of the hand", finger, 12) }),
    ];

    /// <summary>A spindle on the back of the hand, between two metacarpals.</summary>
    private static Station[] Between(Station[] one, Station[] other)
    {
        // Averaging the first two stations of both neighbours gives a line midway between the
        // bones.
        var middle = new Spline((one[0] + other[0]) * 0.5f, (one[1] + other[1]) * 0.5f);
        return [At(0.1f, 2.5f), At(0.6f, 6), At(1.05f, 4)];

        // The shift of 9 towards the back makes Belly's projection land there and not in the palm.
        // The width comes from the caller, not from the averaged stations.
        Station At(float along, float width) => new(middle.At(along).Position - Vector3.UnitZ * 9, width, 0);
    }

    /// <summary>A tendon from the wrist to a finger's first joint, on the back of the hand or in the palm.</summary>
    private static Muscle Cord(string name, Station[] finger, float forward) => Muscle.Sinew(name, 1.4f,
    [
        new Station(Vector3.Lerp(finger[0].Position, new(255, 890, 23), 0.6f) + Vector3.UnitZ * forward, 2.4f, 0),
        new Station(Vector3.Lerp(finger[0].Position, finger[1].Position, 0.4f) + Vector3.UnitZ * forward, 2.6f, 0),
        new Station(finger[1].Position + Vector3.UnitZ * forward, 3.4f, 0),
        new Station(finger[2].Position + new Vector3(0, 0.3f, 0.5f) * forward, 3, 0),
    ]);
}
