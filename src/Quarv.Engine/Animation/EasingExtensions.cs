namespace Quarv.Engine;

/// <summary>The curves behind <see cref="Easing"/>.</summary>
public static class EasingExtensions
{
    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Easing easing, float t) => easing switch
    {
        Easing.In => t * t,
        Easing.Out => t * (2 - t),
        Easing.InOut => t * t * (3 - 2 * t),
        _ => t,
    };
}
