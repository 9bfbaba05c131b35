/*
 * Finds a ray's nearest hit by walking a binary tree of boxes over a mesh's triangles. The
 * constructor copies the corners into one array, so later changes to the mesh go unseen, and Split
 * sorts that array in place until each leaf owns a contiguous run. Cast then hands one running
 * best hit by reference through Visit, which narrows the search as it goes.
 */
namespace Sculptor;

/// <summary>Finds where rays meet a mesh, through a tree of boxes.</summary>
public sealed class RayCaster
{
    private const int LeafSize = 4;

    private readonly Face[] faces;
    private readonly Node root;

    public RayCaster(Mesh mesh)
    {
        var p = mesh.Positions;
        // Each face stores its number in the mesh, because Split reorders the array.
        faces = [.. Enumerable.Range(0, mesh.TriangleCount).Select(mesh.Triangle).Select((t, i) => new Face(p[t.A], p[t.B], p[t.C], i))];
        root = Split(0, faces.Length);
    }

    /// <summary>The nearest triangle within reach, from either side, along a unit direction.</summary>
    public (float Distance, int Triangle)? Cast(Vector3 from, Vector3 direction, float reach = float.MaxValue)
    {
        var nearest = (Distance: reach, Triangle: -1);
        // The tiny offset keeps a zero component from giving an infinite inverse, which times zero
        // would be NaN.
        Visit(root, from, direction, Vector3.One / (direction + new Vector3(1e-12f)), ref nearest);
        return nearest.Triangle < 0 ? null : nearest;
    }

    private Node Split(int first, int count)
    {
        var span = faces.AsSpan(first, count);
        var box = Box.Around();
        foreach (var (a, b, c, _) in span)
            box = box.Including(new(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))));
        if (count <= LeafSize)
            return new(box, first, count, null, null);
        var size = box.Size;
        var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        var keys = new float[count];
        for (var i = 0; i < count; i++)
            keys[i] = (span[i].A + span[i].B + span[i].C)[axis];
        // Sorts the faces along with their keys. Ten faces split into 5 and 5, then each 5 into 2
        // and 3.
        keys.AsSpan().Sort(span);
        return new(box, first, 0, Split(first, count / 2), Split(first + count / 2, count - count / 2));
    }

    private void Visit(Node node, Vector3 from, Vector3 direction, Vector3 inverse, ref (float Distance, int Triangle) nearest)
    {
        Vector3 low = (node.Box.Min - from) * inverse, high = (node.Box.Max - from) * inverse;
        Vector3 enter = Vector3.MinNative(low, high), leave = Vector3.MaxNative(low, high);
        // The best distance so far also ends the interval, so boxes beyond a known hit are
        // skipped.
        var last = float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, nearest.Distance));
        if (last < 0 || enter.X > last || enter.Y > last || enter.Z > last)
            return;
        if (node is { Low: { } lower, High: { } higher })
        {
            Visit(lower, from, direction, inverse, ref nearest);
            Visit(higher, from, direction, inverse, ref nearest);
        }
        // Inner nodes have a count of 0, so this loop runs only for leaves.
        foreach (var (a, b, c, index) in faces.AsSpan(node.First, node.Count))
        {
            // A ray parallel to the face makes the scale infinite, and u, then infinite or NaN,
            // fails the test below.
            Vector3 side = Vector3.Cross(direction, c - a), up = Vector3.Cross(from - a, b - a);
            var scale = 1 / Vector3.Dot(b - a, side);
            float u = Vector3.Dot(from - a, side) * scale, v = Vector3.Dot(direction, up) * scale, t = Vector3.Dot(c - a, up) * scale;
            if (u >= 0 && v >= 0 && u + v <= 1 && t > 0 && t < nearest.Distance)
                nearest = (t, index);
        }
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, int Index);

    private sealed record Node(Box Box, int First, int Count, Node? Low, Node? High);
}
