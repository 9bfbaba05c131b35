using System.Numerics;

namespace Quarv.Engine;

/// <summary>A point or direction in left-handed space. The equality operators are tolerant; <see cref="Equals(Vec3)"/> is exact.</summary>
public struct Vec3(float x, float y, float z) : IEquatable<Vec3>
{
    /// <summary>Lengths up to this count as zero.</summary>
    public const float Epsilon = 1e-5f;

    public float X = x;
    public float Y = y;
    public float Z = z;

    public static Vec3 Zero => default;
    public static Vec3 One => new(1f, 1f, 1f);
    public static Vec3 Right => new(1f, 0f, 0f);
    public static Vec3 Left => new(-1f, 0f, 0f);
    public static Vec3 Up => new(0f, 1f, 0f);
    public static Vec3 Down => new(0f, -1f, 0f);
    public static Vec3 Forward => new(0f, 0f, 1f);
    public static Vec3 Back => new(0f, 0f, -1f);

    public readonly Vec2 XY => new(X, Y);
    public readonly float LengthSquared => Dot(this, this);
    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly Vec3 Normalized => Length is var length && length > Epsilon ? this / length : Zero;

    public float this[int axis]
    {
        readonly get => axis switch { 0 => X, 1 => Y, _ => Z };
        set => this = axis switch { 0 => this with { X = value }, 1 => this with { Y = value }, _ => this with { Z = value } };
    }

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    public static Vec3 operator *(float k, Vec3 a) => a * k;
    public static Vec3 operator /(Vec3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);
    public static bool operator ==(Vec3 a, Vec3 b) => (a - b).LengthSquared < Epsilon * Epsilon;
    public static bool operator !=(Vec3 a, Vec3 b) => !(a == b);

    public static implicit operator Vector3(Vec3 v) => new(v.X, v.Y, v.Z);
    public static implicit operator Vec3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    public static Vec3 Cross(Vec3 a, Vec3 b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;
    public static Vec3 Min(Vec3 a, Vec3 b) => Vector3.Min(a, b);
    public static Vec3 Max(Vec3 a, Vec3 b) => Vector3.Max(a, b);
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => LerpUnclamped(a, b, Scalar.Clamp01(t));
    public static Vec3 LerpUnclamped(Vec3 a, Vec3 b, float t) => a + (b - a) * t;

    /// <summary>Turns from one direction to the other while blending their lengths.</summary>
    public static Vec3 Slerp(Vec3 a, Vec3 b, float t) => a == Zero || b == Zero
        ? Lerp(a, b, t)
        : Quat.Slerp(Quat.Identity, Quat.Between(a, b), t) * a.Normalized * Scalar.Lerp(a.Length, b.Length, t);

    /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
    public static float Angle(Vec3 a, Vec3 b) =>
        a.LengthSquared * b.LengthSquared < 1e-30f ? 0f : MathF.Atan2(Cross(a, b).Length, Dot(a, b)) * Scalar.ToDegrees;

    public static float SignedAngle(Vec3 from, Vec3 to, Vec3 axis) => Angle(from, to) * Scalar.Sign(Dot(axis, Cross(from, to)));

    public static Vec3 MoveTowards(Vec3 current, Vec3 target, float maxStep) =>
        Distance(current, target) is var gap && (gap <= maxStep || gap == 0f) ? target : current + (target - current) * (maxStep / gap);

    /// <summary>Critically damped approach that keeps its velocity between calls and never overshoots.</summary>
    public static Vec3 SmoothDamp(
        Vec3 current, Vec3 target, ref Vec3 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        if (deltaTime <= 0f)
            return current;

        smoothTime = MathF.Max(smoothTime, 0.0001f);
        var omega = 2f / smoothTime;
        var decay = MathF.Exp(-omega * deltaTime);
        var offset = (current - target).Limited(maxSpeed * smoothTime);
        var drift = (velocity + offset * omega) * deltaTime;
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - drift * omega) * decay;
        if (Dot(target - current, next - target) <= 0f)
            return next;

        velocity = Zero;
        return target;
    }

    /// <summary>This vector, shortened if it is longer than the limit.</summary>
    public readonly Vec3 Limited(float maxLength) => Length is var length && length > maxLength ? this * (maxLength / length) : this;

    /// <summary>The share of this vector that lies along an axis.</summary>
    public readonly Vec3 Along(Vec3 axis) => axis.LengthSquared is var square and > 1e-20f ? axis * (Dot(this, axis) / square) : Zero;

    /// <summary>The share of this vector that lies in the plane with the given normal.</summary>
    public readonly Vec3 OnPlane(Vec3 normal) => this - Along(normal);

    public readonly void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (X, Y, Z);
    public readonly bool Equals(Vec3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);
    public override readonly bool Equals(object? obj) => obj is Vec3 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);
    public override readonly string ToString() => FormattableString.Invariant($"({X:0.00}, {Y:0.00}, {Z:0.00})");
}
