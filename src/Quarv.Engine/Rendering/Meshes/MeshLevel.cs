namespace Quarv.Engine;

/// <summary>A coarser version of a mesh's shape: fewer triangles over the mesh's own vertices, and how far at most they stray from it.</summary>
public readonly struct MeshLevel
{
    internal MeshLevel(int firstIndex, int indexCount, float error) => (FirstIndex, IndexCount, Error) = (firstIndex, indexCount, error);

    /// <summary>The distance, in the mesh's own units, that no point of the full shape lies further than from this one.</summary>
    public float Error { get; }

    /// <summary>Triangles at this level.</summary>
    public int TriangleCount => IndexCount / 3;

    /// <summary>Where its indices start among all the levels' indices.</summary>
    internal int FirstIndex { get; }

    internal int IndexCount { get; }
}
