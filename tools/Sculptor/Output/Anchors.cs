namespace Sculptor;

/// <summary>
/// Gives each label more anchors, on the faces of its structure that show from behind, from either side and from above, so that
/// whatever can be seen of it can be named.
/// </summary>
public static class Anchors
{
    private static readonly Vector3[] Sides = [-Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>How squarely a face must turn to a side to carry its anchor, at best and at least.</summary>
    private static readonly float[] Facings = [0.7f, 0.45f, 0.25f];

    /// <summary>Square millimetres: a smaller patch in sight is too small to point at.</summary>
    private const float LeastPatch = 30;

    private const int MostTried = 1500;

    /// <summary>Millimetres round an anchor that must show its own structure.</summary>
    private const float Margin = 1.5f;

    /// <summary>How far, in millimetres, the first surface that a ray meets may lie from the point that it was aimed at.</summary>
    private const float OnTarget = 0.5f;

    /// <summary>Adds to every label of a model an anchor on each side from which a clear patch of its structure shows.</summary>
    public static void Spread(Model model)
    {
        var labelled = model.Parts.Where(part => part.Labels.Count > 0).ToList();
        if (labelled.Count == 0)
            return;

        var whole = Mesh.Join(model.Parts.Select(part => part.Mesh));
        var (firstVertex, count) = (new Dictionary<Part, int>(), 0);
        foreach (var part in model.Parts)
        {
            firstVertex[part] = count;
            count += part.Mesh.VertexCount;
        }
        var caster = new RayCaster(whole);
        var owners = new (Part Part, int Structure)[whole.TriangleCount];
        var at = 0;
        foreach (var part in model.Parts)
        {
            var ids = Structures.Of(part)?.OfVertex;
            for (var t = 0; t < part.Mesh.TriangleCount; t++)
                owners[at++] = (part, ids?[part.Mesh.Indices[3 * t]] ?? 0);
        }
        var reach = whole.Bounds.Size.Length();

        foreach (var part in labelled)
        {
            var offset = firstVertex[part];
            var structures = Structures.Of(part);
            foreach (var text in part.Labels.Select(label => label.Text).Distinct().ToList())
            {
                var id = structures?.Names.IndexOf(text) ?? 0;
                var members = Enumerable.Range(0, part.Mesh.TriangleCount).Select(part.Mesh.Triangle)
                    .Where(t => structures is not { } s || new[] { t.A, t.B, t.C }.All(i => s.OfVertex[i] == id))
                    .Select(t => Face(part.Mesh, t)).ToList();
                List<(Vector3 Centre, Vector3 Normal, float Area, int Vertex)> InSightFrom(Vector3 side, float least)
                {
                    var facing = members.Where(face => Vector3.Dot(face.Normal, side) > least).ToList();
                    var stride = Math.Max(1, facing.Count / MostTried);
                    var seen = facing.Where((_, n) => n % stride == 0).AsParallel().AsOrdered().Where(face => InSight(face.Centre, side, (part, id))).ToList();
                    return [.. seen.Select(face => face with { Area = face.Area * stride })];
                }

                foreach (var side in Sides)
                {
                    if (part.Labels.Any(label => label.Text == text && Vector3.Dot(label.Normal, side) > 0.5f))
                        continue;
                    // A side that no face turns to squarely may still show a slope of the structure.
                    var seen = Facings.Select(least => InSightFrom(side, least)).FirstOrDefault(found => found.Sum(face => face.Area) >= LeastPatch);
                    if (seen is null)
                        continue;

                    var centre = seen.Aggregate(Vector3.Zero, (sum, face) => sum + face.Centre * face.Area) / seen.Sum(face => face.Area);
                    var chosen = seen.MinBy(face => Vector3.DistanceSquared(face.Centre, centre));
                    part.Labels.Add((text, chosen.Centre, chosen.Normal, chosen.Vertex));
                }
            }
        }

        // Rays a little way round the point must meet its own structure first too, or it lies at the edge of what covers it.
        bool InSight(Vector3 point, Vector3 side, (Part, int) own)
        {
            if (caster.Cast(point + side * reach, -side) is not var (distance, _) || distance < reach - OnTarget)
                return false;
            var (across, along) = (side.Across(), Vector3.Cross(side, side.Across()));
            foreach (var offset in (ReadOnlySpan<Vector3>)[across, -across, along, -along])
            {
                if (caster.Cast(point + offset * Margin + side * reach, -side) is not var (_, triangle) || owners[triangle] != own)
                    return false;
            }
            return true;
        }
    }

    private static (Vector3 Centre, Vector3 Normal, float Area, int Vertex) Face(Mesh mesh, (int A, int B, int C) triangle)
    {
        var (a, b, c) = (mesh.Positions[triangle.A], mesh.Positions[triangle.B], mesh.Positions[triangle.C]);
        var across = Vector3.Cross(b - a, c - a);
        return ((a + b + c) / 3, across.Unit(), across.Length() / 2, triangle.A);
    }
}
