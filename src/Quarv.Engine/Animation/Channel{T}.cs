using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>A channel of floats, vectors, colours or flags. Keep each in one static field: tweens tell properties apart by it.</summary>
public sealed class Channel<T> : Channel where T : unmanaged
{
    private readonly Func<SceneObject, T> read;
    private readonly Action<SceneObject, T> write;

    /// <summary>A channel that reads and writes a value of an object.</summary>
    public Channel(Func<SceneObject, T> read, Action<SceneObject, T> write)
    {
        if (default(T) is not (float or Vec2 or Vec3 or Color or bool))
            throw new NotSupportedException($"A {typeof(T).Name} cannot be animated.");

        (this.read, this.write) = (read, write);
    }

    /// <summary>A property of a component; objects without that component are left alone.</summary>
    [SuppressMessage("Design", "CA1000", Justification = "The value type is the channel's own; naming it is how a caller picks the channel.")]
    public static Channel<T> Of<TComponent>(Func<TComponent, T> read, Action<TComponent, T> write) where TComponent : class =>
        new(target => target.Get<TComponent>() is { } component ? read(component) : default, (target, value) =>
        {
            if (target.Get<TComponent>() is { } component)
                write(component, value);
        });

    internal static Vector4 Pack(T value)
    {
        if (typeof(T) == typeof(bool))
            return Unsafe.BitCast<T, bool>(value) ? Vector4.UnitX : Vector4.Zero;

        var packed = Vector4.Zero;
        Unsafe.As<Vector4, T>(ref packed) = value;
        return packed;
    }

    internal override Vector4 Read(SceneObject target) => Pack(read(target));

    internal override void Write(SceneObject target, Vector4 value) =>
        write(target, typeof(T) == typeof(bool) ? Unsafe.BitCast<bool, T>(value.X > 0) : Unsafe.As<Vector4, T>(ref value));

    // A flag is on for the whole way to or from on, so that an object can be seen fading in and out.
    internal override Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        typeof(T) == typeof(bool) && t < 1 ? Vector4.Max(from, to) : base.Blend(from, to, t);
}
