using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>A glTF file, read once and placed any number of times. What faces +z in the file faces the viewer, along -z.</summary>
public sealed class Model
{
    // A file that failed is not read again until it changes, however often it is asked for; one being read is waited for.
    [SurvivesReset]
    private static readonly Dictionary<(string Path, DateTime Written), Lazy<Model?>> loaded = [];

    private readonly IReadOnlyList<ModelNode> nodes;
    private readonly IReadOnlyList<ModelAnimation> animations;
    private readonly Lazy<Mesh?> stillParts;

    internal Model(string name, IReadOnlyList<ModelNode> nodes, IReadOnlyList<ModelAnimation> animations)
    {
        (Name, this.nodes, this.animations) = (name, nodes, animations);
        var parts = nodes.Where(node => node.Mesh is not null).ToList();
        TriangleCount = parts.Sum(part => part.Mesh!.TriangleCount);
        Bounds = parts.Select(part => part.Mesh!.Bounds.Transformed(part.ToModel)).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
        stillParts = new(() => Still.Count > 0 ? Merge(Still) : null, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The file's name without its extension.</summary>
    public string Name { get; }

    /// <summary>The box around all parts at rest.</summary>
    public Bounds Bounds { get; }

    /// <summary>Triangles in all its meshes at their finest level.</summary>
    public int TriangleCount { get; }

    /// <summary>
    /// Its opaque parts that never move as one mesh, which <see cref="Create"/> draws when it merges them; null for none. Made
    /// once, by whichever thread asks first, so that a scene can have it made before the frame that places the model.
    /// </summary>
    public Mesh? Merged => stillParts.Value;

    /// <summary>The parts that merging joins.</summary>
    private HashSet<ModelNode> Still => [.. nodes.Where(node => node is { Moves: false, Material.IsTransparent: false })];

    /// <summary>
    /// The model in a file, or null, with one error in the log and a notice, when the file is missing, damaged or asks more than a
    /// model may. Works from any thread.
    /// </summary>
    /// <param name="path">A relative path is taken from the content folder.</param>
    public static Model? Load(string path)
    {
        path = Resources.ContentPath(path);
        var key = (Path.GetFullPath(path), File.GetLastWriteTimeUtc(path));
        Lazy<Model?> entry;
        lock (loaded)
        {
            if (!loaded.TryGetValue(key, out entry!))
                loaded[key] = entry = new(() => Read(path), LazyThreadSafetyMode.ExecutionAndPublication);
        }

        return entry.Value;
    }

    private static Model? Read(string path)
    {
        try
        {
            return GltfReader.Read(path);
        }
        catch (InvalidDataException refused) when (File.Exists(path))
        {
            Log.Error($"The model {path} is damaged: {refused.Message}");
        }
        catch (OutOfMemoryException)
        {
            // What it asked for is garbage once this returns; the program and the scene around the model go on.
            Log.Error($"The model {path} is damaged: it needs more memory than there is.");
        }
        catch (Exception)
        {
            // The library has no one exception type: a damaged file fails wherever its bytes lead it.
            Log.Error($"The model {path} is {(File.Exists(path) ? "damaged" : "missing")}.");
        }

        Resources.TellUnreadable(path);
        return null;
    }

    /// <summary>
    /// Builds one object per node, under a root named after the file. An animated model gets a <see cref="ModelPlayer"/>.
    /// </summary>
    /// <param name="parent">The object to put it under.</param>
    /// <param name="merged">Whether the opaque parts that never move become one mesh on the root, which draws in one call.</param>
    public SceneObject Create(SceneObject? parent = null, bool merged = false)
    {
        var root = new SceneObject(Name, parent);
        var objects = new SceneObject[nodes.Count];
        var joined = merged ? Still : [];
        foreach (var (index, node) in nodes.Index())
        {
            objects[index] = new SceneObject(node.Name, node.Parent < 0 ? root : objects[node.Parent])
            {
                LocalPosition = node.Position,
                LocalRotation = node.Rotation,
                LocalScale = node.Scale,
            };
            if (node is { Mesh: { } mesh, Material: { } material } && !joined.Contains(node))
                Show(objects[index], mesh, material);
        }

        if (joined.Count > 0)
            Show(root, Merged!, joined.MaxBy(node => node.Mesh!.TriangleCount)!.Material!);
        if (animations.Count > 0)
            root.Add<ModelPlayer>(player => player.Bind(animations, nodes, objects));
        return root;
    }

    private static void Show(SceneObject owner, Mesh mesh, Material material) =>
        owner.Add<MeshView>(view => (view.Mesh, view.Material) = (mesh, material.Copy()));

    private static Mesh Merge(IEnumerable<ModelNode> parts)
    {
        var merged = new Mesh();
        var placed = new List<(Mesh Mesh, int FirstVertex, float Scale, bool Mirrors)>();
        var (names, ofTriangle) = (new List<string>(), new List<int>());
        foreach (var part in parts)
        {
            // The parts stay apart as its structures, for rays to tell which one they meet.
            ofTriangle.AddRange(Enumerable.Repeat(names.Count, part.Mesh!.TriangleCount));
            names.Add(part.Name);
            var m = part.ToModel;
            var scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13,
                MathF.Max(m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23, m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33)));
            placed.Add((part.Mesh!, merged.Positions.Count, scale, m.GetDeterminant() < 0));
            merged.Append(part.Mesh!, m);
        }

        MergeLevels(merged, placed);
        merged.Structures = new MeshStructures(names, [.. ofTriangle]);
        return merged;
    }

    /// <summary>
    /// Gives the merged mesh a level at each error that a part's level has: every part at its coarsest level within that error.
    /// One that leaves out little more than the level before is skipped.
    /// </summary>
    /// <remarks>Compiled at its best at once: it runs once per model.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MergeLevels(Mesh merged, List<(Mesh Mesh, int FirstVertex, float Scale, bool Mirrors)> placed)
    {
        const float LeastGain = 0.03f;
        var errors = new SortedSet<float>();
        foreach (var part in placed)
        {
            foreach (var level in part.Mesh.Levels)
                errors.Add(level.Error * part.Scale);
        }

        var last = merged.TriangleCount;
        foreach (var error in errors)
        {
            // Counted first, as most candidates leave out too little to keep.
            var count = 0;
            foreach (var part in placed)
                count += Within(part.Mesh, part.Scale, error).Length;
            if (count / 3 > last * (1 - LeastGain))
                continue;

            var indices = new int[count];
            var at = 0;
            foreach (var (mesh, firstVertex, scale, mirrors) in placed)
            {
                var source = Within(mesh, scale, error);
                var (second, third) = mirrors ? (2, 1) : (1, 2);
                for (var i = 0; i + 2 < source.Length; i += 3, at += 3)
                    (indices[at], indices[at + 1], indices[at + 2]) = (firstVertex + source[i], firstVertex + source[i + second], firstVertex + source[i + third]);
            }

            merged.AddLevel(indices, error);
            last = count / 3;
        }
    }

    /// <summary>A part's indices at its coarsest level within an error of the joined mesh, or its own.</summary>
    private static ReadOnlySpan<int> Within(Mesh mesh, float scale, float error)
    {
        var source = mesh.Indices.Span;
        foreach (var level in mesh.Levels)
        {
            if (level.Error * scale <= error)
                source = mesh.IndicesOf(level);
        }

        return source;
    }
}
