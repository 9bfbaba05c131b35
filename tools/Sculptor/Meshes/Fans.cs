namespace Sculptor;

/// <summary>The faces round each vertex of a mesh that collapses edge by edge, and the vertices round it that they give.</summary>
internal sealed class Fans(List<int>[] facesAt, Func<int, (int, int, int)> triangle)
{
    /// <summary>A face's two vertices other than one, in their winding order from it.</summary>
    public (int, int) Others(int face, int v)
    {
        var (a, b, c) = triangle(face);
        return a == v ? (b, c) : b == v ? (c, a) : (a, b);
    }

    public int SharedFaces(int v, int other)
    {
        var count = 0;
        foreach (var face in facesAt[v])
            count += facesAt[other].Contains(face) ? 1 : 0;
        return count;
    }

    public List<int> Neighbours(int v, List<int> into)
    {
        into.Clear();
        foreach (var face in facesAt[v])
        {
            var (b, c) = Others(face, v);
            if (!into.Contains(b))
                into.Add(b);
            if (!into.Contains(c))
                into.Add(c);
        }
        return into;
    }
}
