using System.Collections;

namespace QuarvSDK.Utilities;

/// <summary>A pose and a scale. The scale counts in the hash but not in equality.</summary>
public struct QuarvTransform(Vec3 position, Quat rotation, Vec3 scale) : IEquatable<QuarvTransform>, IEqualityComparer
{
    public static readonly QuarvTransform Identity = new(Vec3.Zero, Quat.Identity, Vec3.One);

    private QuarvPose pose = new(position, rotation);

    /// <summary>Takes the node's world pose and its local scale.</summary>
    public QuarvTransform(SceneObject node) : this(node.Position, node.Rotation, node.LocalScale)
    {
    }

    public Vec3 Position { readonly get => pose.Position; set => pose.Position = value; }

    public Quat Rotation { readonly get => pose.Rotation; set => pose.Rotation = value; }

    public Vec3 Scale { get; set; } = scale;

    public readonly Vec3 Forward => Direction(Vec3.Forward);

    public readonly Vec3 Up => Direction(Vec3.Up);

    public readonly Vec3 Right => Direction(Vec3.Right);

    public static QuarvTransform operator +(QuarvTransform left, QuarvTransform right) =>
        new(left.Position + right.Position, left.Rotation * right.Rotation, left.Scale * right.Scale);

    public static bool operator ==(QuarvTransform left, QuarvTransform right) => left.Equals(right);

    public static bool operator !=(QuarvTransform left, QuarvTransform right) => !left.Equals(right);

    public static QuarvTransform NewTranslate(Vec3 position) => Identity with { Position = position };

    public static QuarvTransform NewRotate(Quat rotation) => Identity with { Rotation = rotation };

    public static QuarvTransform NewScale(Vec3 scale) => Identity with { Scale = scale };

    public readonly bool Equals(QuarvTransform other) => pose == other.pose;

    public override readonly bool Equals(object? obj) => obj is QuarvTransform other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(pose, Scale);

    public override readonly string ToString() => pose.ToString();

    readonly bool IEqualityComparer.Equals(object? left, object? right) => left is QuarvTransform transform && transform.Equals(right);

    readonly int IEqualityComparer.GetHashCode(object obj) => obj is QuarvTransform transform ? transform.GetHashCode() : 0;

    private readonly Vec3 Direction(Vec3 axis) => (Rotation * (axis * Scale)).Normalized;
}
