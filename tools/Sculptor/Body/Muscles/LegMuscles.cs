/*
 * Lists the muscles of the left hip, thigh, shank and foot as guides for Belly. Long muscles are
 * mostly tables for DownLeg, which blends two border angles at each height into four fibres on the
 * leg's surface. Where the leg's axis serves badly, at the hip, the kneecap and the heel, places
 * are found from the front or the back, or given as coordinates. Digits.Toes supplies the places
 * for the toes' tendons.
 */
using static Sculptor.Landmarks;

namespace Sculptor;

/// <summary>The muscles of the hip, the thigh, the leg and the foot.</summary>
public static class LegMuscles
{
    /// <summary>
    /// The bed is left at Figure.Flesh, although Leg and DownLeg march against Figure.Leg; Belly
    /// projects the guides onto the flesh before it builds on them.
    /// </summary>
    public static Muscle[] All() => [.. Hip(), .. Thigh(), .. Shank(), .. Foot()];

    /// <summary>
    /// The gluteus maximus has four guides listed from its upper border to its lower one, each
    /// running from the back round to the outer thigh, so its streaks slant downwards and outwards.
    /// Keep that order when adding a guide, since neighbours in the list become neighbours on the
    /// surface. The tensor fasciae latae is a single fibre, whose half-widths 7, 18, 17 and 8 make
    /// its spindle.
    /// </summary>
    private static Muscle[] Hip() =>
    [
        Muscle.BareBone("Iliac crest", 2,
            [Back(42, 992, 6), Back(80, 1024, 7), (132, 1026, -22, 7), (146, 1002, 14, 7), (130, 970, 46, 7)]),
        new("Gluteus maximus", 7,
            [Back(52, 1004), Back(108, 962), Leg(890, 108)],
            [Back(18, 945), Back(84, 905), Leg(845, 114)],
            [Back(3, 880), Back(62, 850), Leg(805, 122)],
            [Back(8, 848), Back(58, 814), Leg(770, 132)]) { Tendons = (0.03, 0.1), Lift = 2 },
        new("Gluteus medius", 4,
            [Back(54, 1002), Back(100, 950), Leg(885, 112)],
            [Back(98, 1027), Leg(960, 120), Leg(885, 102)],
            [(144, 1006, 6), Leg(950, 74), Leg(885, 88)]) { Tendons = (0.03, 0.2) },
        new("Tensor fasciae latae", 6, [(138, 984, 30, 7), Leg(925, 54, 18), Leg(870, 66, 17), Leg(815, 82, 8)]) { Tendons = (0.06, 0.15) },
        new("Iliopsoas", 3, [Front(98, 938, 12), Front(88, 890, 15), Front(84, 820, 6)]),
        new("Pectineus", 3, [Front(58, 902, 17), Front(64, 855, 16), Front(76, 790, 6)]),
    ];

    /// <summary>
    /// The sartorius is one fibre that starts at the front of the hip and passes to negative
    /// angles, the inner side, with a lift to cross its neighbours. The vastus lateralis has two
    /// strips, whose borders overlap slightly near height 660, at 98 to 100 degrees. The
    /// semitendinosus row (720, -183, -136) counts past -180 on purpose: its fibres lie at -183,
    /// about -167, about -152 and -136, whereas 177 to -136 would sweep round the front.
    /// </summary>
    private static Muscle[] Thigh() =>
    [
        new("Sartorius", 5,
        [
            Front(126, 968, 5), Front(108, 890, 10), Front(84, 800, 12), Front(55, 700, 13),
            Leg(600, -62, 13), Leg(510, -90, 12), Leg(450, -88, 9), Leg(392, -38, 7),
        ]) { Tendons = (0.03, 0.11), Lift = 2.5f },
        new("Rectus femoris", 9,
            [Front(122, 935, 5), Front(121, 850, 21), Front(114, 760, 29), Front(104, 660, 27),
            Front(92, 570, 18), Front(84, 510, 13), Front(82, 472, 15)])
        {
            Tendons = (0.05, 0.17),
        },
        new("Vastus lateralis", 7,
            DownLeg((870, 52, 84), (780, 42, 98), (680, 32, 100), (580, 20, 100), (520, 20, 90), (472, 34, 62))) { Tendons = (0.05, 0.07) },
        new("Vastus lateralis", 3, DownLeg((810, 104, 128), (660, 98, 122), (510, 94, 112))),
        new("Vastus medialis", 8,
            DownLeg((760, -10, 4), (660, -40, 6), (580, -62, 4), (520, -80, 2), (462, -60, -24))) { Tendons = (0, 0.05) },
        Muscle.Sinew("Iliotibial tract", 2.5f,
            DownLeg((985, 90, 94), (925, 80, 106), (870, 74, 116), (790, 80, 114),
            (650, 84, 112), (520, 80, 102), (415, 48, 72))) with { Lift = 2.5f },
        new("Adductor longus", 5, [Front(24, 880, 7), Front(42, 800, 22), Front(50, 730, 18), Front(50, 670, 6)]) { Tendons = (0.08, 0) },
        new("Gracilis", 4,
            DownLeg((850, -95, -62), (700, -108, -66), (560, -114, -88), (450, -114, -100), (385, -62, -50))) { Tendons = (0, 0.24) },
        new("Adductor magnus", 4, DownLeg((840, -150, -92), (720, -136, -104), (590, -120, -108))),
        new("Semimembranosus", 5,
            DownLeg((810, -141, -134), (620, -148, -112), (530, -180, -112), (440, -150, -114))) { Tendons = (0, 0.12) },
        new("Semitendinosus", 7,
            DownLeg((840, -178, -140), (720, -183, -136), (600, -178, -141), (510, -152, -136), (415, -122, -112)))
        {
            // Over a length of some 425 the fade is about 0.04, so roughly the last 0.23 is pure
            // tendon and the flesh is whole again beyond 0.31.
            Tendons = (0, 0.27),
            Lift = 2,
        },
        new("Biceps femoris", 7,
            DownLeg((840, 140, 185), (730, 118, 181), (620, 113, 184), (530, 106, 172),
            (470, 106, 142), (416, 102, 118))) { Tendons = (0, 0.16) },
        Muscle.BareBone("Patella", 3, [Front(82, 490, 10), Front(82, 478, 21), Front(82, 458, 22), Front(82, 436, 8)]),
        Muscle.Sinew("Patellar ligament", 2.5f, [Front(82, 460, 15), Front(83, 420, 12), Front(83, 380, 7)]) with { Lift = 1 },
    ];

