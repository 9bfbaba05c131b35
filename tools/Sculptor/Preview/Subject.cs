/*
 * Gathers .glb files into flat lists that a renderer can read without knowing about nodes or
 * primitives. The public Add walks a file's nodes, takes label nodes as anchors and passes each
 * mesh primitive to the private Add, which applies morphs and then the world matrix. Repeated
 * calls accumulate, so several models can share one picture.
 */
using SharpGLTF.Schema2;

namespace Sculptor;

/// <summary>Everything a preview draws: the triangles and label anchors of built models, in world space and in metres.</summary>
public sealed class Subject
{
    /// <summary>
    /// Must match the prefix that GltfWriter puts before a label's text.
    /// </summary>
    private const string LabelPrefix = "Label:";

    /// <summary>
    /// Positions, normals and colours run in parallel, one entry per vertex; the indices point into
    /// all three, three to a triangle.
    /// </summary>
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Vector3> Colors { get; } = [];
    public List<int> Indices { get; } = [];
    public List<(string Name, Vector3 Position, Vector3 Normal)> Anchors { get; } = [];

    /// <summary>
    /// Adds a .glb file, posed at a time of its first animation; a filter on their centres can leave triangles out, and one on
    /// their names whole meshes with their labels.
    /// </summary>
    public Subject Add(string path, float time = 0, Func<Vector3, bool>? keep = null, Func<string, bool>? parts = null)
    {
        var model = ModelRoot.Load(path);
        var animation = model.LogicalAnimations.Count > 0 ? model.LogicalAnimations[0] : null;
        foreach (var node in model.LogicalNodes)
        {
            var world = animation is null ? node.WorldMatrix : node.GetWorldMatrix(animation, time);
            // A label node has no mesh of its own, so its parent's mesh name decides whether it
            // stays.
            if (parts is not null && (node.Mesh ?? node.VisualParent?.Mesh) is { } shown && !parts(shown.Name ?? ""))
                continue;
            // The writer turned each label's +Z axis onto the surface normal, so transforming that
            // axis recovers it.
            if (node.Name?.StartsWith(LabelPrefix) == true)
                Anchors.Add((node.Name[LabelPrefix.Length..], world.Translation, Vector3.TransformNormal(Vector3.UnitZ, world)));
            var weights = animation is null ? null : node.GetCurveSamplers(animation).GetMorphingSampler<float[]>();
            // Without an animation or a morph channel the weights are empty, and the mesh keeps
            // its base shape.
            foreach (var primitive in node.Mesh?.Primitives ?? [])
                Add(primitive, world, weights?.CreateCurveSampler().GetPoint(time) ?? [], keep);
        }
        return this;
    }

    private void Add(MeshPrimitive primitive, Matrix4x4 world, float[] weights, Func<Vector3, bool>? keep)
    {
        // The primitive's indices count from its own first vertex, so they are shifted by the
        // number of vertices already gathered.
        var first = Positions.Count;
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array().ToArray();
        for (var target = 0; target < Math.Min(weights.Length, primitive.MorphTargetsCount); target++)
        {
            var offsets = primitive.GetMorphTargetAccessors(target)["POSITION"].AsVector3Array();
            // Morph offsets are in the mesh's own space, so they are added before the world
            // transform.
            for (var i = 0; i < positions.Length; i++)
                positions[i] += offsets[i] * weights[target];
        }

        // A missing material colour or vertex colour counts as white and leaves the other
        // unchanged.
        var tint = primitive.Material?.FindChannel("BaseColor")?.Color ?? Vector4.One;
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        Positions.AddRange(positions.Select(p => Vector3.Transform(p, world)));
        Normals.AddRange(primitive.GetVertexAccessor("NORMAL").AsVector3Array().Select(n => Vector3.TransformNormal(n, world)));
        Colors.AddRange(positions.Select((_, i) => ((colors?[i] ?? Vector4.One) * tint).AsVector3()));
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            // The centre is tested in world metres, after morphing, and a null filter keeps the
            // triangle. Vertices of dropped triangles remain, so the shifted indices stay valid.
            if (keep?.Invoke((Positions[first + a] + Positions[first + b] + Positions[first + c]) / 3) != false)
                Indices.AddRange([first + a, first + b, first + c]);
        }
    }
}
