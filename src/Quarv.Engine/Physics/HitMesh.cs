using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>A collider in the shape of a mesh at rest, hit from either side.</summary>
public sealed class HitMesh : Collider
{
    [SurvivesReset]
    private static readonly ConditionalWeakTable<Mesh, Lazy<TriangleTree>> trees = [];

    private Lazy<TriangleTree>? tree;

    /// <summary>Its triangles are sorted once, in the background, for all colliders that share it; later edits are not seen.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            tree = value == null ? null : trees.GetValue(value, BeginTree);
        }
    }

    /// <inheritdoc/>
    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    /// <inheritdoc/>
    protected override bool Intersect(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        return tree != null && tree.Value.Intersect(origin, direction, length, out distance, out normal);
    }

    private static Lazy<TriangleTree> BeginTree(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions.Span.ToArray(), mesh.Indices.Span.ToArray());
        var tree = new Lazy<TriangleTree>(() => new TriangleTree(positions, indices));
        _ = Task.Run(() => tree.Value);
        return tree;
    }
}
