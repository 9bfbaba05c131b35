namespace Sculptor;

/// <summary>The parts of one model file, and the name and length of the loop they move in, if they do.</summary>
public sealed record Model(params IReadOnlyList<Part> Parts)
{
    public (string Name, float Seconds)? Animation { get; init; }

    public int TriangleCount => Parts.Sum(part => part.Mesh.TriangleCount);
}
