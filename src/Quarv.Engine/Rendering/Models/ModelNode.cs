using System.Numerics;

namespace Quarv.Engine;

/// <summary>A node of a model at rest. Parents come before their children; a root's parent is -1.</summary>
internal sealed record ModelNode(string Name, int Parent, Vec3 Position, Quat Rotation, Vec3 Scale, Matrix4x4 ToModel)
{
    public Mesh? Mesh { get; init; }

    public Material? Material { get; init; }

    public MorphTarget[] Morphs { get; init; } = [];

    /// <summary>Whether an animation drives it or one of its ancestors.</summary>
    public bool Moves { get; init; }
}
