/*
 * Turns a glTF file into the flat node list, meshes and sampled animations of a Model. Read opens
 * the file and visits the default scene, or the first one, adding each node before its children,
 * so a parent's index is always lower than its child's. ReadNode converts the transform and builds
 * the mesh from the primitives that hold triangles, with ReadLevels and ReadStructures adding to
 * it only when there is a single such primitive. The map from source nodes to indices is filled
 * during the visit and then handed to the animation sampling, which must therefore come after it.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Quarv.Engine;

/// <summary>Reads a glTF file into a model. glTF is right-handed, so z is negated and triangles are turned over.</summary>
internal static class GltfReader
{
    /// <summary>
    /// Its own inverse, so putting it on both sides of a matrix restates that matrix in mirrored
    /// space: a move by (1, 2, 3) becomes one by (1, 2, -3).
    /// </summary>
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    /// <exception cref="InvalidDataException">The file is damaged, or asks more than <see cref="ModelLimits"/> allow.</exception>
    public static Model Read(string path)
    {
        var file = ModelSource.Open(path);
        // The nodes that some animation channel targets; Visit extends this to everything below
        // them.
        var driven = file.LogicalAnimations.SelectMany(animation => animation.Channels).Select(channel => channel.TargetNode).ToHashSet();
        var sources = new Dictionary<Gltf.Node, int>();
        var nodes = new List<ModelNode>();
        foreach (var root in (file.DefaultScene ?? file.LogicalScenes[0]).VisualChildren)
            Visit(root, -1);
        var animations = AnimationSampling.Sample(file.LogicalAnimations, sources);
        PlacedShape.Check(nodes);
        return new Model(Path.GetFileNameWithoutExtension(path), nodes, animations);

        // The file has been checked to hold a forest no deeper than the limit, so this recursion ends, and soon.
        void Visit(Gltf.Node source, int parent)
        {
            var index = nodes.Count;
            // A second arrival at a node by any path is refused, since the map can hold only one
            // index for it.
            if (!sources.TryAdd(source, index))
                throw new InvalidDataException("A node is its own ancestor.");
            var toParent = parent >= 0 ? nodes[parent].ToModel : Matrix4x4.Identity;
            // The parent is complete by now, so its Moves already covers its own ancestors. A
            // child that no channel targets still moves under an animated parent, and Model leaves
            // it out of merging.
            nodes.Add(ReadNode(source, parent, toParent) with { Moves = driven.Contains(source) || (parent >= 0 && nodes[parent].Moves) });
            foreach (var child in source.VisualChildren)
                Visit(child, index);
        }
    }

    // The library's own world matrix walks up to the root for every node, which costs the depth squared.
    private static ModelNode ReadNode(Gltf.Node source, int parent, Matrix4x4 toParent)
    {
        var local = source.LocalTransform.GetDecomposed();
        // Vectors are rows here, so the node's own matrix applies first and its parent's after.
        // The inner mirrors cancel along the chain, since (M A M)(M B M) is M A B M, and toParent
        // needs no mirroring again.
        var toModel = Mirror * source.LocalMatrix * Mirror * toParent;
        var node = new ModelNode(source.Name ?? "Node", parent, Point(local.Translation), Turn(local.Rotation), Size(local.Scale), toModel);
        var primitives = (source.Mesh?.Primitives ?? []).Select(primitive => (Primitive: primitive, Triangles: Triangles(primitive)))
            .Where(primitive => primitive.Triangles.Length > 0).ToList();
        // A node with nothing to draw stays in the list, as its children and the animations refer
        // to it by index.
        if (primitives.Count == 0)
            return node;

        Mesh mesh;
        if (primitives.Count == 1)
        {
            // The mesh as read: only several primitives are joined, which copies them.
            mesh = ReadPrimitive(primitives[0].Primitive, primitives[0].Triangles, normalized: true);
            // A level's indices count from the primitive's own first vertex, which holds only
            // while that primitive is the whole mesh.
            ReadLevels(primitives[0].Primitive, mesh);
            // Comes after ReadPrimitive, as it reads the mesh's finished positions and indices.
            ReadStructures(primitives[0].Primitive, mesh);
        }
        else
        {
            mesh = new Mesh();
            foreach (var (primitive, triangles) in primitives)
                mesh.Append(ReadPrimitive(primitive, triangles, normalized: false), Matrix4x4.Identity);
        }

        // The first primitive with triangles gives the whole node its material and its number of
        // morph targets. Base colours differ per primitive without loss, as ReadPrimitive puts
        // them into the vertex colours.
        var first = primitives[0].Primitive;
        var morphs = Enumerable.Range(0, first.MorphTargetsCount)
            .Select(target => new MorphTarget(Shifts(primitives, target, "POSITION"), Shifts(primitives, target, "NORMAL")));
        return node with { Mesh = mesh, Material = ReadMaterial(first.Material), Morphs = [.. morphs] };
    }

    /// <summary>The corners of the primitive's triangles, three by three as the file gives them.</summary>
    private static int[] Triangles(Gltf.MeshPrimitive primitive)
    {
        // Strips, fans and lists without indices go through the library, which resolves them into
        // separate triangles; only a plain indexed list is read directly.
        if (primitive.DrawPrimitiveType != Gltf.PrimitiveType.TRIANGLES || primitive.IndexAccessor is not { } accessor)
            return [.. primitive.GetTriangleIndices().SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })];
        var corners = AccessorData.Indices(accessor);
        // Corners left over after the last whole triangle are dropped: of 7 indices, 6 stay.
        return corners.Length % 3 == 0 ? corners : corners[..(corners.Length / 3 * 3)];
    }

    // Normalized when it is the node's only primitive, to be as joining several makes them.
    private static Mesh ReadPrimitive(Gltf.MeshPrimitive primitive, int[] triangles, bool normalized)
    {
        var mesh = new Mesh();
        mesh.Positions.Set(AccessorData.Points(primitive.GetVertexAccessor("POSITION")));
        var count = mesh.Positions.Count;
        var indices = new int[triangles.Length];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            // As uint, a negative index becomes a huge one, so a single comparison with the
            // largest corner refuses both kinds of bad index. The corners are then stored as a, c,
            // b, because mirroring z turns the winding round.
            if (Math.Max((uint)a, Math.Max((uint)b, (uint)c)) >= count)
                throw new InvalidDataException("A triangle names a vertex that is not there.");
            (indices[i], indices[i + 1], indices[i + 2]) = (a, c, b);
        }

        mesh.Indices.Set(indices);
        // The file's normals are used only when there is one for each vertex; otherwise they are
        // worked out from the mesh.
        if (primitive.GetVertexAccessor("NORMAL") is { } normals && normals.Count == count)
            mesh.Normals.Set(AccessorData.Points(normals));
        else
            mesh.SmoothNormals();
        if (normalized)
        {
            foreach (ref var normal in mesh.Normals.Edit())
                normal = Vector3.Normalize(normal);
        }

        var baseColor = primitive.Material?.FindChannel("BaseColor")?.Color ?? Vector4.One;
        var colors = primitive.GetVertexAccessor("COLOR_0") is { } accessor ? AccessorData.Colors(accessor) : null;
        var shown = new Color[count];
        // A part is mostly of one colour, whose conversion is then done once.
        var (last, lastShown) = (new Vector4(float.NaN), default(Color));
        for (var i = 0; i < count; i++)
        {
            // Base and vertex colour are multiplied while still linear, and only the product goes
            // through OnScreen. Alpha is no light value and passes unchanged.
            var linear = baseColor * (colors?[i] ?? Vector4.One);
            if (linear != last)
                (last, lastShown) = (linear, new Color(OnScreen(linear.X), OnScreen(linear.Y), OnScreen(linear.Z), linear.W));
            shown[i] = lastShown;
        }

        mesh.Colors.Set(shown);
        return mesh;
    }

    /// <summary>
    /// Coarser versions of the primitive's shape, as extras that name an accessor of indices over its vertices and its error in
    /// metres: {"coarser": [{"indices": 5, "error": 0.0002}, ...]}, finest first.
    /// </summary>
    private static void ReadLevels(Gltf.MeshPrimitive primitive, Mesh mesh)
    {
        if (primitive.Extras is not JsonObject extras || extras["coarser"] is not JsonArray levels)
            return;
        var accessors = primitive.LogicalParent.LogicalParent.LogicalAccessors;
        foreach (var level in levels)
        {
            // Both values are required, and the cast to uint refuses a negative accessor index
            // along with one past the end.
            if (level?["indices"] is not JsonValue named || !named.TryGetValue(out int index) || (uint)index >= accessors.Count
                || level["error"] is not JsonValue stated || !stated.TryGetValue(out float error))
                throw new InvalidDataException("A coarser level does not name its indices and its error.");
            try
            {
                var indices = AccessorData.Indices(accessors[index]);
                // The same swap of second and third corner as in ReadPrimitive, so that a coarser
                // level faces the same way as the finest.
                for (var i = 0; i + 2 < indices.Length; i += 3)
                    (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
                mesh.AddLevel(indices, error);
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
            {
                // Model.Read logs the message of an InvalidDataException but not of other types,
                // so wrapping keeps the reason in the log.
                throw new InvalidDataException($"A coarser level cannot be drawn: {exception.Message}", exception);
            }
        }
    }

    /// <summary>
    /// The structures that share the primitive: their names as extras, {"structures": ["", "Aorta", ...]}, and each vertex's
    /// index among them as the attribute _STRUCTURE. A triangle belongs to the structure of most of its corners.
    /// </summary>
    private static void ReadStructures(Gltf.MeshPrimitive primitive, Mesh mesh)
    {
        // Either half missing means that the mesh has no structures, which is no error; only a
        // contradiction between the two is refused below.
        if (primitive.Extras is not JsonObject extras || extras["structures"] is not JsonArray listed
            || primitive.GetVertexAccessor("_STRUCTURE") is not { } accessor)
            return;
        var names = listed.Select(name => name?.GetValueKind() == System.Text.Json.JsonValueKind.String ? (string)name! : null).ToList();
        if (names.Contains(null) || accessor.Count != mesh.Positions.Count)
            throw new InvalidDataException("The structures of a mesh are not named, or not given for each vertex.");

        // The ids arrive as floats. With two names, 0 and 1 pass, while 2, 0.5 and NaN become -1
        // and are refused next.
        var ofVertex = accessor.AsScalarArray().Select(id => id >= 0 && id < names.Count && id == MathF.Floor(id) ? (int)id : -1).ToArray();
        if (ofVertex.Contains(-1))
            throw new InvalidDataException("A vertex names a structure that is not there.");
        var indices = mesh.Indices.Span;
        var ofTriangle = new int[indices.Length / 3];
        for (var t = 0; t < ofTriangle.Length; t++)
        {
            var (a, b, c) = (ofVertex[indices[3 * t]], ofVertex[indices[3 * t + 1]], ofVertex[indices[3 * t + 2]]);
            // If b and c agree they are the majority; otherwise a is either part of a pair or one
            // of three different ids, and then it decides. So (4, 7, 7) gives 7, (4, 7, 4) gives 4
            // and (4, 5, 6) gives 4.
            ofTriangle[t] = b == c ? b : a;
        }

        mesh.Structures = new MeshStructures(names!, ofTriangle);
    }

    /// <summary>
    /// Without a source material the result is opaque, one-sided and of roughness 1. Only the BLEND
    /// mode counts as transparent, so a masked material stays opaque.
    /// </summary>
    private static Material ReadMaterial(Gltf.Material? source)
    {
        var material = new Material(Shader.Lit)
        {
            IsTransparent = source?.Alpha == Gltf.AlphaMode.BLEND,
            IsTwoSided = source?.DoubleSided == true,
        };
        var roughness = source?.FindChannel("MetallicRoughness")?.GetFactor("RoughnessFactor") ?? 1;
        // Stretches roughness from 0.35 to 1 over the range 0 to 1: 0.675 gives 0.5, and anything
        // up to 0.35 gives 0.
        material.SetFloat("_Matte", Math.Clamp((roughness - 0.35f) / 0.65f, 0, 1));
        return material;
    }

    /// <summary>
    /// One morph target's shifts for all the node's primitives, in the order in which their
    /// vertices were joined. A primitive without the attribute, or with another count, gives zeros,
    /// so the later ones keep their places: 10 vertices without it before 20 with it make 30
    /// entries, the first 10 zero.
    /// </summary>
    private static Vec3[] Shifts(List<(Gltf.MeshPrimitive Primitive, int[] Triangles)> primitives, int target, string attribute) =>
    [
        .. primitives.SelectMany(entry =>
        {
            var primitive = entry.Primitive;
            var count = primitive.GetVertexAccessor("POSITION").Count;
            var shifts = primitive.GetMorphTargetAccessors(target).GetValueOrDefault(attribute);
            return shifts?.Count == count ? AccessorData.Points(shifts) : new Vec3[count];
        }),
    ];

    private static Vec3 Point(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>
    /// Scale along the axes is the same on both sides of the mirror, so z keeps its sign.
    /// </summary>
    private static Vec3 Size(Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// Mirroring z reverses turns about x and y and leaves those about z, hence the two changed
    /// signs.
    /// </summary>
    private static Quat Turn(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);

    /// <summary>
    /// The sRGB curve from linear light to screen values, straight near black and a power above:
    /// 0.5 becomes about 0.735, while 0 and 1 stay as they are.
    /// </summary>
    private static float OnScreen(float linear) => linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;
}
