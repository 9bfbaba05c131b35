using System.Numerics;

namespace Quarv.Engine;

/// <summary>A point or direction in left-handed space. The equality operators are tolerant; <see cref="Equals(Vec3)"/> is exact.</summary>
public struct Vec3(float x, float y, float z) : IEquatable<Vec3>
{
    /// <summary>Lengths up to this count as zero.</summary>
    public const float Epsilon = 1e-5f;

    /// <summary>Left to right.</summary>
    public float X = x;
    /// <summary>Down to up.</summary>
    public float Y = y;
    /// <summary>Back to front.</summary>
    public float Z = z;

    /// <summary>(0, 0, 0).</summary>
    public static Vec3 Zero => default;
    /// <summary>(1, 1, 1).</summary>
    public static Vec3 One => new(1f, 1f, 1f);
    /// <summary>(1, 0, 0).</summary>
    public static Vec3 Right => new(1f, 0f, 0f);
    /// <summary>(-1, 0, 0).</summary>
    public static Vec3 Left => new(-1f, 0f, 0f);
    /// <summary>(0, 1, 0).</summary>
    public static Vec3 Up => new(0f, 1f, 0f);
    /// <summary>(0, -1, 0).</summary>
    public static Vec3 Down => new(0f, -1f, 0f);
    /// <summary>(0, 0, 1), the way a camera looks.</summary>
    public static Vec3 Forward => new(0f, 0f, 1f);
    /// <summary>(0, 0, -1).</summary>
    public static Vec3 Back => new(0f, 0f, -1f);

    /// <summary>The x and y components.</summary>
    public readonly Vec2 XY => new(X, Y);
    /// <summary>The squared length, cheaper than the length.</summary>
    public readonly float LengthSquared => Dot(this, this);
    /// <summary>The distance from the origin.</summary>
    public readonly float Length => MathF.Sqrt(LengthSquared);
    /// <summary>The same direction at length 1; zero when the length is 1e-5 or less.</summary>
    public readonly Vec3 Normalized => Length is var length && length > Epsilon ? this / length : Zero;

    /// <summary>X for 0, Y for 1 and Z for 2.</summary>
    public float this[int axis]
    {
        readonly get => axis switch { 0 => X, 1 => Y, _ => Z };
        set => this = axis switch { 0 => this with { X = value }, 1 => this with { Y = value }, _ => this with { Z = value } };
    }

    /// <summary>Adds component by component.</summary>
    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    /// <summary>Subtracts component by component.</summary>
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    /// <summary>Points the other way.</summary>
    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);
    /// <summary>Multiplies component by component.</summary>
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    /// <summary>Scales every component.</summary>
    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    /// <summary>Scales every component.</summary>
    public static Vec3 operator *(float k, Vec3 a) => a * k;
    /// <summary>Divides every component.</summary>
    public static Vec3 operator /(Vec3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);
    /// <summary>Whether the two lie within 1e-5 of each other.</summary>
    public static bool operator ==(Vec3 a, Vec3 b) => (a - b).LengthSquared < Epsilon * Epsilon;
    /// <summary>Whether the two lie further than 1e-5 apart.</summary>
    public static bool operator !=(Vec3 a, Vec3 b) => !(a == b);

    /// <inheritdoc/>
    public static implicit operator Vector3(Vec3 v) => new(v.X, v.Y, v.Z);
    /// <inheritdoc/>
    public static implicit operator Vec3(Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>The sum of the products of the components.</summary>
    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    /// <summary>The vector at right angles to both, by the left-hand rule.</summary>
    public static Vec3 Cross(Vec3 a, Vec3 b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
    /// <summary>The length of the difference.</summary>
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;
    /// <summary>The smaller of each component.</summary>
    public static Vec3 Min(Vec3 a, Vec3 b) => Vector3.Min(a, b);
    /// <summary>The larger of each component.</summary>
    public static Vec3 Max(Vec3 a, Vec3 b) => Vector3.Max(a, b);
    /// <summary>Blends a to b, t clamped to 0 to 1.</summary>
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => LerpUnclamped(a, b, Scalar.Clamp01(t));
    /// <summary>Blends a to b, t as it is.</summary>
    public static Vec3 LerpUnclamped(Vec3 a, Vec3 b, float t) => a + (b - a) * t;

    /// <summary>Turns from one direction to the other while blending their lengths.</summary>
    public static Vec3 Slerp(Vec3 a, Vec3 b, float t) => a == Zero || b == Zero
        ? Lerp(a, b, t)
        : Quat.Slerp(Quat.Identity, Quat.Between(a, b), t) * a.Normalized * Scalar.Lerp(a.Length, b.Length, t);

    /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
    public static float Angle(Vec3 a, Vec3 b) =>
        a.LengthSquared * b.LengthSquared < 1e-30f ? 0f : MathF.Atan2(Cross(a, b).Length, Dot(a, b)) * Scalar.ToDegrees;

    /// <summary>The angle from one direction to another in degrees, signed by the turn about the axis.</summary>
    public static float SignedAngle(Vec3 from, Vec3 to, Vec3 axis) => Angle(from, to) * Scalar.Sign(Dot(axis, Cross(from, to)));

    /// <summary>Moves towards a target by at most a step, never past it.</summary>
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

    /// <summary>Gives the components.</summary>
    public readonly void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (X, Y, Z);
    /// <summary>Whether the components are exactly equal.</summary>
    public readonly bool Equals(Vec3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);
    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is Vec3 other && Equals(other);
    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);
    /// <inheritdoc/>
    public override readonly string ToString() => FormattableString.Invariant($"({X:0.00}, {Y:0.00}, {Z:0.00})");
}
