namespace Sculptor;

/// <summary>
/// Coarser versions of a finished mesh over its own vertices, for drawing it small. A level only drops vertices, never moves
/// one, so normals, colours and morphs carry over; each strays from the full surface by at most its bound, in every pose that
/// its morphs take it to as well as at rest.
/// </summary>
internal sealed class Levels
{
    // Millimetres, a fourth root of two apart. The viewer draws the coarsest level that strays by less than half a pixel.
    private static readonly float[] Bounds = [.. Enumerable.Range(0, 17).Select(step => 0.1f * MathF.Pow(2, step / 4f))];

    // The skeleton is mostly bones of a few hundred triangles, which the viewer joins into one mesh. Below some 500 a level's
    // half-pixel shifts of the outline, over the thin bones, change more of the picture than the triangles it saves are worth.
    private const int FewestTriangles = 250;

    // A level that drops less than this share of the one before is not worth its memory.
    private const float LeastGain = 0.03f;

    // Millimetres of error that count as much as a colour change from black to white, or a normal turned by a radian.
    private const float ColorWeight = 2;
    private const float NormalWeight = 1;

    // What a dropped vertex's own colour and normal may differ from the level's at its place: half the smallest change the eye
    // notices side by side, in colour near the screen's curve, and a normal turned by some 2°. More left a blotchy pattern in
    // the lit surface, under the highlight most, that showed as the level changed.
    private const float VisibleColorChange = 0.015f;
    private const float VisibleTurn = 0.035f;

    // Poses whose weights all lie this close to a pose already checked stray about as far, and are left out.
    private const float PoseSpacing = 0.2f;

    private readonly Mesh mesh;
    private readonly int[] pointOf;
    private readonly int[] vertexAt;
    private readonly Vector3[] points;
    private readonly Pose[] poses;
    private readonly bool[] locked;
    private readonly bool[] gone;
    private readonly int[] corners;
    private readonly bool[] dead;
    private readonly List<int>[] facesAt;
    private readonly Fans fans;
    private readonly List<int>[] stoodFor;
    private readonly Quadric[] quadrics;
    private readonly int[] changedAt;
    private readonly PriorityQueue<Collapse, double> queue = new();
    private readonly List<Collapse> deferred = [];
    private readonly List<int> ring = [];
    private readonly List<int> otherRing = [];
    private readonly List<int> fan = [];
    private int clock;

    private Levels(Mesh mesh, List<(Vector3 Shift, Vector3 Turn)[]> moves, List<float[]> keys)
    {
        this.mesh = mesh;
        var welded = new Dictionary<Vector3, int>();
        pointOf = [.. mesh.Positions.Select(p => welded.TryGetValue(p, out var point) ? point : welded[p] = welded.Count)];
        points = new Vector3[welded.Count];
        vertexAt = new int[welded.Count];
        for (var v = 0; v < pointOf.Length; v++)
            vertexAt[pointOf[v]] = v;
        foreach (var (position, point) in welded)
            points[point] = position;
        poses = [new Pose(points, [.. mesh.Normals]), .. Extremes(keys).Select(weights => Posed(moves, weights))];

        corners = [.. mesh.Indices];
        dead = new bool[mesh.TriangleCount];
        facesAt = [.. points.Select(_ => new List<int>(8))];
        fans = new Fans(facesAt, Points);
        for (var i = 0; i < corners.Length; i++)
            facesAt[pointOf[corners[i]]].Add(i / 3);

        // Seams (one place, several vertices) and open edges stay as they are, so that nothing cracks.
        var vertices = new int[points.Length];
        foreach (var point in pointOf)
            vertices[point]++;
        locked = [.. vertices.Select(count => count > 1)];
        for (var p = 0; p < points.Length; p++)
        {
            foreach (var other in fans.Neighbours(p, ring))
                locked[p] |= fans.SharedFaces(p, other) != 2;
        }

        gone = new bool[points.Length];
        stoodFor = [.. points.Select(_ => new List<int>())];
        changedAt = new int[points.Length];
        quadrics = new Quadric[points.Length];
        for (var t = 0; t < dead.Length; t++)
        {
            var (a, b, c) = Points(t);
            var cross = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            var normal = cross.Unit();
            var area = MathF.Max(cross.Length(), 1e-6f);
            foreach (var p in (ReadOnlySpan<int>)[a, b, c])
                quadrics[p].Add(area, normal, points[a]);
        }
        for (var p = 0; p < points.Length; p++)
        {
            foreach (var other in fans.Neighbours(p, ring))
                Offer(p, other);
        }
    }

