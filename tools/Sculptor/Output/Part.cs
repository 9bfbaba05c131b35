namespace Sculptor;

/// <summary>A named mesh of a model, with its label anchors and its movement.</summary>
public sealed class Part(string name, Mesh mesh)
{
    public string Name { get; } = name;
    public Mesh Mesh { get; } = mesh;
    public float Roughness { get; init; } = 0.5f;

    /// <summary>Each anchor's text, place, outward normal and the vertex it sits on.</summary>
    public List<(string Text, Vector3 Position, Vector3 Normal, int Vertex)> Labels { get; } = [];

    /// <summary>
    /// For a part that holds several named structures in one surface, the structure that a point of it belongs to: empty for
    /// none, null where each labelled structure is the piece of the mesh that its anchors lie on, as it is without this.
    /// </summary>
    public Func<Vector3, string?>? Regions { get; init; }

    /// <summary>Deformations, each as the place it takes a point to and its weight at each second of the animation.</summary>
    public List<(Func<Vector3, Vector3> Deform, Func<float, float> Weight)> Morphs { get; } = [];

    /// <summary>How far the part has moved at each second of the animation.</summary>
    public Func<float, Vector3>? Travel { get; set; }

    /// <summary>Anchors a label on the outermost surface that covers a point, as seen from a direction (the front by default).</summary>
    public Part Label(string text, Vector3 point, Vector3? seenFrom = null)
    {
        var outward = (seenFrom ?? Vector3.UnitZ).Unit();
        var eye = point + outward * Mesh.Bounds.Size.Length();
        if (new RayCaster(Mesh).Cast(eye, -outward) is not var (distance, triangle))
            return LabelNearest(text, point);
        var (a, b, c) = Mesh.Triangle(triangle);
        var hit = eye - outward * distance;
        var nearest = new[] { a, b, c }.MinBy(vertex => Vector3.DistanceSquared(Mesh.Positions[vertex], hit));
        Labels.Add((text, hit, (Mesh.Normals[a] + Mesh.Normals[b] + Mesh.Normals[c]).Unit(), nearest));
        return this;
    }

    /// <summary>Anchors a label on the vertex nearest to a point, among those that face a direction (the front by default).</summary>
    public Part LabelNearest(string text, Vector3 point, Vector3? facing = null)
    {
        var outward = (facing ?? Vector3.UnitZ).Unit();
        var vertex = Enumerable.Range(0, Mesh.VertexCount)
            .Where(i => Vector3.Dot(Mesh.Normals[i], outward) > 0.7f && MayCarry(i, text))
            .MinBy(i => Vector3.DistanceSquared(Mesh.Positions[i], point));
        Labels.Add((text, Mesh.Positions[vertex], Mesh.Normals[vertex], vertex));
        return this;
    }

    // A vertex of a region that another label names would put the anchor on the wrong structure.
    private bool MayCarry(int vertex, string text) => Regions?.Invoke(Mesh.Positions[vertex]) is not { } region || region == text;
}