    /// <summary>
    /// The two heads of the gastrocnemius meet at the back, one starting at 179 degrees and the
    /// other ending near 181, so the small overlap leaves no gap. The soleus likewise has an outer
    /// and an inner strip, the inner one counted past 180. The calcaneal tendon narrows from a
    /// half-width of 38 to 9 and changes from Leg to Back on its way down to the heel.
    /// </summary>
    private static Muscle[] Shank() =>
    [
        new("Gastrocnemius", 8,
            DownLeg((510, 190, 202), (440, 179, 250), (360, 179, 300), (280, 179, 290), (215, 186, 232))) { Tendons = (0, 0.06) },
        new("Gastrocnemius, lateral head", 7,
            DownLeg((505, 160, 172), (440, 122, 181), (360, 110, 182), (290, 120, 182), (230, 146, 182))) { Tendons = (0, 0.06) },
        Muscle.Sinew("Calcaneal tendon", 3, [Leg(275, 186, 38), Leg(205, 194, 27), Back(62, 120, 10), Back(59, 65, 9), Back(58, 24, 12)]),
        new("Soleus", 4, DownLeg((400, 104, 120), (300, 98, 132), (200, 110, 166), (105, 142, 176))) { Tendons = (0, 0.1) },
        new("Soleus", 4,
            DownLeg((410, 296, 308), (360, 280, 332), (270, 262, 337), (180, 212, 310), (105, 214, 245))) { Tendons = (0, 0.1) },
        new("Fibularis longus", 4,
            DownLeg((422, 84, 108), (340, 73, 107), (250, 80, 106), (160, 100, 118), (62, 122, 136))) { Tendons = (0.03, 0.4) },
        new("Fibularis brevis", 3, DownLeg((250, 76, 92), (165, 70, 108), (90, 100, 124))) { Tendons = (0, 0.2) },
        new("Extensor digitorum longus", 4,
            DownLeg((418, 60, 86), (330, 51, 77), (220, 45, 82), (130, 34, 68), (84, 26, 50))) { Tendons = (0.03, 0.2) },
        new("Tibialis anterior", 5,
            DownLeg((422, 26, 62), (350, 13, 57), (260, 9, 52), (170, 2, 36), (130, -4, 22), (92, -8, 8))) { Tendons = (0.03, 0.3) },
        new("Flexor digitorum longus", 2.5f, DownLeg((260, -34, -28), (150, -88, -44), (75, -118, -100))) { Tendons = (0, 0.3) },
        Muscle.BareBone("Tibia", 1.5f,
            DownLeg((440, -50, 30), (380, -30, 20), (320, -24, 15), (240, -28, 11), (140, -48, 2), (90, -70, -14))),
    ];

    /// <summary>
    /// The retinaculum must pass over the toes' tendons: lift and bulge raise its crown to about
    /// 3.1 above the bed, against 2.8 for the cords, so change these numbers together. The cords
    /// start 8 degrees apart, at 10, 18, 26 and so on, and read three stations of each toe. Their
    /// upward offsets of 11 and 7 make the projection settle on top of the toe.
    /// </summary>
    private static Muscle[] Foot() =>
    [
        Muscle.Sinew("Extensor retinaculum", 1,
            [Leg(98, -60, 10), Leg(100, -25, 13), Leg(102, 15, 14), Leg(102, 55, 13), Leg(100, 100, 10)]) with { Lift = 1.8f },
        new("Extensor digitorum brevis", 1.6f, [(108, 56, -8, 6), (117, 54, 22, 13), (132, 32, 64, 9)]),
        new("Abductor hallucis", 3, [(46, 24, -40, 6), (58, 28, 10, 12), (84, 18, 88, 4)]) { Tendons = (0.08, 0.25) },
        new("Abductor digiti minimi of the foot", 3, [(82, 18, -48, 6), (112, 18, -6, 9), (152, 14, 50, 4)]) { Tendons = (0.08, 0.2) },
        new("Flexor digitorum brevis", 1.5f, [(68, 6, -40, 9), (90, 6, 15, 16), (118, 6, 70, 22)]) { Tendons = (0.3, 0.15) },
        .. Digits.Toes.Select((toe, i) => Muscle.Sinew("Extensor tendons of the foot", 1.5f,
        [
            Leg(104, 10 + 8 * i, 2.5f),
            new Station(Vector3.Lerp(toe[0].Position, new(88, 62, 34), 0.2f) + new Vector3(4, 16, 6), 2.5f, 0),
            new Station(toe[1].Position + new Vector3(0, 11, 0), 3, 0),
            new Station(toe[2].Position + new Vector3(0, 7, 0), 2.6f, 0),
        ]) with { Lift = 1 }),
    ];
}
