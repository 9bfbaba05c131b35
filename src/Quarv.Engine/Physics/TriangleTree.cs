using System.Numerics;
using System.Runtime.InteropServices;

namespace Quarv.Engine;

/// <summary>A mesh's triangles in nested boxes, so that a ray tests only the few it passes near.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const int MaxDepth = 48;

    // Lets a ray through a shared edge hit one of its triangles despite rounding.
    private const float EdgeSlack = 1e-5f;

    /// <summary>How much larger than its triangles a leaf's box is, as a share of its diagonal.</summary>
    private const float LeafMargin = 1e-3f;

    /// <summary>How far a vertex may stray from the boxes before they are fitted again, as a share of the whole tree's diagonal.</summary>
    private const float DriftShare = 0.01f;

    private readonly Vec3[] positions;
    private readonly int[] indices;
    private readonly int[] order;
    private readonly Node[] nodes;

    // Only in a copy that moves: where each node's vertices begin among the corners, and the leaves' vertices, leaf after leaf;
    // where the vertices were when the boxes were last fitted, how far any has strayed since, and how far one may.
    private readonly int[] leafVertices = [];
    private readonly int[] corners = [];
    private readonly Vector3[]? fitted;
    private readonly float farthestDrift;
    private float drift;

    public TriangleTree(Vec3[] positions, int[] indices)
    {
        (this.positions, this.indices) = (positions, indices);
        order = [.. Enumerable.Range(0, indices.Length / 3)];
        var centres = new Vector3[order.Length];
        foreach (var triangle in order)
            centres[triangle] = (Corner(triangle, 0) + Corner(triangle, 1) + Corner(triangle, 2)) / 3;

        var built = new List<Node>(order.Length);
        if (order.Length > 0)
            Build(built, centres, 0, order.Length, 0);

        nodes = [.. built];
    }

    /// <summary>A copy with positions and boxes of its own, for a shape that moves; the triangles and their order are shared.</summary>
    private TriangleTree(TriangleTree other)
    {
        (positions, indices, order, nodes) = ((Vec3[])other.positions.Clone(), other.indices, other.order, (Node[])other.nodes.Clone());
        fitted = MemoryMarshal.Cast<Vec3, Vector3>(positions).ToArray();

        // Each leaf's vertices once, leaf after leaf, so that fitting its box again reads every vertex once and nothing else.
        var (corners, distinct) = (new List<int>(indices.Length / 2), new HashSet<int>());
        leafVertices = new int[nodes.Length + 1];
        for (var index = 0; index < nodes.Length; index++)
        {
            leafVertices[index] = corners.Count;
            distinct.Clear();
            for (var i = 3 * nodes[index].First; i < 3 * (nodes[index].First + nodes[index].Count); i++)
            {
                if (distinct.Add(indices[3 * order[i / 3] + i % 3]))
                    corners.Add(indices[3 * order[i / 3] + i % 3]);
            }
        }

        leafVertices[nodes.Length] = corners.Count;
        this.corners = [.. corners];
        var size = nodes.Length == 0 ? 0 : (nodes[0].Max - nodes[0].Min).Length();
        (farthestDrift, drift) = (size * DriftShare, 0);
    }

    /// <summary>The box around every triangle; empty for none.</summary>
    public Bounds Bounds => nodes.Length == 0 ? default : Bounds.Between(nodes[0].Min - new Vector3(drift), nodes[0].Max + new Vector3(drift));

    /// <summary>A tree of the same triangles that can be moved without moving this one.</summary>
    public TriangleTree Copy() => new(this);

    /// <summary>
    /// Moves the vertices to where a mesh now has them. The boxes grow by as far as any vertex has strayed since they were last
    /// fitted, and are fitted round the triangles again, keeping how those are grouped, once that is more than a small share of
    /// the whole: cheaper than building anew every time, and as good while the shape only bends.
    /// </summary>
    /// <param name="moved">The mesh's positions.</param>
    /// <param name="vertices">The mesh's vertex for each of the tree's, where the tree holds a part of it; else the same ones.</param>
    public void Refit(ReadOnlySpan<Vec3> moved, ReadOnlySpan<int> vertices)
    {
        var points = MemoryMarshal.Cast<Vec3, Vector3>(positions.AsSpan());
        var now = MemoryMarshal.Cast<Vec3, Vector3>(moved);
        var was = fitted.AsSpan(0, points.Length);
        var farthest = 0f;
        if (vertices.IsEmpty)
            now = now[..points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var point = vertices.IsEmpty ? now[i] : now[vertices[i]];
            farthest = float.MaxNative(farthest, Vector3.DistanceSquared(point, was[i]));
            points[i] = point;
        }

        drift = MathF.Sqrt(farthest);
        if (drift <= farthestDrift)
            return;

        // Each branch comes before both its halves, so from the back every half is fitted before the branch that holds it.
        for (var index = nodes.Length - 1; index >= 0; index--)
        {
            ref var node = ref nodes[index];
            if (node.Count == 0)
            {
                ref readonly var low = ref nodes[index + 1];
                ref readonly var high = ref nodes[node.First];
                node = new Node(Vector3.Min(low.Min, high.Min), Vector3.Max(low.Max, high.Max), node.First, 0, node.Axis);
                continue;
            }

            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var corner in corners.AsSpan(leafVertices[index]..leafVertices[index + 1]))
                (min, max) = (Vector3.Min(min, points[corner]), Vector3.Max(max, points[corner]));
            var margin = new Vector3((max - min).Length() * LeafMargin);
            node = new Node(min - margin, max + margin, node.First, node.Count, node.Axis);
        }

        points.CopyTo(fitted);
        drift = 0;
    }

    /// <summary>The nearest triangle that a ray meets within a length, as its index among the mesh's triangles, where and facing which way.</summary>
    public bool Intersect(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal, out int triangle)
    {
        (distance, normal, triangle) = (length, default, -1);
        var inverse = new Vector3(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z));
        var found = false;
        Span<int> pending = stackalloc int[MaxDepth + 2];
        var count = nodes.Length > 0 ? 1 : 0;
        while (count > 0)
        {
            var index = pending[--count];
            ref readonly var node = ref nodes[index];
            if (!node.IsCrossed(origin, inverse, distance, drift))
                continue;

            if (node.Count > 0)
            {
                for (var i = node.First; i < node.First + node.Count; i++)
                {
                    if (HitTriangle(order[i], origin, direction, ref distance, ref normal))
                        (found, triangle) = (true, order[i]);
                }
            }
            else
            {
                // The nearer half goes on top, so that its hit can rule out the other.
                var forward = direction[node.Axis] >= 0;
                pending[count++] = forward ? node.First : index + 1;
                pending[count++] = forward ? index + 1 : node.First;
            }
        }

        return found;
    }

    private static float Inverse(float value) => 1 / (MathF.Abs(value) < 1e-20f ? 1e-20f : value);

    private Vector3 Corner(int triangle, int corner) => positions[indices[3 * triangle + corner]];

    private bool HitTriangle(int triangle, Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        var a = Corner(triangle, 0);
        var (ab, ac, fromA) = (Corner(triangle, 1) - a, Corner(triangle, 2) - a, origin - a);
        var face = Vector3.Cross(ab, ac);
        var facing = -Vector3.Dot(direction, face);
        var swept = Vector3.Cross(fromA, direction);
        var (u, v, t) = (Vector3.Dot(ac, swept) / facing, -Vector3.Dot(ab, swept) / facing, Vector3.Dot(fromA, face) / facing);

        // Written so that the NaNs of a flat or edge-on triangle fail it.
        if (!(u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack && t >= 0 && t <= distance))
            return false;

        (distance, normal) = (t, facing > 0 ? face : -face);
        return true;
    }

    private Node Build(List<Node> built, Vector3[] centres, int first, int count, int depth)
    {
        var index = built.Count;
        built.Add(default);
        if (count <= LeafSize || depth == MaxDepth)
            return built[index] = Leaf(first, count);

        var (axis, half) = Split(centres, first, count);
        var low = Build(built, centres, first, half, depth + 1);
        var second = built.Count;
        var high = Build(built, centres, first + half, count - half, depth + 1);
        return built[index] = new Node(Vector3.Min(low.Min, high.Min), Vector3.Max(low.Max, high.Max), second, 0, axis);
    }

    private Node Leaf(int first, int count)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 3 * count; i++)
        {
            var corner = Corner(order[first + i / 3], i % 3);
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }

        var margin = new Vector3((max - min).Length() * LeafMargin);
        return new Node(min - margin, max + margin, first, count, 0);
    }

    /// <summary>Parts a range at the middle of its longest side and returns that axis and the size of the lower part.</summary>
    private (int Axis, int Half) Split(Vector3[] centres, int first, int count)
    {
        var range = order.AsSpan(first, count);
        var (min, max) = (centres[range[0]], centres[range[0]]);
        foreach (var triangle in range)
            (min, max) = (Vector3.MinNative(min, centres[triangle]), Vector3.MaxNative(max, centres[triangle]));

        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var middle = (min[axis] + max[axis]) / 2;
        var half = 0;
        for (var i = 0; i < count; i++)
        {
            if (centres[range[i]][axis] < middle)
            {
                (range[i], range[half]) = (range[half], range[i]);
                half++;
            }
        }

        return (axis, half == 0 || half == count ? count / 2 : half);
    }

    /// <summary>A leaf's triangles begin at <c>First</c>. A branch's lower half follows it, and its upper is at <c>First</c>.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Axis)
    {
        public bool IsCrossed(Vector3 origin, Vector3 inverse, float length, float slack)
        {
            var (a, b) = ((Min - new Vector3(slack) - origin) * inverse, (Max + new Vector3(slack) - origin) * inverse);
            var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            var entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            return entry <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
        }
    }
}
