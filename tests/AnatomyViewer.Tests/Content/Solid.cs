using System.Numerics;

namespace AnatomyViewer.Tests;

/// <summary>The closed surfaces of a model, to ask whether a point lies inside one of them.</summary>
internal sealed class Solid
{
    private const float Cell = 4;

    // Triangles by the square of the y-z plane that they cover, for rays along +x.
    private readonly Dictionary<(int, int), List<int>> columns = [];
    private readonly IReadOnlyList<Vector3[]> triangles;

    public Solid(IReadOnlyList<Vector3[]> triangles)
    {
        this.triangles = triangles;
        for (var t = 0; t < triangles.Count; t++)
        {
            var (low, high) = (Vector3.Min(triangles[t][0], Vector3.Min(triangles[t][1], triangles[t][2])),
                Vector3.Max(triangles[t][0], Vector3.Max(triangles[t][1], triangles[t][2])));
            for (var y = Index(low.Y); y <= Index(high.Y); y++)
                for (var z = Index(low.Z); z <= Index(high.Z); z++)
                    (columns.TryGetValue((y, z), out var list) ? list : columns[(y, z)] = []).Add(t);
        }
    }

    /// <summary>
    /// Whether a point lies inside, by how many walls a ray from it crosses on its way out; of three rays a little apart, two must
    /// agree, so that one that slips along an edge does not decide.
    /// </summary>
    public bool Contains(Vector3 point)
    {
        var votes = 0;
        foreach (var (dy, dz) in (ReadOnlySpan<(float, float)>)[(0.013f, 0.007f), (-0.011f, 0.017f), (0.005f, -0.019f)])
        {
            var from = point + new Vector3(0, dy, dz);
            if (!columns.TryGetValue((Index(from.Y), Index(from.Z)), out var list))
                continue;
            var crossings = list.Count(t => Crosses(from, triangles[t]));
            votes += crossings % 2;
        }
        return votes >= 2;
    }

    private static int Index(float value) => (int)MathF.Floor(value / Cell);

    // Whether the ray from a point along +x passes through a triangle, judged in the y-z plane.
    private static bool Crosses(Vector3 p, Vector3[] t)
    {
        Vector2 a = new(t[0].Y - p.Y, t[0].Z - p.Z), b = new(t[1].Y - p.Y, t[1].Z - p.Z), c = new(t[2].Y - p.Y, t[2].Z - p.Z);
        float ab = Cross(a, b), bc = Cross(b, c), ca = Cross(c, a);
        if (!((ab > 0 && bc > 0 && ca > 0) || (ab < 0 && bc < 0 && ca < 0)))
            return false;
        var sum = ab + bc + ca;
        var x = (bc * t[0].X + ca * t[1].X + ab * t[2].X) / sum;
        return x > p.X;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }
}
