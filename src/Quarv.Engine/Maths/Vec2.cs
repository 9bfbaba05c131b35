using System.Numerics;

namespace Quarv.Engine;

/// <summary>A point or direction in the plane. The equality operators are tolerant; <see cref="Equals(Vec2)"/> is exact.</summary>
public struct Vec2(float x, float y) : IEquatable<Vec2>
{
    public float X = x;
    public float Y = y;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1f, 1f);
    public static Vec2 Half => new(0.5f, 0.5f);
    public static Vec2 Right => new(1f, 0f);
    public static Vec2 Left => new(-1f, 0f);
    public static Vec2 Up => new(0f, 1f);
    public static Vec2 Down => new(0f, -1f);

    public readonly float LengthSquared => X * X + Y * Y;
    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly Vec2 Normalized => Length is var length && length > Vec3.Epsilon ? this / length : Zero;

    public float this[int axis]
    {
        readonly get => axis == 0 ? X : Y;
        set => (X, Y) = axis == 0 ? (value, Y) : (X, value);
    }

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);
    public static bool operator ==(Vec2 a, Vec2 b) => (a - b).LengthSquared < Vec3.Epsilon * Vec3.Epsilon;
    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);

    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y, 0f);
    public static implicit operator Vector2(Vec2 v) => new(v.X, v.Y);
    public static implicit operator Vec2(Vector2 v) => new(v.X, v.Y);

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float Angle(Vec2 a, Vec2 b) => Vec3.Angle(a, b);
    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a + (b - a) * Scalar.Clamp01(t);

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (X, Y);
    public readonly bool Equals(Vec2 other) => X.Equals(other.X) && Y.Equals(other.Y);
    public override readonly bool Equals(object? obj) => obj is Vec2 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y);
    public override readonly string ToString() => FormattableString.Invariant($"({X:0.00}, {Y:0.00})");
}
