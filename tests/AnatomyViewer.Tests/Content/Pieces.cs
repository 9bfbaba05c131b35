/*
 * Splits a mesh into connected pieces with a union-find over its vertex indices, and picks out or
 * measures single pieces. Vertices are connected only through triangles that share an index, so
 * two vertices at the same position stay apart unless triangles link them. Exactly one mesh must
 * bear the name and it must have one primitive, or Single throws.
 */
using System.Numerics;
using SharpGLTF.Schema2;

namespace AnatomyViewer.Tests;

/// <summary>The separate pieces of one mesh of a built model, such as the bones of the wrist, as points in millimetres.</summary>
internal static class Pieces
{
    public static List<Vector3[]> Of(string model, string mesh)
    {
        var primitive = ModelRoot.Load(Surface.ModelFile(model)).LogicalMeshes.Single(m => m.Name == mesh).Primitives.Single();
        var points = primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(p => p * 1000).ToArray();
        var root = Enumerable.Range(0, points.Length).ToArray();
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            // After both joins the three corners share one root. Triangles (0, 1, 2) and (2, 3, 4)
            // chain 0 to 1 to 2 to 3 to 4, so all five vertices find 4.
            root[Find(a)] = Find(b);
            root[Find(b)] = Find(c);
        }
        // A vertex that no triangle uses comes out as a piece of one point.
        return [.. Enumerable.Range(0, points.Length).GroupBy(Find).Select(piece => piece.Select(i => points[i]).ToArray())];

        int Find(int i)
        {
            // Each step also points the vertex at its grandparent, which keeps later searches
            // short.
            while (root[i] != i)
                i = root[i] = root[root[i]];
            return i;
        }
    }

    /// <summary>The triangles of each separate piece of one mesh, in millimetres.</summary>
    public static List<List<Vector3[]>> Triangles(string model, string mesh)
    {
        var primitive = ModelRoot.Load(Surface.ModelFile(model)).LogicalMeshes.Single(m => m.Name == mesh).Primitives.Single();
        var points = primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(p => p * 1000).ToArray();
        var corners = primitive.GetTriangleIndices().ToList();
        var root = Enumerable.Range(0, points.Length).ToArray();
        foreach (var (a, b, c) in corners)
        {
            root[Find(a)] = Find(b);
            root[Find(b)] = Find(c);
        }
        // One corner is enough to place a triangle, since its three corners have the same root by
        // now.
        return [.. corners.GroupBy(t => Find(t.A)).Select(piece => piece.Select(t => new[] { points[t.A], points[t.B], points[t.C] }).ToList())];

        int Find(int i)
        {
            while (root[i] != i)
                i = root[i] = root[root[i]];
            return i;
        }
    }

    /// <summary>The piece whose middle lies nearest to a point.</summary>
    public static Vector3[] Near(this List<Vector3[]> pieces, Vector3 point) =>
        pieces.MinBy(piece => Vector3.Distance(Middle(piece), point))!;

    /// <summary>The piece that passes nearest to a point.</summary>
    public static Vector3[] Through(this List<Vector3[]> pieces, Vector3 point) =>
        pieces.MinBy(piece => piece.Min(p => Vector3.Distance(p, point)))!;

    /// <summary>
    /// The mean of the vertices, not of the area, so densely meshed parts pull it towards them.
    /// </summary>
    public static Vector3 Middle(Vector3[] piece) => piece.Aggregate(Vector3.Zero, (sum, p) => sum + p) / piece.Length;

    public static Vector3 Size(this Vector3[] piece) => piece.Aggregate(Vector3.Max) - piece.Aggregate(Vector3.Min);
}
