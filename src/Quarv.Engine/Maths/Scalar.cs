namespace Quarv.Engine;

/// <summary>Float helpers that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Scalar
{
    /// <summary>Multiply degrees by it to get radians.</summary>
    public const float ToRadians = MathF.PI / 180f;
    /// <summary>Multiply radians by it to get degrees.</summary>
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, never throws when the limits cross.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>The value kept within min and max.</summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>The value kept within 0 and 1.</summary>
    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Blends a to b, t clamped to 0 to 1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Blends a to b, t as it is.</summary>
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where the value lies between a and b, from 0 to 1; 0 for an empty range.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Blends two angles in degrees the short way round.</summary>
    public static float LerpAngle(float a, float b, float t) => a + AngleBetween(a, b) * Clamp01(t);

    /// <summary>Blends a to b with ease in and out, t clamped to 0 to 1.</summary>
    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return a + (b - a) * t * t * (3f - 2f * t);
    }

    /// <summary>Moves towards a target by at most a step, never past it.</summary>
    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>-1 for negative values, otherwise 1.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    /// <summary>Brings a value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The short way round from one angle to another, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>Whether two values differ by no more than rounding.</summary>
    public static bool Near(float a, float b) => MathF.Abs(b - a) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>Critically damped approach that keeps its velocity between calls and never overshoots.</summary>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        var speed = new Vec3(velocity, 0f, 0f);
        var result = Vec3.SmoothDamp(new Vec3(current, 0f, 0f), new Vec3(target, 0f, 0f), ref speed, smoothTime, deltaTime, maxSpeed);
        velocity = speed.X;
        return result.X;
    }

    /// <summary>Eases an angle in degrees towards a target, the short way round.</summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        SmoothDamp(current, current + AngleBetween(current, target), ref velocity, smoothTime, deltaTime);
}
