using System.Numerics;

namespace Quarv.Engine;

/// <summary>A point or direction in the plane. The equality operators are tolerant; <see cref="Equals(Vec2)"/> is exact.</summary>
public struct Vec2(float x, float y) : IEquatable<Vec2>
{
    /// <summary>The horizontal component.</summary>
    public float X = x;
    /// <summary>The vertical component.</summary>
    public float Y = y;

    /// <summary>(0, 0).</summary>
    public static Vec2 Zero => default;
    /// <summary>(1, 1).</summary>
    public static Vec2 One => new(1f, 1f);
    /// <summary>(0.5, 0.5).</summary>
    public static Vec2 Half => new(0.5f, 0.5f);
    /// <summary>(1, 0).</summary>
    public static Vec2 Right => new(1f, 0f);
    /// <summary>(-1, 0).</summary>
    public static Vec2 Left => new(-1f, 0f);
    /// <summary>(0, 1).</summary>
    public static Vec2 Up => new(0f, 1f);
    /// <summary>(0, -1).</summary>
    public static Vec2 Down => new(0f, -1f);

    /// <summary>The squared length, cheaper than the length.</summary>
    public readonly float LengthSquared => X * X + Y * Y;
    /// <summary>The distance from the origin.</summary>
    public readonly float Length => MathF.Sqrt(LengthSquared);
    /// <summary>The same direction at length 1; zero when the length is 1e-5 or less.</summary>
    public readonly Vec2 Normalized => Length is var length && length > Vec3.Epsilon ? this / length : Zero;

    /// <summary>X for 0 and Y for 1.</summary>
    public float this[int axis]
    {
        readonly get => axis == 0 ? X : Y;
        set => (X, Y) = axis == 0 ? (value, Y) : (X, value);
    }

    /// <summary>Adds component by component.</summary>
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    /// <summary>Subtracts component by component.</summary>
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    /// <summary>Points the other way.</summary>
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    /// <summary>Multiplies component by component.</summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    /// <summary>Scales both components.</summary>
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    /// <summary>Scales both components.</summary>
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    /// <summary>Divides both components.</summary>
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
    /// <summary>Divides component by component.</summary>
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);
    /// <summary>Whether the two lie within 1e-5 of each other.</summary>
    public static bool operator ==(Vec2 a, Vec2 b) => (a - b).LengthSquared < Vec3.Epsilon * Vec3.Epsilon;
    /// <summary>Whether the two lie further than 1e-5 apart.</summary>
    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);

    /// <summary>The vector with z 0.</summary>
    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y, 0f);
    /// <inheritdoc/>
    public static implicit operator Vector2(Vec2 v) => new(v.X, v.Y);
    /// <inheritdoc/>
    public static implicit operator Vec2(Vector2 v) => new(v.X, v.Y);

    /// <summary>The sum of the products of the components.</summary>
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    /// <summary>The length of the difference.</summary>
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vec2 a, Vec2 b) => Vec3.Angle(a, b);
    /// <summary>The smaller of each component.</summary>
    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    /// <summary>The larger of each component.</summary>
    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    /// <summary>Blends a to b, t clamped to 0 to 1.</summary>
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a + (b - a) * Scalar.Clamp01(t);

    /// <summary>Gives the components.</summary>
    public readonly void Deconstruct(out float x, out float y) => (x, y) = (X, Y);
    /// <summary>Whether the components are exactly equal.</summary>
    public readonly bool Equals(Vec2 other) => X.Equals(other.X) && Y.Equals(other.Y);
    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is Vec2 other && Equals(other);
    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y);
    /// <inheritdoc/>
    public override readonly string ToString() => FormattableString.Invariant($"({X:0.00}, {Y:0.00})");
}
