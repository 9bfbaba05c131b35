/*
 * Loads triangles from model files and answers nearest-point and ray queries on them through a
 * sparse grid of cubes. The constructor files each triangle's index under the cubes it may touch;
 * Nearest then searches outwards in shells of cubes, while Cast walks along the ray. Both can be
 * limited by a filter on triangle indices, which are positions in Triangles, so that list must
 * keep its order and content after construction.
 */
using System.Numerics;
using SharpGLTF.Schema2;

namespace AnatomyViewer.Tests;

/// <summary>Triangles sorted into a grid of cubes, to ask where a surface is near a point or along a line.</summary>
internal sealed class Surface
{
    private readonly float cell;
    /// <summary>
    /// Holds only cubes that some triangle's bounding box reaches; a missing key means an empty
    /// cube.
    /// </summary>
    private readonly Dictionary<(int, int, int), List<int>> cells = [];

    public Surface(IReadOnlyList<Vector3[]> triangles, float cell)
    {
        (Triangles, this.cell) = (triangles, cell);
        for (var t = 0; t < triangles.Count; t++)
        {
            // The bounding box may take in cubes that the triangle itself misses, which costs
            // extra tests but loses no hit. With cubes of 6, a triangle from x = 5 to x = 13 is
            // filed under 0, 1 and 2.
            var (low, high) = (Cell(Vector3.Min(triangles[t][0], Vector3.Min(triangles[t][1], triangles[t][2]))),
                Cell(Vector3.Max(triangles[t][0], Vector3.Max(triangles[t][1], triangles[t][2]))));
            for (var x = low.X; x <= high.X; x++)
                for (var y = low.Y; y <= high.Y; y++)
                    for (var z = low.Z; z <= high.Z; z++)
                        (cells.TryGetValue((x, y, z), out var list) ? list : cells[(x, y, z)] = []).Add(t);
        }
    }

    public IReadOnlyList<Vector3[]> Triangles { get; }

    /// <summary>The triangles of a built model's meshes, in millimetres.</summary>
    public static List<Vector3[]> Load(string model, Func<string, bool> meshes) =>
    [
        .. from mesh in ModelRoot.Load(ModelFile(model)).LogicalMeshes
           where meshes(mesh.Name)
           from primitive in mesh.Primitives
           let positions = primitive.GetVertexAccessor("POSITION").AsVector3Array()
           from corners in primitive.GetTriangleIndices()
           select new[] { positions[corners.A] * 1000, positions[corners.B] * 1000, positions[corners.C] * 1000 },
    ];

    public static string ModelFile(string name) => Path.Combine(AppContext.BaseDirectory, "Content", "Models", name + ".glb");

    /// <summary>The point of the surface nearest to a point, searched no farther than a reach.</summary>
    /// <param name="only">Which triangles count, by their index; all of them without it.</param>
    public Vector3? Nearest(Vector3 point, float reach, Func<int, bool>? only = null)
    {
        var (best, found) = (reach, (Vector3?)null);
        var centre = Cell(point);
        // A cube in shell n can be as near as (n - 1) cells, because the point may lie at the edge
        // of its own cube. So the search goes on one cell beyond the best distance: with cells of
        // 8 and a best of 5, shell 1 is still searched and shell 2 is not.
        for (var ring = 0; ring * cell <= best + cell; ring++)
        {
            foreach (var t in Shell(centre, ring).Where(t => only?.Invoke(t) != false))
            {
                var on = ClosestOnTriangle(point, Triangles[t]);
                // Since best starts at the reach, a point exactly that far away is not found. A
                // triangle filed under several cubes may be tested again, without changing the
                // result.
                if (Vector3.Distance(point, on) < best)
                    (best, found) = (Vector3.Distance(point, on), on);
            }
        }
        return found;
    }

