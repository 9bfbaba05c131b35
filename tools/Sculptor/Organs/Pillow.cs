namespace Sculptor;

/// <summary>Puffs a surface up between its seams like a quilt, so that a strip of any width takes a round cross-section.</summary>
internal static class Pillow
{
    private const int Rounds = 500;

    /// <summary>The height at each vertex, about half the width of its strip at the crest.</summary>
    /// <param name="mesh">A closed mesh with edges of about equal length.</param>
    /// <param name="freedom">For each vertex, 0 on a seam and 1 away from any.</param>
    public static float[] Heights(Mesh mesh, float[] freedom)
    {
        var neighbours = mesh.Neighbours();
        var points = mesh.Positions;
        var pressure = neighbours.Select((ring, v) => ring.Average(n => Vector3.DistanceSquared(points[n], points[v])) / 2).ToArray();

        // A membrane under even pressure settles into a parabola across a strip, and the root of that is a half circle.
        var squares = new float[mesh.VertexCount];
        for (var round = 0; round < Rounds; round++)
        {
            for (var v = 0; v < squares.Length; v++)
            {
                var sum = 0f;
                foreach (var neighbour in neighbours[v])
                    sum += squares[neighbour];
                squares[v] = freedom[v] * (sum / neighbours[v].Count + pressure[v]);
            }
        }

        // A little blurring hides the steps that the grid leaves along a seam.
        var heights = Array.ConvertAll(squares, MathF.Sqrt);
        for (var round = 0; round < 4; round++)
            heights = [.. neighbours.Select(ring => ring.Average(neighbour => heights[neighbour]))];
        return heights;
    }
}
