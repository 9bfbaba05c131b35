/*
 * Deforms the heart through two morphs, each pairing a function that moves points with a strength
 * that varies over time. Animate registers both on a part. The ventricular one works in the axis
 * frame of HeartChambers, so moving Base or Apex changes the motion too.
 */
using static Sculptor.HeartChambers;
using static Sculptor.Maths;

namespace Sculptor;

/// <summary>One cardiac cycle: the atria squeeze, then the ventricles wring themselves out and the arteries swell.</summary>
internal static class Heartbeat
{
    public const float Seconds = 1;

    public static void Animate(Part part)
    {
        part.Morphs.Add((AtrialSystole, time => Pulse(time, 0, 0.12f, 0.26f)));
        part.Morphs.Add((VentricularSystole, time => Pulse(time, 0.17f, 0.38f, 0.72f)));
    }

    /// <summary>
    /// The product of a rising and a falling ramp peaks at 1. The two beats overlap between 0.17
    /// and 0.26.
    /// </summary>
    private static float Pulse(float time, float start, float peak, float end) => Ramp(start, peak, time) * Ramp(end, peak, time);

    private static Vector3 AtrialSystole(Vector3 p) =>
        p + Swell(p, new(-12, 1313, 34), 40, -0.2f) + Swell(p, new(14, 1314, 2), 38, -0.18f) + Swell(p, new(48, 1332, 28), 22, -0.25f)
        + Swell(p, new(42, 1285, 46), 60, 0.05f);

    private static Vector3 VentricularSystole(Vector3 p)
    {
        var along = Vector3.Dot(p - Base, Axis);
        var radial = p - Base - Axis * along;
        var muscle = Ramp(22, 0, Ventricles.Distance(p));
        var squeezed = radial * (1 - 0.11f * Ramp(-15, 30, along));
        var wrung = Vector3.Transform(squeezed, Quaternion.CreateFromAxisAngle(Axis, -0.13f * Ramp(10, 85, along)));
        // Slides the base 3 towards the apex and the apex about 2.5 back, shortening the
        // ventricles from both ends.
        var shortening = Axis * float.Lerp(3, -2.5f, Ramp(0, 85, along));
        return p + (wrung - radial + shortening) * muscle + Swell(p, new(9, 1365, 27), 28, 0.1f) + Swell(p, new(30, 1352, 38), 24, 0.1f);
    }

    /// <summary>
    /// A negative amount draws points towards the centre. With reach 40 the effect fades out
    /// between 8 and 52 units away.
    /// </summary>
    private static Vector3 Swell(Vector3 p, Vector3 centre, float reach, float amount) =>
        (p - centre) * amount * Ramp(reach * 1.3f, reach * 0.2f, Vector3.Distance(p, centre));
}