    /// <summary>The levels worth keeping, finest first, each as counter-clockwise triangles over the mesh's vertices and its bound in millimetres.</summary>
    /// <param name="moves">Each morph's shift and turn per vertex, in millimetres.</param>
    /// <param name="keys">The morphs' weights at each key of the animation.</param>
    public static List<(int[] Indices, float Bound)> Of(Mesh mesh, List<(Vector3 Shift, Vector3 Turn)[]> moves, List<float[]> keys)
    {
        var levels = new List<(int[] Indices, float Bound)>();
        if (mesh.TriangleCount < 2 * FewestTriangles)
            return levels;
        var builder = new Levels(mesh, moves, keys);
        var last = mesh.TriangleCount;
        foreach (var bound in Bounds)
        {
            var indices = builder.Reduce(bound);
            if (indices.Length / 3 < FewestTriangles)
                break;
            if (indices.Length / 3 > last * (1 - LeastGain))
                continue;
            levels.Add((indices, bound));
            last = indices.Length / 3;
        }
        return levels;
    }

    private int[] Reduce(float bound)
    {
        foreach (var waiting in deferred)
            queue.Enqueue(waiting, waiting.Cost);
        deferred.Clear();
        while (queue.TryDequeue(out var edge, out _))
        {
            var (lost, kept) = (edge.Lost, edge.Kept);
            if (gone[lost] || gone[kept] || changedAt[lost] > edge.Offered || changedAt[kept] > edge.Offered)
                continue;
            if (KeptVertex(lost, kept) is not { } vertex || !IsSafe(lost, kept))
                continue;
            if (!Fits(lost, kept, vertex, bound))
                deferred.Add(edge);
            else
                Apply(lost, kept, vertex);
        }

        var indices = new List<int>(corners.Length);
        for (var t = 0; t < dead.Length; t++)
        {
            if (!dead[t])
                indices.AddRange(corners.AsSpan(3 * t, 3));
        }
        return [.. indices];
    }

    private void Offer(int lost, int kept)
    {
        if (locked[lost])
            return;
        if (KeptVertex(lost, kept) is not { } to)
            return;
        var sum = quadrics[lost];
        sum.Add(quadrics[kept]);
        var from = VertexAt(lost);
        var shading = ColorWeight * ColorWeight * (mesh.Colors[from] - mesh.Colors[to]).LengthSquared()
            + NormalWeight * NormalWeight * (mesh.Normals[from] - mesh.Normals[to]).LengthSquared();
        var cost = sum.Error(points[kept], Vector3.Zero) + shading * Area(lost);
        var collapse = new Collapse(lost, kept, clock, cost);
        queue.Enqueue(collapse, cost);
    }

    /// <summary>The vertex of the kept point that the lost point's triangles take on; none if the edge runs along a seam.</summary>
    private int? KeptVertex(int lost, int kept)
    {
        int? vertex = null;
        foreach (var face in facesAt[lost])
        {
            for (var k = 0; k < 3; k++)
            {
                var corner = corners[3 * face + k];
                if (pointOf[corner] != kept)
                    continue;
                if (vertex is { } known && known != corner)
                    return null;
                vertex = corner;
            }
        }
        return vertex;
    }

