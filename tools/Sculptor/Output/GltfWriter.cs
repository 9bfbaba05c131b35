/*
 * Turns a model into a single binary glTF file. Write prepares the meshes, then the morph offsets
 * and the coarser index lists that depend on them, and only then adds one node per part and the
 * animation channels. AddPart and its helpers append accessors, views and materials to one shared
 * root, so that stage runs in sequence. Lists built from the parts stay in part order, because
 * nodes, levels and morphs are matched by position.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;

namespace Sculptor;

/// <summary>Writes a model as binary glTF, in metres.</summary>
public sealed class GltfWriter
{
    /// <summary>
    /// Lengths such as positions, morph shifts, travel and error bounds are multiplied by this;
    /// normals and their turns are directions and are not.
    /// </summary>
    private const float Metres = 0.001f;
    private const int KeysPerSecond = 30;

    private readonly ModelRoot root = ModelRoot.CreateModel();

    public static void Write(Model model, string path)
    {
        var writer = new GltfWriter();
        writer.root.Asset.Generator = "Quarv Sculptor";
        var scene = writer.root.DefaultScene = writer.root.UseScene(0);
        // This comes before the morphs and levels are worked out, since both are given the mesh,
        // and AddPart later writes its normals.
        foreach (var part in model.Parts)
            part.Mesh.TrueNormals();
        var moves = model.Parts.Select(part => part.Morphs.ConvertAll(morph => Morphs.Of(part.Mesh, morph.Deform))).ToList();
        // The coarser levels are computed in parallel, and AsOrdered keeps levels[index] with its
        // own part. Each also receives the part's morph offsets and weights at the keys; without
        // an animation the length is 0 and the list of keys is empty.
        var levels = model.Parts.Zip(moves).AsParallel().AsOrdered()
            .Select(pair => Levels.Of(pair.First.Mesh, pair.Second, Keys(pair.First, model.Animation?.Seconds ?? 0))).ToList();
        var nodes = model.Parts.Select((part, index) => writer.AddPart(scene, part, levels[index], moves[index])).ToList();
        // A model without an animation still gets its morph targets, but no channels to drive
        // them.
        if (model.Animation is var (name, seconds))
        {
            var animation = writer.root.CreateAnimation(name);
            foreach (var (part, node) in model.Parts.Zip(nodes))
                Animate(animation, seconds, part, node);
        }
        writer.root.SaveGLB(path);
    }

    /// <summary>The morph weights at each key of the animation; none for a part that does not morph.</summary>
    private static List<float[]> Keys(Part part, float seconds) =>
        part.Morphs.Count == 0 || seconds <= 0 ? [] : [.. Times(seconds).Select(t => part.Morphs.Select(morph => morph.Weight(t)).ToArray())];

    private static List<float> Times(float seconds)
    {
        // Rounding to whole steps makes the keys divide the loop evenly, with one at each end. Two
        // seconds give 60 steps and 61 keys; 1.01 seconds give 30 steps, each slightly longer than
        // a thirtieth of a second.
        var steps = (int)MathF.Round(seconds * KeysPerSecond);
        return [.. Enumerable.Range(0, steps + 1).Select(step => seconds * step / steps)];
    }

    private static void Animate(Animation animation, float seconds, Part part, Node node)
    {
        var times = Times(seconds);
        // AddPart leaves the part's node without a transform, so the travel can serve directly as
        // its translation.
        if (part.Travel is { } travel)
            animation.CreateTranslationChannel(node, times.ToDictionary(t => t, t => travel(t) * Metres));
        if (part.Morphs.Count > 0)
        {
            // The weights follow the order of part.Morphs, which is also the order in which
            // AddPart numbers the morph targets.
            var weights = times.ToDictionary(t => t, t => part.Morphs.ConvertAll(morph => morph.Weight(t)));
            animation.CreateMorphChannel(node, weights, part.Morphs.Count);
        }
    }

    private Node AddPart(Scene scene, Part part, List<(int[] Indices, float Bound)> levels, List<(Vector3 Shift, Vector3 Turn)[]> moves)
    {
        var mesh = part.Mesh;
        var node = scene.CreateNode(part.Name);
        node.Mesh = root.CreateMesh(part.Name);
        var primitive = node.Mesh.CreatePrimitive();
        primitive.SetVertexAccessor("POSITION", Vectors(mesh.Positions.Select(p => p * Metres)));
        primitive.SetVertexAccessor("NORMAL", Vectors(mesh.Normals.Select(n => n.Unit())));
        primitive.SetVertexAccessor("COLOR_0", Vectors(mesh.Colors.Select(c => Vector3.Clamp(c, Vector3.Zero, Vector3.One))));
        primitive.SetIndexAccessor(Indices(mesh.Indices, mesh.VertexCount));
        var extras = new JsonObject();
        // Coarser versions over the same vertices, each with how far it strays, for drawing the part small.
        if (levels.Count > 0)
        {
            // Each level stores only the index of its accessor in the file, because it reuses the
            // vertices already written for the primitive.
            extras["coarser"] = new JsonArray([.. levels.Select(level => new JsonObject
            {
                ["indices"] = Indices(level.Indices, mesh.VertexCount).LogicalIndex,
                ["error"] = level.Bound * Metres,
            })]);
        }
        // The structures that share the mesh, named in the extras and numbered at each vertex.
        if (Structures.Of(part) is var (names, ofVertex))
        {
            // Each id is a position in the "structures" array, where 0 stands for whatever no
            // label names, so the names must be written in this order.
            primitive.SetVertexAccessor("_STRUCTURE", Scalars(ofVertex.Select(id => (float)id)));
            extras["structures"] = new JsonArray([.. names.Select(name => JsonValue.Create(name))]);
        }
        if (extras.Count > 0)
            primitive.Extras = extras;
        primitive.Material = Surface(part);
        foreach (var (index, morph) in moves.Index())
            primitive.SetMorphTargetAccessors(index, Morph(morph));
        foreach (var (text, position, normal, _) in part.Labels)
        {
            // Turns the node's +Z axis onto the normal, which must have unit length. A normal of
            // (1, 0, 0) gives a yaw of 90° and no pitch; (0, 1, 0) gives a pitch of -90°. The
            // clamp keeps rounding just beyond 1 from making Asin return NaN.
            var facing = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(normal.X, normal.Z), -MathF.Asin(Math.Clamp(normal.Y, -1, 1)), 0);
            // As a child of the part's node, the label follows its travel.
            node.CreateNode($"Label:{text}").LocalTransform = new(null, facing, position * Metres);
        }
        return node;
    }

    private Material Surface(Part part)
    {
        var material = root.CreateMaterial(part.Name);
        material.InitializePBRMetallicRoughness();
        var finish = material.FindChannel("MetallicRoughness")!.Value;
        finish.SetFactor("MetallicFactor", 0);
        finish.SetFactor("RoughnessFactor", part.Roughness);
        return material;
    }

    /// <summary>
    /// glTF morph targets hold differences from the base vertex, so there must be one entry per
    /// vertex, in mesh order.
    /// </summary>
    private Dictionary<string, Accessor> Morph((Vector3 Shift, Vector3 Turn)[] moves) =>
        new() { ["POSITION"] = Vectors(moves.Select(move => move.Shift * Metres)), ["NORMAL"] = Vectors(moves.Select(move => move.Turn)) };

    private Accessor Vectors(IEnumerable<Vector3> values)
    {
        var array = values.ToArray();
        var accessor = root.CreateAccessor();
        accessor.SetVertexData(View(array, BufferMode.ARRAY_BUFFER), 0, array.Length, SharpGLTF.Memory.AttributeFormat.Float3);
        return accessor;
    }

    private Accessor Scalars(IEnumerable<float> values)
    {
        var array = values.ToArray();
        var accessor = root.CreateAccessor();
        accessor.SetVertexData(View(array, BufferMode.ARRAY_BUFFER), 0, array.Length, SharpGLTF.Memory.AttributeFormat.Float1);
        return accessor;
    }

    private Accessor Indices(IReadOnlyList<int> indices, int vertices)
    {
        // The limit depends on the vertex count, not on the indices used, so coarser levels get
        // the same width as the full mesh. At 65534 vertices the highest index is 65533 and still
        // narrow; from 65535 on, 32 bits are used. The value 65535, which glTF reserves in 16-bit
        // indices, thus never occurs.
        var narrow = vertices < ushort.MaxValue;
        var view = narrow
            ? View(indices.Select(index => (ushort)index).ToArray(), BufferMode.ELEMENT_ARRAY_BUFFER)
            : View(indices.ToArray(), BufferMode.ELEMENT_ARRAY_BUFFER);
        var accessor = root.CreateAccessor();
        accessor.SetIndexData(view, 0, indices.Count, narrow ? IndexEncodingType.UNSIGNED_SHORT : IndexEncodingType.UNSIGNED_INT);
        return accessor;
    }

    /// <summary>
    /// Copies the values as tightly packed bytes, which is why the accessors can start at offset 0
    /// with the array's length as their count.
    /// </summary>
    private BufferView View<T>(T[] values, BufferMode mode) where T : struct =>
        root.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);
}
