using System.Numerics;

namespace Quarv.Engine;

/// <summary>A rotation. <c>a * b</c> applies b first, angles are in degrees, and equality is exact.</summary>
public struct Quat(float x, float y, float z, float w) : IEquatable<Quat>
{
    /// <summary>The x of the vector part.</summary>
    public float X = x;
    /// <summary>The y of the vector part.</summary>
    public float Y = y;
    /// <summary>The z of the vector part.</summary>
    public float Z = z;
    /// <summary>The scalar part.</summary>
    public float W = w;

    /// <summary>No rotation.</summary>
    public static Quat Identity => new(0f, 0f, 0f, 1f);

    /// <summary>The opposite rotation of a unit quaternion.</summary>
    public readonly Quat Inverse => new(-X, -Y, -Z, W);

    /// <summary>The same rotation at unit length; identity for a zero quaternion.</summary>
    public readonly Quat Normalized => Dot(this, this) > 1e-20f ? Quaternion.Normalize(this) : Identity;

    /// <summary>Pitch, yaw and roll, each in [0, 360). Looking straight up or down, all turning counts as yaw.</summary>
    public readonly Vec3 Angles
    {
        get
        {
            var unit = Normalized;
            double x = unit.X, y = unit.Y, z = unit.Z, w = unit.W;
            var sine = Math.Clamp(2 * (w * x - y * z), -1, 1);
            if (Math.Abs(sine) > 0.9999995)
                return new Vec3(sine > 0 ? 90f : 270f, Degrees(Math.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z))), 0f);

            return new Vec3(
                Degrees(Math.Asin(sine)),
                Degrees(Math.Atan2(2 * (x * z + w * y), 1 - 2 * (x * x + y * y))),
                Degrees(Math.Atan2(2 * (x * y + w * z), 1 - 2 * (x * x + z * z))));

            // Rounding noise just below zero would otherwise read back as 360.
            static float Degrees(double radians) => Math.Abs(radians) < 1e-6 ? 0f : Scalar.Wrap((float)double.RadiansToDegrees(radians), 360f);
        }
    }

    /// <summary>Applies b first, then a.</summary>
    public static Quat operator *(Quat a, Quat b) => Quaternion.Multiply(a, b);

    /// <summary>Rotates a vector.</summary>
    public static Vec3 operator *(Quat q, Vec3 v)
    {
        var axis = new Vec3(q.X, q.Y, q.Z);
        var twice = 2f * Vec3.Cross(axis, v);
        return v + q.W * twice + Vec3.Cross(axis, twice);
    }

    /// <summary>Whether the components are exactly equal.</summary>
    public static bool operator ==(Quat a, Quat b) => a.Equals(b);
    /// <summary>Whether any component differs.</summary>
    public static bool operator !=(Quat a, Quat b) => !a.Equals(b);

    /// <inheritdoc/>
    public static implicit operator Quaternion(Quat q) => new(q.X, q.Y, q.Z, q.W);
    /// <inheritdoc/>
    public static implicit operator Quat(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>Rolls about z, then pitches about x (positive is down), then turns about y (positive is right).</summary>
    public static Quat Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

    /// <summary>The rotation of Euler angles in degrees, applied z, then x, then y.</summary>
    public static Quat Euler(Vec3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>A turn about an axis, in degrees.</summary>
    public static Quat Around(Vec3 axis, float degrees) =>
        axis == Vec3.Zero ? Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

    /// <summary>The shortest turn from one direction to another; opposite horizontal directions turn about +y.</summary>
    public static Quat Between(Vec3 from, Vec3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        if (from == Vec3.Zero || to == Vec3.Zero)
            return Identity;

        // The half-way vector keeps its precision close to a half turn, where 1 + cos does not.
        var halfway = (from + to).Normalized;
        if (halfway != Vec3.Zero)
        {
            var axis = Vec3.Cross(from, halfway);
            return new Quat(axis.X, axis.Y, axis.Z, Vec3.Dot(from, halfway)).Normalized;
        }

        var pivot = Vec3.Up.OnPlane(from).Normalized;
        return Around(pivot == Vec3.Zero ? Vec3.Right : pivot, 180f);
    }

    /// <summary>The rotation that looks along a direction with +y up.</summary>
    public static Quat Facing(Vec3 forward) => Facing(forward, Vec3.Up);

    /// <summary>The rotation whose +z is the given direction and whose +y leans towards the given up.</summary>
    public static Quat Facing(Vec3 forward, Vec3 up)
    {
        var z = forward.Normalized;
        var x = Vec3.Cross(up.Normalized, z).Normalized;
        if (x == Vec3.Zero)
            return Between(Vec3.Forward, z);

        var y = Vec3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
    }

    /// <summary>The four-component dot product.</summary>
    public static float Dot(Quat a, Quat b) => Quaternion.Dot(a, b);

    /// <summary>The angle of the shortest turn from one rotation to the other.</summary>
    public static float Angle(Quat a, Quat b)
    {
        var turn = a.Inverse * b;
        return 2f * MathF.Atan2(new Vec3(turn.X, turn.Y, turn.Z).Length, MathF.Abs(turn.W)) * Scalar.ToDegrees;
    }

    /// <summary>Blends two rotations linearly, t clamped to 0 to 1, normalised.</summary>
    public static Quat Lerp(Quat a, Quat b, float t) => Quaternion.Lerp(a.Normalized, b.Normalized, Scalar.Clamp01(t));

    /// <summary>Blends two rotations along the sphere, the short way, t clamped to 0 to 1.</summary>
    public static Quat Slerp(Quat a, Quat b, float t) =>
        ((Quat)Quaternion.Slerp(a.Normalized, b.Normalized, Scalar.Clamp01(t))).Normalized;

    /// <summary>Turns from one rotation towards another by at most the given degrees.</summary>
    public static Quat TurnTowards(Quat from, Quat to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;

    /// <summary>Whether the components are exactly equal.</summary>
    public readonly bool Equals(Quat other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);
    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is Quat other && Equals(other);
    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);
    /// <inheritdoc/>
    public override readonly string ToString() => FormattableString.Invariant($"({X:0.000}, {Y:0.000}, {Z:0.000}, {W:0.000})");
}
