using System.Collections;

namespace QuarvSDK.Utilities;

/// <summary>A position and a rotation. Positions compare with a tolerance, rotations and hashes exactly.</summary>
public struct QuarvPose(Vec3 position, Quat rotation) : IEquatable<QuarvPose>, IEqualityComparer
{
    /// <summary>The pose to start from; <c>default</c> has the zero quaternion, which is no rotation at all.</summary>
    public static readonly QuarvPose ZeroIdentity = new(Vec3.Zero, Quat.Identity);

    /// <summary>A pose at a position, not turned.</summary>
    public QuarvPose(Vec3 position) : this(position, Quat.Identity)
    {
    }

    /// <summary>A pose at the origin, turned.</summary>
    public QuarvPose(Quat rotation) : this(Vec3.Zero, rotation)
    {
    }

    /// <summary>Where the pose stands, in metres.</summary>
    public Vec3 Position { get; set; } = position;

    /// <summary>How the pose is turned.</summary>
    public Quat Rotation { get; set; } = rotation;

    /// <summary>The pose's forward, +z turned.</summary>
    public readonly Vec3 Forward => Rotation * Vec3.Forward;

    /// <summary>The pose's up, +y turned.</summary>
    public readonly Vec3 Up => Rotation * Vec3.Up;

    /// <summary>The pose's right, +x turned.</summary>
    public readonly Vec3 Right => Rotation * Vec3.Right;

    /// <summary>Adds the positions without turning either.</summary>
    public static QuarvPose operator +(QuarvPose left, QuarvPose right) =>
        new(left.Position + right.Position, left.Rotation * right.Rotation);

    /// <summary>Places a child, given relative to its parent, in the parent's outer frame.</summary>
    public static QuarvPose operator *(QuarvPose parent, QuarvPose child) =>
        new(parent.Position + parent.Rotation * child.Position, parent.Rotation * child.Rotation);

    /// <summary>Whether two poses are equal, within the tolerance of vectors and rotations.</summary>
    public static bool operator ==(QuarvPose left, QuarvPose right) => left.Equals(right);

    /// <summary>Whether two poses differ, beyond the tolerance of vectors and rotations.</summary>
    public static bool operator !=(QuarvPose left, QuarvPose right) => !left.Equals(right);

    /// <summary>Whether the position and the rotation are equal, within their tolerance.</summary>
    public readonly bool Equals(QuarvPose other) => Position == other.Position && Rotation == other.Rotation;

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is QuarvPose other && Equals(other);

    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(Position, Rotation);

    /// <summary>The position and the rotation.</summary>
    public override readonly string ToString() => $"{Position} | {Rotation}";

    readonly bool IEqualityComparer.Equals(object? left, object? right) => left is QuarvPose pose && pose.Equals(right);

    readonly int IEqualityComparer.GetHashCode(object obj) => obj is QuarvPose pose ? pose.GetHashCode() : 0;
}
