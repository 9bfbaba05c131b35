namespace Sculptor;

/// <summary>The small helpers that every sculpture uses.</summary>
public static class Maths
{
    /// <summary>The direction of a vector; up, for one too short to have any.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The linear colour of an sRGB code such as 0xC04038.</summary>
    public static Vector3 Rgb(int code) => new(Linear(code >> 16), Linear((code >> 8) & 255), Linear(code & 255));

    /// <summary>Some unit vector at right angles to a direction.</summary>
    public static Vector3 Across(this Vector3 v) => Vector3.Cross(v, MathF.Abs(v.Unit().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit();

    private static float Linear(int channel) => MathF.Pow(channel / 255f, 2.2f);
}
