namespace Quarv.Engine;

/// <summary>The named structures that one mesh is made of, and which of them each of its triangles belongs to.</summary>
public sealed class MeshStructures
{
    private readonly int[] ofTriangle;

    /// <summary>Names the structures and gives each triangle's, as an index into the names.</summary>
    /// <exception cref="ArgumentException">A triangle names a structure that is not there.</exception>
    public MeshStructures(IReadOnlyList<string> names, int[] ofTriangle)
    {
        foreach (var structure in ofTriangle)
        {
            if ((uint)structure >= names.Count)
                throw new ArgumentException("A triangle names a structure that is not there.", nameof(ofTriangle));
        }

        (Names, this.ofTriangle) = (names, ofTriangle);
    }

    /// <summary>The structures' names; an empty one stands for what no name covers.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>Each triangle's structure, as an index into <see cref="Names"/>.</summary>
    public ReadOnlySpan<int> OfTriangle => ofTriangle;

    /// <summary>A mesh of each structure's triangles alone, with only the vertices they use, in the order of the names.</summary>
    public Mesh[] Pieces(Mesh whole) => Array.ConvertAll(Split(whole), split => split.Piece);

    /// <summary>The <see cref="Pieces"/>, each with the vertex of the whole that each of its own vertices is.</summary>
    public (Mesh Piece, int[] Vertices)[] Split(Mesh whole)
    {
        var pieces = Names.Select(_ => new Mesh()).ToArray();
        var renumbered = new Dictionary<int, int>[pieces.Length];
        var sources = Names.Select(_ => new List<int>()).ToArray();
        var positions = whole.Positions.Span;
        var indices = whole.Indices.Span;
        for (var triangle = 0; triangle < ofTriangle.Length && 3 * triangle + 2 < indices.Length; triangle++)
        {
            var structure = ofTriangle[triangle];
            var (piece, numbers) = (pieces[structure], renumbered[structure] ??= []);
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = indices[3 * triangle + corner];
                if (!numbers.TryGetValue(vertex, out var index))
                {
                    numbers[vertex] = index = piece.Positions.Count;
                    piece.Positions.Add(positions[vertex]);
                    sources[structure].Add(vertex);
                }

                piece.Indices.Add(index);
            }
        }

        return [.. pieces.Zip(sources, (piece, vertices) => (piece, vertices.ToArray()))];
    }
}
