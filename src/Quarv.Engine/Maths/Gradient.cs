namespace Quarv.Engine;

/// <summary>Colours blended between stops; white without any.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    private readonly (float Time, Color Color)[] stops = [.. stops.OrderBy(stop => stop.Time)];

    /// <summary>The colours at their times, in order.</summary>
    public IReadOnlyList<(float Time, Color Color)> Stops => stops;

    /// <summary>A blend from one colour to another.</summary>
    public static Gradient Between(Color start, Color end) => new((0f, start), (1f, end));

    /// <summary>The colour at a time from 0 to 1.</summary>
    public Color At(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }

        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
