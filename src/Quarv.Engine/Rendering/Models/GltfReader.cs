using System.Numerics;
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Quarv.Engine;

/// <summary>Reads a glTF file into a model. glTF is right-handed, so z is negated and triangles are turned over.</summary>
internal static class GltfReader
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    /// <exception cref="InvalidDataException">The file is damaged, or asks more than <see cref="ModelLimits"/> allow.</exception>
    public static Model Read(string path)
    {
        var file = ModelSource.Open(path);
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
            if (!sources.TryAdd(source, index))
                throw new InvalidDataException("A node is its own ancestor.");
            var toParent = parent >= 0 ? nodes[parent].ToModel : Matrix4x4.Identity;
            nodes.Add(ReadNode(source, parent, toParent) with { Moves = driven.Contains(source) || (parent >= 0 && nodes[parent].Moves) });
            foreach (var child in source.VisualChildren)
                Visit(child, index);
        }
    }

    // The library's own world matrix walks up to the root for every node, which costs the depth squared.
    private static ModelNode ReadNode(Gltf.Node source, int parent, Matrix4x4 toParent)
    {
        var local = source.LocalTransform.GetDecomposed();
        var toModel = Mirror * source.LocalMatrix * Mirror * toParent;
        var node = new ModelNode(source.Name ?? "Node", parent, Point(local.Translation), Turn(local.Rotation), Size(local.Scale), toModel);
        var primitives = source.Mesh?.Primitives.Where(primitive => primitive.GetTriangleIndices().Any()).ToList() ?? [];
        if (primitives.Count == 0)
            return node;

        var mesh = new Mesh();
        foreach (var primitive in primitives)
            mesh.Append(ReadPrimitive(primitive), Matrix4x4.Identity);
        if (primitives.Count == 1)
        {
            ReadLevels(primitives[0], mesh);
            ReadStructures(primitives[0], mesh);
        }
        var morphs = Enumerable.Range(0, primitives[0].MorphTargetsCount)
            .Select(target => new MorphTarget(Shifts(primitives, target, "POSITION"), Shifts(primitives, target, "NORMAL")));
        return node with { Mesh = mesh, Material = ReadMaterial(primitives[0].Material), Morphs = [.. morphs] };
    }

    private static Mesh ReadPrimitive(Gltf.MeshPrimitive primitive)
    {
        var mesh = new Mesh();
        mesh.Positions.Set(Points(primitive.GetVertexAccessor("POSITION")));
        var count = mesh.Positions.Count;
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            if (Math.Max((uint)a, Math.Max((uint)b, (uint)c)) >= count)
                throw new InvalidDataException("A triangle names a vertex that is not there.");
            mesh.Indices.Add(a, c, b);
        }

        if (primitive.GetVertexAccessor("NORMAL") is { } normals && normals.Count == count)
            mesh.Normals.Set(Points(normals));
        else
            mesh.SmoothNormals();

        var baseColor = primitive.Material?.FindChannel("BaseColor")?.Color ?? Vector4.One;
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        for (var i = 0; i < count; i++)
        {
            var linear = baseColor * (colors?[i] ?? Vector4.One);
            mesh.Colors.Add(new Color(OnScreen(linear.X), OnScreen(linear.Y), OnScreen(linear.Z), linear.W));
        }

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
            if (level?["indices"] is not JsonValue named || !named.TryGetValue(out int index) || (uint)index >= accessors.Count
                || level["error"] is not JsonValue stated || !stated.TryGetValue(out float error))
                throw new InvalidDataException("A coarser level does not name its indices and its error.");
            try
            {
                var triangles = accessors[index].AsIndicesArray();
                var indices = new int[triangles.Count];
                for (var i = 0; i + 2 < indices.Length; i += 3)
                    (indices[i], indices[i + 1], indices[i + 2]) = ((int)triangles[i], (int)triangles[i + 2], (int)triangles[i + 1]);
                mesh.AddLevel(indices, error);
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
            {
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
        if (primitive.Extras is not JsonObject extras || extras["structures"] is not JsonArray listed
            || primitive.GetVertexAccessor("_STRUCTURE") is not { } accessor)
            return;
        var names = listed.Select(name => name?.GetValueKind() == System.Text.Json.JsonValueKind.String ? (string)name! : null).ToList();
        if (names.Contains(null) || accessor.Count != mesh.Positions.Count)
            throw new InvalidDataException("The structures of a mesh are not named, or not given for each vertex.");

        var ofVertex = accessor.AsScalarArray().Select(id => id >= 0 && id < names.Count && id == MathF.Floor(id) ? (int)id : -1).ToArray();
        if (ofVertex.Contains(-1))
            throw new InvalidDataException("A vertex names a structure that is not there.");
        var indices = mesh.Indices.Span;
        var ofTriangle = new int[indices.Length / 3];
        for (var t = 0; t < ofTriangle.Length; t++)
        {
            var (a, b, c) = (ofVertex[indices[3 * t]], ofVertex[indices[3 * t + 1]], ofVertex[indices[3 * t + 2]]);
            ofTriangle[t] = b == c ? b : a;
        }

        mesh.Structures = new MeshStructures(names!, ofTriangle);
    }

    private static Material ReadMaterial(Gltf.Material? source)
    {
        var material = new Material(Shader.Lit)
        {
            IsTransparent = source?.Alpha == Gltf.AlphaMode.BLEND,
            IsTwoSided = source?.DoubleSided == true,
        };
        var roughness = source?.FindChannel("MetallicRoughness")?.GetFactor("RoughnessFactor") ?? 1;
        material.SetFloat("_Matte", Math.Clamp((roughness - 0.35f) / 0.65f, 0, 1));
        return material;
    }

    private static Vec3[] Shifts(List<Gltf.MeshPrimitive> primitives, int target, string attribute) =>
    [
        .. primitives.SelectMany(primitive =>
        {
            var count = primitive.GetVertexAccessor("POSITION").Count;
            var shifts = primitive.GetMorphTargetAccessors(target).GetValueOrDefault(attribute);
            return shifts?.Count == count ? Points(shifts) : new Vec3[count];
        }),
    ];

    private static Vec3[] Points(Gltf.Accessor accessor) => [.. accessor.AsVector3Array().Select(Point)];

    private static Vec3 Point(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static Vec3 Size(Vector3 v) => new(v.X, v.Y, v.Z);

    private static Quat Turn(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);

    private static float OnScreen(float linear) => linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;
}
