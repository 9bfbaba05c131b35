/*
 * Reduces a mesh by repeatedly merging the two ends of its cheapest edge. The constructor copies
 * the source, gives each vertex a quadric of its surroundings and queues every edge with its
 * price. Reduce takes edges in order of price, drops outdated or harmful ones, and lets Apply
 * merge the rest and price the edges round the merged vertex anew. It works on the private copy
 * and uses up the queue, so an instance serves for one reduction.
 */
namespace Sculptor;

/// <summary>Collapses the edges whose loss changes form and colour least, until a mesh fits its budget.</summary>
internal sealed class Simplifier
{
    // A slight cost for moving along the surface keeps triangles even, which baked shading needs.
    private const float Evenness = 0.0004f;
    private const float BorderStiffness = 20;

    private readonly Mesh mesh;
    private readonly Quadric[] quadrics;
    private readonly List<int>[] facesAt;
    private readonly Fans fans;
    /// <summary>
    /// The clock value of the last collapse that touched each vertex, which tells outdated queue
    /// entries from current ones.
    /// </summary>
    private readonly int[] changedAt;
    private readonly PriorityQueue<Collapse, float> queue = new();
    private readonly List<int> ring = [];
    private readonly List<int> otherRing = [];
    private int clock;

    public Simplifier(Mesh source, float colorWeight, Func<Vector3, float>? importance)
    {
        mesh = Mesh.Join(source);
        quadrics = new Quadric[mesh.VertexCount];
        changedAt = new int[mesh.VertexCount];
        facesAt = [.. mesh.Positions.Select(_ => new List<int>(8))];
        fans = new Fans(facesAt, mesh.Triangle);
        for (var i = 0; i < mesh.Indices.Count; i++)
            facesAt[mesh.Indices[i]].Add(i / 3);
        // Each call writes only its own vertex's quadric, so no lock is needed, but importance may
        // run on several threads at once. The face lists must be filled first.
        Parallel.For(0, mesh.VertexCount, v => Measure(v, colorWeight, importance?.Invoke(mesh.Positions[v]) ?? 1));
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            foreach (var other in fans.Neighbours(v, ring))
            {
                if (other > v)
                    Offer(v, other);
            }
        }
    }

    public Mesh Reduce(int triangles)
    {
        var left = mesh.TriangleCount;
        // A collapse inside the surface usually removes two triangles, so the result can end one
        // below the budget. It stays above when the queue runs dry.
        while (left > triangles && queue.TryDequeue(out var edge, out _))
        {
            // After a collapse at clock 7, older offers for either vertex fail, while the new
            // ones, stamped 7, pass because equality is allowed.
            if (changedAt[edge.Kept] <= edge.Offered && changedAt[edge.Lost] <= edge.Offered && IsSafe(edge))
                left -= Apply(edge);
        }
        return mesh.Where((a, _, _) => a >= 0).TrueNormals();
    }

    private void Measure(int v, float colorWeight, float importance)
    {
        ref var quadric = ref quadrics[v];
        var p = mesh.Positions[v];
        foreach (var face in facesAt[v])
        {
            var (b, c) = fans.Others(face, v);
            Vector3 toB = mesh.Positions[b] - p, toC = mesh.Positions[c] - p, cross = Vector3.Cross(toB, toC), normal = cross.Unit();
            // This is twice the triangle's area, just what the gradient's division needs. The
            // floor prevents dividing by zero.
            var area = MathF.Max(cross.Length(), 1e-6f);
            var weight = area * importance;
            quadric.Add(weight, normal, p);
            for (var axis = 0; axis < 3; axis++)
            {
                var unit = Vector3.Zero.WithElement(axis, 1);
                float riseB = (mesh.Colors[b] - mesh.Colors[v])[axis], riseC = (mesh.Colors[c] - mesh.Colors[v])[axis];
                var gradient = (Vector3.Cross(toC, normal) * riseB + Vector3.Cross(normal, toB) * riseC) / area;
                // Penalises the gap between a colour and the one this face's gradient predicts at
                // that place. The weight is squared because errors are: at 2, a full channel step
                // costs as much as 2 mm off the plane.
                quadric.Add(weight * colorWeight * colorWeight, gradient, p, -unit, mesh.Colors[v]);
                // Over three axes this adds up to squared distance from the vertex, so 1 mm
                // sideways costs as much as 0.02 mm off the plane.
                quadric.Add(weight * Evenness, unit, p);
            }
            foreach (var other in (ReadOnlySpan<int>)[b, c])
            {
                // An edge with a single face is a border. A plane through it, upright on the face,
                // holds the outline in place.
                if (fans.SharedFaces(v, other) == 1)
                    quadric.Add(weight * BorderStiffness, Vector3.Cross(mesh.Positions[other] - p, normal).Unit(), p);
            }
        }
    }

    private void Offer(int a, int b)
    {
        var sum = quadrics[a];
        sum.Add(quadrics[b]);

        // Along the edge the error is a parabola, so three samples find its lowest point.
        double start = ErrorAt(0), middle = ErrorAt(0.5f), end = ErrorAt(1);
        // With errors 4, 1 and 2, curve is 8 and slope -10, so t is 0.625 and the cost 0.875. A
        // flat parabola takes the midpoint.
        double curve = 2 * (start + end) - 4 * middle, slope = end - start - curve;
        var t = curve > 1e-12 ? Math.Clamp(-slope / (2 * curve), 0, 1) : 0.5;
        queue.Enqueue(new(a, b, (float)t, clock), (float)(start + t * (slope + t * curve)));

        double ErrorAt(float share) => sum.Error(Between(mesh.Positions, a, b, share), Between(mesh.Colors, a, b, share));
    }

    private bool IsSafe(Collapse edge)
    {
        fans.Neighbours(edge.Kept, ring);
        var common = 0;
        foreach (var other in fans.Neighbours(edge.Lost, otherRing))
            common += ring.Contains(other) ? 1 : 0;
        var target = Between(mesh.Positions, edge.Kept, edge.Lost, edge.Share);
        // An inner edge has two faces and two common neighbours. A third would make the merge
        // pinch the surface together.
        return common <= fans.SharedFaces(edge.Kept, edge.Lost) && !Folds(edge.Kept, edge.Lost, target) && !Folds(edge.Lost, edge.Kept, target);
    }

    private bool Folds(int v, int partner, Vector3 target)
    {
        foreach (var face in facesAt[v])
        {
            var (b, c) = fans.Others(face, v);
            // Faces that hold both ends vanish in the collapse, so they cannot fold.
            if (b == partner || c == partner)
                continue;
            var before = Vector3.Cross(mesh.Positions[b] - mesh.Positions[v], mesh.Positions[c] - mesh.Positions[v]).Unit();
            var after = Vector3.Cross(mesh.Positions[b] - target, mesh.Positions[c] - target).Unit();
            var outward = (mesh.Normals[v] + mesh.Normals[b] + mesh.Normals[c]).Unit();
            var facing = Vector3.Dot(after, outward);
            // A face within about 45° of its vertex normals passes. Others fail if they turn more
            // than about 73° or face outwards less than 0.2, though one that already faced worse
            // may stay as it was.
            if (facing < 0.7f && (Vector3.Dot(before, after) < 0.3f || facing < MathF.Min(0.2f, Vector3.Dot(before, outward))))
                return true;
        }
        return false;
    }

    private int Apply(Collapse edge)
    {
        var (kept, lost, share, _) = edge;
        mesh.Positions[kept] = Between(mesh.Positions, kept, lost, share);
        mesh.Colors[kept] = Between(mesh.Colors, kept, lost, share);
        mesh.Normals[kept] = Between(mesh.Normals, kept, lost, share).Unit();
        // Summing keeps the error measured against the source surface, not against earlier
        // collapses.
        quadrics[kept].Add(quadrics[lost]);
        changedAt[kept] = changedAt[lost] = ++clock;

        var removed = 0;
        foreach (var face in facesAt[lost])
        {
            var (b, c) = fans.Others(face, lost);
            if (b == kept || c == kept)
            {
                facesAt[b].Remove(face);
                facesAt[c].Remove(face);
                // Only the first corner is marked, which is what the filter in Reduce tests.
                mesh.Indices[3 * face] = -1;
                removed++;
                continue;
            }
            // Searching from the face's first corner finds its own entry, and replacing it there
            // preserves the winding.
            mesh.Indices[mesh.Indices.IndexOf(lost, 3 * face)] = kept;
            facesAt[kept].Add(face);
        }
        // Runs after the face lists and clock are updated, so the new offers see the merged vertex
        // and count as current.
        foreach (var other in fans.Neighbours(kept, ring))
            Offer(kept, other);
        return removed;
    }

    private static Vector3 Between(List<Vector3> values, int a, int b, float share) => Vector3.Lerp(values[a], values[b], share);




    private readonly record struct Collapse(int Kept, int Lost, float Share, int Offered);
}
