namespace Quarv.Engine;

/// <summary>The properties that are commonly animated.</summary>
public static class Channels
{
    /// <summary>The local position.</summary>
    public static readonly Channel<Vec3> Position = new(o => o.LocalPosition, (o, value) => o.LocalPosition = value);

    /// <summary>The local z alone.</summary>
    public static readonly Channel<float> Depth = new(o => o.LocalPosition.Z, (o, z) => o.LocalPosition = o.LocalPosition with { Z = z });

    /// <summary>Local Euler angles, read between -180 and 180.</summary>
    public static readonly Channel<Vec3> Angles = new(o => Signed(o.LocalAngles), (o, value) => o.LocalAngles = value);

    /// <summary>The local scale.</summary>
    public static readonly Channel<Vec3> Scale = new(o => o.LocalScale, (o, value) => o.LocalScale = value);

    /// <summary>Whether the object is active.</summary>
    public static readonly Channel<bool> Active = new(o => o.Active, (o, value) => o.Active = value);

    /// <summary>The colour of a picture or label.</summary>
    public static readonly Channel<Color> Color =
        Channel<Color>.Of<Graphic>(graphic => graphic.Color, (graphic, value) => graphic.Color = value);

    /// <summary>The opacity of an object's graphics and all below it.</summary>
    public static readonly Channel<float> Opacity =
        new(o => o.Get<OpacityGroup>()?.Opacity ?? 1, (o, value) => o.GetOrAdd<OpacityGroup>().Opacity = value);

    /// <summary>The fill amount of an image.</summary>
    public static readonly Channel<float> Fill =
        Channel<float>.Of<Picture>(picture => picture.FillAmount, (picture, value) => picture.FillAmount = value);

    /// <summary>The anchored position of a rectangle.</summary>
    public static readonly Channel<Vec2> Offset = Channel<Vec2>.Of<UiRect>(rect => rect.Offset, (rect, value) => rect.Offset = value);

    private static Vec3 Signed(Vec3 a) => new(MathF.IEEERemainder(a.X, 360), MathF.IEEERemainder(a.Y, 360), MathF.IEEERemainder(a.Z, 360));
}