    /// <summary>How far along a ray the surface first lies, from either side, if it does within the reach.</summary>
    /// <param name="only">Which triangles count, by their index; all of them without it.</param>
    public float? Cast(Vector3 from, Vector3 direction, float reach, Func<int, bool>? only = null)
    {
        float? nearest = null;
        // Half-cube steps, each looking at the neighbouring cubes too, leave no gap along the ray.
        // The direction must have unit length for steps and distances to be in the model's units.
        var steps = (int)MathF.Ceiling(reach / (cell / 2));
        var seen = new HashSet<int>();
        // A hit does not end the walk at once, as a triangle filed under a cube farther on may
        // still be struck sooner.
        for (var step = 0; step <= steps && (nearest is null || step * cell / 2 < nearest + cell); step++)
        {
            var (x, y, z) = Cell(from + direction * MathF.Min(step * cell / 2, reach));
            for (var dx = -1; dx <= 1; dx++)
                for (var dy = -1; dy <= 1; dy++)
                    for (var dz = -1; dz <= 1; dz++)
                    {
                        if (!cells.TryGetValue((x + dx, y + dy, z + dz), out var list))
                            continue;
                        foreach (var t in list)
                        {
                            // Adding to seen comes first, so each triangle is tested once. The
                            // negated comparison also holds while nearest is null, which lets the
                            // first hit in.
                            if (seen.Add(t) && only?.Invoke(t) != false && Hit(from, direction, Triangles[t]) is { } distance && distance <= reach && !(distance >= nearest))
                                nearest = distance;
                        }
                    }
        }
        return nearest;
    }

    /// <summary>
    /// Floor rather than a plain cast, which would round towards zero and make the cubes on both
    /// sides of it share index 0.
    /// </summary>
    private (int X, int Y, int Z) Cell(Vector3 p) => ((int)MathF.Floor(p.X / cell), (int)MathF.Floor(p.Y / cell), (int)MathF.Floor(p.Z / cell));

    private IEnumerable<int> Shell((int X, int Y, int Z) centre, int ring)
    {
        for (var x = -ring; x <= ring; x++)
            for (var y = -ring; y <= ring; y++)
                for (var z = -ring; z <= ring; z++)
                {
                    // Keeps only offsets whose largest part equals the ring: the centre cube for
                    // 0, the 26 round it for 1.
                    if (Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))) == ring
                        && cells.TryGetValue((centre.X + x, centre.Y + y, centre.Z + z), out var list))
                    {
                        foreach (var t in list)
                            yield return t;
                    }
                }
    }

    /// <summary>
    /// Solves for the place in the triangle (u along ab, v along ac) and the distance along the ray
    /// together. The determinant's sign is not tested, so either side of a triangle counts.
    /// </summary>
    private static float? Hit(Vector3 from, Vector3 direction, Vector3[] t)
    {
        Vector3 ab = t[1] - t[0], ac = t[2] - t[0], side = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, side);
        // Near zero, the ray runs parallel to the triangle or the triangle has next to no area.
        if (MathF.Abs(determinant) < 1e-12f)
            return null;
        var offset = from - t[0];
        var u = Vector3.Dot(offset, side) / determinant;
        var up = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(direction, up) / determinant;
        var distance = Vector3.Dot(ac, up) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 ? distance : null;
    }

    /// <summary>
    /// Tries the corners and edges in turn and falls through to the inside of the triangle only
    /// when none of them is nearest.
    /// </summary>
    private static Vector3 ClosestOnTriangle(Vector3 p, Vector3[] t)
    {
        Vector3 a = t[0], b = t[1], c = t[2], ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        var vc = d1 * d4 - d3 * d2;
        // The nearest point is on edge ab, at the share d1 / (d1 - d3). For a = (0, 0, 0), b = (4,
        // 0, 0), c = (0, 4, 0) and p = (1, -2, 0), d1 is 4 and d3 is -12, so the share is 0.25 and
        // the point (1, 0, 0).
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        // Here va, vb and vc are in proportion to the weights of a, b and c, and dividing by their
        // sum makes the weights add up to 1.
        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
