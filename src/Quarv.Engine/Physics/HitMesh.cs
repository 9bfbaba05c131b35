using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>A collider in the shape of a mesh, hit from either side: at rest, or as a view draws it.</summary>
public sealed class HitMesh : Collider
{
    [SurvivesReset]
    private static readonly ConditionalWeakTable<Mesh, Lazy<TriangleTree>> trees = [];

    private Lazy<TriangleTree>? tree;
    private MeshView? drawing;
    private int[]? vertices;

    // The tree moved to the drawn shape, once it has left its rest; and the drawn positions' version that it was moved to.
    private TriangleTree? moved;
    private int movedTo;

    /// <summary>Its triangles are sorted once, in the background, for all colliders that share it; later edits are not seen.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            tree = value == null ? null : trees.GetValue(value, BeginTree);
            moved = null;
        }
    }

    /// <summary>Begins sorting a mesh's triangles in the background, for the colliders that will be given it.</summary>
    public static void Prepare(Mesh mesh) => trees.GetValue(mesh, BeginTree);

    /// <inheritdoc/>
    protected override Bounds LocalBounds => drawing is not null && Tree is { } shape && shape == moved ? shape.Bounds : Mesh?.Bounds ?? default;

    /// <summary>
    /// The shape that rays meet: the mesh at rest, or as the view that it follows draws it now, once that has moved. Moving the
    /// sorted triangles along costs a pass over them in a frame in which the drawn shape changed, and nothing otherwise.
    /// </summary>
    private TriangleTree? Tree
    {
        get
        {
            if (tree is null)
                return null;
            if (drawing?.Drawn is not { } drawn || drawn == drawing.Mesh || drawn.Positions.Count != drawing.Mesh?.Positions.Count)
                return tree.Value;

            if (moved is null || drawn.Positions.Version != movedTo)
            {
                (moved ??= tree.Value.Copy()).Refit(drawn.Positions.Span, vertices);
                movedTo = drawn.Positions.Version;
            }

            return moved;
        }
    }

    /// <summary>
    /// Keeps to the shape that a view draws, so that a mesh that its animation bends is met where it is seen. <see cref="Mesh"/>
    /// holds the same triangles at rest: the view's mesh, or a part of it.
    /// </summary>
    /// <param name="view">The view whose drawn shape to keep to.</param>
    /// <param name="vertices">For a part, the view's vertex that each of its vertices is.</param>
    public void Follow(MeshView view, int[]? vertices = null) => (drawing, this.vertices, moved) = (view, vertices, null);

    /// <inheritdoc/>
    protected override bool Intersect(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal, out int triangle)
    {
        (distance, normal, triangle) = (0, default, -1);
        return Tree is { } shape && shape.Intersect(origin, direction, length, out distance, out normal, out triangle);
    }

    private static Lazy<TriangleTree> BeginTree(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions.Span.ToArray(), mesh.Indices.Span.ToArray());
        var tree = new Lazy<TriangleTree>(() => new TriangleTree(positions, indices));
        _ = Task.Run(() => tree.Value);
        return tree;
    }
}
