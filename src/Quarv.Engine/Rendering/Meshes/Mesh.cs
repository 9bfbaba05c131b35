using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>
/// Indexed triangles, clockwise seen from the front. Each channel is empty or as long as the positions, and may be rewritten freely.
/// </summary>
public sealed class Mesh : GraphicsResource
{
    private readonly List<MeshLevel> levels = [];
    private Bounds bounds;
    private int boundsVersion;

    /// <summary>Vertex positions in the mesh's space.</summary>
    public MeshStream<Vec3> Positions { get; } = new();

    /// <summary>Vertex normals, one per position.</summary>
    public MeshStream<Vec3> Normals { get; } = new();

    /// <summary>Vertex colours, as on screen (not linear); white when empty.</summary>
    public MeshStream<Color> Colors { get; } = new();

    /// <summary>Texture coordinates, one per position.</summary>
    public MeshStream<Vec2> Uvs { get; } = new();

    /// <summary>A spare channel, which shaders read as aExtra0.</summary>
    public MeshStream<Vector4> Extra0 { get; } = new();

    /// <summary>A spare channel, which shaders read as aExtra1.</summary>
    public MeshStream<Vector4> Extra1 { get; } = new();

    /// <summary>Three vertex indices per triangle.</summary>
    public MeshStream<int> Indices { get; } = new();

    /// <summary>Triangles at the finest level.</summary>
    public int TriangleCount => Indices.Count / 3;

    /// <summary>Coarser versions of the shape, finest first, which a camera draws instead where the mesh looks small enough.</summary>
    public IReadOnlyList<MeshLevel> Levels => levels;

    /// <summary>The named structures that the triangles belong to, where the mesh is more than one; appending leaves them out.</summary>
    public MeshStructures? Structures { get; set; }

    /// <summary>The levels' indices, one level after another; the device keeps them after <see cref="Indices"/>.</summary>
    internal MeshStream<int> LevelIndices { get; } = new();

    /// <summary>Grows whenever the shape (positions or indices) changes.</summary>
    public int Version => Positions.Version + Indices.Version;

    /// <summary>The box around the positions.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Positions.Version)
                (bounds, boundsVersion) = (Measure(Positions.Span), Positions.Version);
            return bounds;
        }
    }

    /// <summary>Adds the two triangles between four vertices that run clockwise.</summary>
    public void AddQuad(int a, int b, int c, int d) => Indices.Add(a, b, c, a, c, d);

    /// <summary>Adds a moved copy of another mesh, which must have the same channels.</summary>
    public void Append(Mesh other, in Matrix4x4 transform)
    {
        var first = Positions.Count;
        Matrix4x4.Invert(transform, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var position in other.Positions.Span)
            Positions.Add(Vector3.Transform(position, transform));
        foreach (var normal in other.Normals.Span)
            Normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)));
        Colors.Add(other.Colors.Span);
        Uvs.Add(other.Uvs.Span);
        Extra0.Add(other.Extra0.Span);
        Extra1.Add(other.Extra1.Span);

        var (second, third) = transform.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var indices = other.Indices.Span;
        for (var i = 0; i + 2 < indices.Length; i += 3)
            Indices.Add(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }

    /// <summary>Adds a coarser version: triangles over this mesh's vertices, no coarser than the next, and how far they stray from it.</summary>
    /// <exception cref="ArgumentException">The indices are not triangles of this mesh's vertices, or the error is less than the last level's.</exception>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddLevel(ReadOnlySpan<int> indices, float error)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException("A level's indices come in threes.", nameof(indices));
        foreach (var index in indices)
        {
            if ((uint)index >= (uint)Positions.Count)
                throw new ArgumentException("A level names a vertex that is not there.", nameof(indices));
        }

        if (!(error >= (levels.Count == 0 ? 0 : levels[^1].Error)) || float.IsInfinity(error))
            throw new ArgumentException("Each level strays at least as far as the one before, and not endlessly.", nameof(error));
        levels.Add(new MeshLevel(LevelIndices.Count, indices.Length, error));
        LevelIndices.Add(indices);
    }

    /// <summary>The indices of a coarser level.</summary>
    public ReadOnlySpan<int> IndicesOf(MeshLevel level) => LevelIndices.Span.Slice(level.FirstIndex, level.IndexCount);

    /// <summary>Removes every vertex, index and level.</summary>
    public void Clear()
    {
        levels.Clear();
        LevelIndices.Clear();
        Positions.Clear();
        Normals.Clear();
        Colors.Clear();
        Uvs.Clear();
        Extra0.Clear();
        Extra1.Clear();
        Indices.Clear();
    }

    /// <summary>Gives every vertex the area-weighted mean of its triangles' normals.</summary>
    public void SmoothNormals()
    {
        var normals = new Vec3[Positions.Count];
        for (var i = 0; i + 2 < Indices.Count; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vec3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        // The sums of tiny triangles are shorter than what counts as a direction elsewhere.
        foreach (ref var normal in normals.AsSpan())
            normal /= MathF.Max(normal.Length, 1e-20f);
        Normals.Set(normals);
    }

    private static Bounds Measure(ReadOnlySpan<Vec3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vec3.Min(min, point), Vec3.Max(max, point));
        return Bounds.Between(min, max);
    }
}