    private bool IsSafe(int lost, int kept)
    {
        fans.Neighbours(kept, ring);
        var common = 0;
        foreach (var other in fans.Neighbours(lost, otherRing))
            common += ring.Contains(other) ? 1 : 0;
        if (common != 2 || fans.SharedFaces(lost, kept) != 2)
            return false;

        foreach (var face in facesAt[lost])
        {
            var (b, c) = fans.Others(face, lost);
            if (b == kept || c == kept)
                continue;
            var before = Vector3.Cross(points[b] - points[lost], points[c] - points[lost]);
            var after = Vector3.Cross(points[b] - points[kept], points[c] - points[kept]);
            if (Vector3.Dot(before.Unit(), after.Unit()) < 0.5f || after.LengthSquared() < 1e-12f)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether every vertex that the two points stand for would lie within the bound of the kept point's triangles after the
    /// collapse, with its colour and normal there as the level would draw them.
    /// </summary>
    private bool Fits(int lost, int kept, int vertex, float bound)
    {
        fan.Clear();
        foreach (var face in facesAt[kept])
        {
            if (!facesAt[lost].Contains(face))
                fan.Add(face);
        }
        foreach (var face in facesAt[lost])
        {
            if (!facesAt[kept].Contains(face))
                fan.Add(~face);
        }

        if (!StaysClose(lost, lost, vertex, bound))
            return false;
        foreach (var list in (ReadOnlySpan<List<int>>)[stoodFor[lost], stoodFor[kept]])
        {
            foreach (var p in list)
            {
                if (!StaysClose(p, lost, vertex, bound))
                    return false;
            }
        }
        return true;
    }

    private bool StaysClose(int p, int lost, int vertex, float bound)
    {
        foreach (var pose in poses)
        {
            if (!StaysClose(pose, p, lost, vertex, bound))
                return false;
        }
        return true;
    }

    private bool StaysClose(Pose pose, int p, int lost, int vertex, float bound)
    {
        var at = pose.Points;
        var (nearest, face, weights) = (float.MaxValue, 0, Vector3.Zero);
        foreach (var entry in fan)
        {
            var (a, b, c) = Points(entry < 0 ? ~entry : entry);
            if (entry < 0)
                (a, b, c) = (a == lost ? pointOf[vertex] : a, b == lost ? pointOf[vertex] : b, c == lost ? pointOf[vertex] : c);
            var (distance, weighed) = ToTriangle(at[p], at[a], at[b], at[c]);
            if (distance < nearest)
                (nearest, face, weights) = (distance, entry, weighed);
        }
        if (nearest > bound)
            return false;

        var (i, j, k) = Corners(face < 0 ? ~face : face, lost, vertex);
        var normals = pose.Normals;
        var color = Screen(mesh.Colors[i]) * weights.X + Screen(mesh.Colors[j]) * weights.Y + Screen(mesh.Colors[k]) * weights.Z;
        var normal = normals[i] * weights.X + normals[j] * weights.Y + normals[k] * weights.Z;
        var own = vertexAt[p];
        return (color - Screen(mesh.Colors[own])).Length() <= VisibleColorChange
            && (normal.Unit() - normals[own]).Length() <= VisibleTurn;
    }

    /// <summary>The key poses farthest from rest first, each unless one already taken lies close to it.</summary>
    private static List<float[]> Extremes(List<float[]> keys)
    {
        var taken = new List<float[]>();
        foreach (var weights in keys.OrderByDescending(weights => weights.Sum(MathF.Abs)))
        {
            var rest = new float[weights.Length];
            if (!taken.Append(rest).Any(other => other.Zip(weights, (a, b) => MathF.Abs(a - b)).Max() <= PoseSpacing))
                taken.Add(weights);
        }
        return taken;
    }

    /// <summary>The welded points and the vertices' unit normals with the morphs at these weights.</summary>
    private Pose Posed(List<(Vector3 Shift, Vector3 Turn)[]> moves, float[] weights)
    {
        var placed = new Vector3[points.Length];
        for (var point = 0; point < points.Length; point++)
        {
            placed[point] = points[point];
            for (var m = 0; m < moves.Count; m++)
                placed[point] += moves[m][vertexAt[point]].Shift * weights[m];
        }

        var normals = new Vector3[mesh.VertexCount];
        for (var v = 0; v < normals.Length; v++)
        {
            var normal = mesh.Normals[v];
            for (var m = 0; m < moves.Count; m++)
                normal += moves[m][v].Turn * weights[m];
            normals[v] = normal.Unit();
        }
        return new Pose(placed, normals);
    }

    /// <summary>A face's three vertices, with the lost point's taking on the kept point's vertex.</summary>
    private (int, int, int) Corners(int face, int lost, int vertex)
    {
        int Take(int corner) => pointOf[corner] == lost ? vertex : corner;
        return (Take(corners[3 * face]), Take(corners[3 * face + 1]), Take(corners[3 * face + 2]));
    }

    private static Vector3 Screen(Vector3 linear) => new(MathF.Sqrt(linear.X), MathF.Sqrt(linear.Y), MathF.Sqrt(linear.Z));

    private void Apply(int lost, int kept, int vertex)
    {
        var from = VertexAt(lost);
        foreach (var face in facesAt[lost])
        {
            var (b, c) = fans.Others(face, lost);
            if (b == kept || c == kept)
            {
                dead[face] = true;
                facesAt[b].Remove(face);
                facesAt[c].Remove(face);
                continue;
            }
            corners[Array.IndexOf(corners, from, 3 * face, 3)] = vertex;
            facesAt[kept].Add(face);
        }
        facesAt[lost].Clear();
        gone[lost] = true;
        quadrics[kept].Add(quadrics[lost]);
        stoodFor[kept].AddRange(stoodFor[lost]);
        stoodFor[kept].Add(lost);
        changedAt[kept] = ++clock;
        foreach (var other in fans.Neighbours(kept, ring))
        {
            Offer(kept, other);
            Offer(other, kept);
        }
    }

    /// <summary>The one vertex at an unlocked point.</summary>
    private int VertexAt(int point)
    {
        var face = facesAt[point][0];
        for (var k = 0; k < 3; k++)
        {
            if (pointOf[corners[3 * face + k]] == point)
                return corners[3 * face + k];
        }
        throw new InvalidOperationException("A face does not hold its own point.");
    }

    private float Area(int point)
    {
        var area = 0f;
        foreach (var face in facesAt[point])
        {
            var (a, b, c) = Points(face);
            area += Vector3.Cross(points[b] - points[a], points[c] - points[a]).Length() / 2;
        }
        return area;
    }

    private (int, int, int) Points(int face) => (pointOf[corners[3 * face]], pointOf[corners[3 * face + 1]], pointOf[corners[3 * face + 2]]);




    /// <summary>The distance from a point to a triangle, and the weights of the corners at the nearest point.</summary>
    private static (float Distance, Vector3 Weights) ToTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        // By the regions of the triangle's plane: a corner, an edge or the face.
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return (ap.Length(), Vector3.UnitX);
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return (bp.Length(), Vector3.UnitY);
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return At(new Vector3(d3 / (d3 - d1), d1 / (d1 - d3), 0));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return (cp.Length(), Vector3.UnitZ);
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return At(new Vector3(d6 / (d6 - d2), 0, d2 / (d2 - d6)));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
        {
            var w = (d4 - d3) / (d4 - d3 + (d5 - d6));
            return At(new Vector3(0, 1 - w, w));
        }
        return At(new Vector3(va, vb, vc) / (va + vb + vc));

        (float, Vector3) At(Vector3 weights) => ((p - (a * weights.X + b * weights.Y + c * weights.Z)).Length(), weights);
    }

    private readonly record struct Collapse(int Lost, int Kept, int Offered, double Cost);

    /// <summary>Where the welded points lie and which way each vertex faces, in one pose.</summary>
    private readonly record struct Pose(Vector3[] Points, Vector3[] Normals);
}
