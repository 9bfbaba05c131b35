using System.Collections;

namespace QuarvSDK.Utilities;

/// <summary>A pose and a scale. The scale counts in the hash but not in equality.</summary>
public struct QuarvTransform(Vec3 position, Quat rotation, Vec3 scale) : IEquatable<QuarvTransform>, IEqualityComparer
{
    /// <summary>At the origin, not turned, of scale 1.</summary>
    public static readonly QuarvTransform Identity = new(Vec3.Zero, Quat.Identity, Vec3.One);

    private QuarvPose pose = new(position, rotation);

    /// <summary>Takes the node's world pose and its local scale.</summary>
    public QuarvTransform(SceneObject node) : this(node.Position, node.Rotation, node.LocalScale)
    {
    }

    /// <summary>Where it stands, in metres.</summary>
    public Vec3 Position { readonly get => pose.Position; set => pose.Position = value; }

    /// <summary>How it is turned.</summary>
    public Quat Rotation { readonly get => pose.Rotation; set => pose.Rotation = value; }

    /// <summary>Its scale on each axis.</summary>
    public Vec3 Scale { get; set; } = scale;

    /// <summary>Its forward, turned and scaled.</summary>
    public readonly Vec3 Forward => Direction(Vec3.Forward);

    /// <summary>Its up, turned and scaled.</summary>
    public readonly Vec3 Up => Direction(Vec3.Up);

    /// <summary>Its right, turned and scaled.</summary>
    public readonly Vec3 Right => Direction(Vec3.Right);

    /// <summary>The sums of the positions, rotations composed and the products of the scales.</summary>
    public static QuarvTransform operator +(QuarvTransform left, QuarvTransform right) =>
        new(left.Position + right.Position, left.Rotation * right.Rotation, left.Scale * right.Scale);

    /// <summary>Whether the poses are equal; the scale is not compared.</summary>
    public static bool operator ==(QuarvTransform left, QuarvTransform right) => left.Equals(right);

    /// <summary>Whether the poses differ; the scale is not compared.</summary>
    public static bool operator !=(QuarvTransform left, QuarvTransform right) => !left.Equals(right);

    /// <summary>Only a move.</summary>
    public static QuarvTransform NewTranslate(Vec3 position) => Identity with { Position = position };

    /// <summary>Only a turn.</summary>
    public static QuarvTransform NewRotate(Quat rotation) => Identity with { Rotation = rotation };

    /// <summary>Only a scale.</summary>
    public static QuarvTransform NewScale(Vec3 scale) => Identity with { Scale = scale };

    /// <summary>Whether the poses are equal; the scale is not compared.</summary>
    public readonly bool Equals(QuarvTransform other) => pose == other.pose;

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is QuarvTransform other && Equals(other);

    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(pose, Scale);

    /// <summary>The position and the rotation.</summary>
    public override readonly string ToString() => pose.ToString();

    readonly bool IEqualityComparer.Equals(object? left, object? right) => left is QuarvTransform transform && transform.Equals(right);

    readonly int IEqualityComparer.GetHashCode(object obj) => obj is QuarvTransform transform ? transform.GetHashCode() : 0;

    private readonly Vec3 Direction(Vec3 axis) => (Rotation * (axis * Scale)).Normalized;
}
