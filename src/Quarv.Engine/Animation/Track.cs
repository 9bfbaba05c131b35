using System.Numerics;

namespace Quarv.Engine;

/// <summary>The values a clip gives one property of one object, spread evenly over the clip.</summary>
internal sealed record Track(string Path, Channel Channel, Vector4[] Values)
{
    /// <summary>A single value is approached from <paramref name="start"/>.</summary>
    public Vector4 At(float progress, Vector4 start, Easing easing)
    {
        if (Values.Length == 1)
            return Channel.Blend(start, Values[0], easing.At(progress));

        var place = progress * (Values.Length - 1);
        var index = Math.Min((int)place, Values.Length - 2);
        return Channel.Blend(Values[index], Values[index + 1], easing.At(place - index));
    }
}
