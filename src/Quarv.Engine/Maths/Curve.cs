namespace Quarv.Engine;

/// <summary>A cubic curve through keys, flat before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>A curve that holds one value.</summary>
    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>A straight line between two keys.</summary>
    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = startTime == endTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new Curve(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>An ease in and out between two keys.</summary>
    public static Curve Smooth(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>The value at a time; held flat beyond the first and last keys.</summary>
    public float At(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (a, b) = (keys[i - 1], keys[i]);
            if (time >= b.Time)
                continue;

            var span = b.Time - a.Time;
            var t = (time - a.Time) / span;
            return Scalar.SmoothStep(a.Value, b.Value, t) + span * t * (1f - t) * (a.SlopeOut * (1f - t) - b.SlopeIn * t);
        }

        return keys[^1].Value;
    }
}
