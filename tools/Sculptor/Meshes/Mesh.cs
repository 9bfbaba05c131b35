namespace Sculptor;

/// <summary>Counter-clockwise triangles in millimetres, with a normal and a linear colour at each vertex.</summary>
public sealed class Mesh
{
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Vector3> Colors { get; } = [];
    public List<int> Indices { get; } = [];

    public int VertexCount => Positions.Count;
    public int TriangleCount => Indices.Count / 3;
    public Box Bounds => Box.Around(Positions);

    public static Mesh Join(params IEnumerable<Mesh> parts) => parts.Aggregate(new Mesh(), (all, part) => all.Append(part));

    public int AddVertex(Vector3 position, Vector3? color = null, Vector3 normal = default)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Colors.Add(color ?? Vector3.One);
        return VertexCount - 1;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    public (int A, int B, int C) Triangle(int index) => (Indices[3 * index], Indices[3 * index + 1], Indices[3 * index + 2]);

    public Mesh Append(Mesh other)
    {
        var first = VertexCount;
        Positions.AddRange(other.Positions);
        Normals.AddRange(other.Normals);
        Colors.AddRange(other.Colors);
        Indices.AddRange(other.Indices.Select(index => first + index));
        return this;
    }

    /// <summary>A copy for the other side of the body.</summary>
    public Mesh Mirrored() => Transformed(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>A moved copy, whose faces still point outwards if the matrix mirrors.</summary>
    public Mesh Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var copy = new Mesh();
        for (var i = 0; i < VertexCount; i++)
            copy.AddVertex(Vector3.Transform(Positions[i], matrix), Colors[i], Vector3.TransformNormal(Normals[i], forNormals).Unit());
        copy.Indices.AddRange(Indices);
        if (matrix.GetDeterminant() < 0)
            copy.Indices.Reverse();
        return copy;
    }

    /// <summary>A copy with only the triangles whose three vertex indices pass the test.</summary>
    public Mesh Where(Func<int, int, int, bool> keep)
    {
        var copy = new Mesh();
        var renumbered = new Dictionary<int, int>();
        for (var t = 0; t < TriangleCount; t++)
        {
            var (a, b, c) = Triangle(t);
            if (keep(a, b, c))
                copy.AddTriangle(Carry(a), Carry(b), Carry(c));
        }
        return copy;

        int Carry(int i) => renumbered.TryGetValue(i, out var n) ? n : renumbered[i] = copy.AddVertex(Positions[i], Colors[i], Normals[i]);
    }

    /// <summary>A copy with at most so many triangles. It needs normals, and keeps them.</summary>
    /// <param name="triangles">The budget.</param>
    /// <param name="colorWeight">The error in millimetres that counts as much as a change from black to white.</param>
    /// <param name="importance">Above 1 where detail matters more, below where it matters less.</param>
    public Mesh Simplified(int triangles, float colorWeight = 2, Func<Vector3, float>? importance = null) =>
        new Simplifier(this, colorWeight, importance).Reduce(triangles);

    /// <summary>Sets each normal to the area-weighted mean of the faces around it.</summary>
    public Mesh SmoothNormals()
    {
        var sums = new Vector3[VertexCount];
        for (var t = 0; t < TriangleCount; t++)
        {
            var (a, b, c) = Triangle(t);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        for (var i = 0; i < VertexCount; i++)
            Normals[i] = sums[i].Unit();
        return this;
    }

    /// <summary>Turns each normal that strays from the faces round its vertex back towards them, wholly past 25°.</summary>
    /// <remarks>
    /// A field's gradient and the normals carried through simplification can point well away from the triangles that are drawn
    /// where the surface folds tightly, and the shading then paints patches that are not in the form. Normals that agree stay.
    /// </remarks>
    public Mesh TrueNormals()
    {
        var faces = new Vector3[VertexCount];
        for (var t = 0; t < TriangleCount; t++)
        {
            var (a, b, c) = Triangle(t);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            faces[a] += face;
            faces[b] += face;
            faces[c] += face;
        }
        for (var i = 0; i < VertexCount; i++)
        {
            if (faces[i].LengthSquared() < 1e-20f)
                continue;
            var (surface, stored) = (faces[i].Unit(), Normals[i].Unit());
            var degrees = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(surface, stored), -1, 1)));
            Normals[i] = Vector3.Lerp(stored, surface, Maths.Ramp(10, 25, degrees)).Unit();
        }
        return this;
    }

    /// <summary>For each vertex of a closed mesh, the vertices round it.</summary>
    public List<int>[] Neighbours()
    {
        var around = Positions.Select(_ => new List<int>(6)).ToArray();
        for (var i = 0; i < Indices.Count; i++)
            around[Indices[i]].Add(Indices[i % 3 == 2 ? i - 2 : i + 1]);
        return around;
    }

    /// <summary>Evens out the normals over a few rings of neighbours, so that the grid's steps leave no marks in the shading.</summary>
    public Mesh SoftenNormals(int rings)
    {
        var neighbours = Neighbours();
        for (var ring = 0; ring < rings; ring++)
        {
            var before = Normals.ToArray();
            for (var i = 0; i < VertexCount; i++)
                Normals[i] = neighbours[i].Aggregate(before[i], (sum, other) => sum + before[other]).Unit();
        }
        return this;
    }

    /// <summary>Moves every vertex along its normal by a height.</summary>
    public Mesh Raise(Func<Vector3, float> height)
    {
        var raised = new Vector3[VertexCount];
        Parallel.For(0, VertexCount, i => raised[i] = Positions[i] + Normals[i] * height(Positions[i]));
        Positions.Clear();
        Positions.AddRange(raised);
        return SmoothNormals();
    }

    public Mesh Paint(Vector3 color) => Paint((_, _, _) => color);

    /// <summary>Recolours every vertex from its position, normal and present colour.</summary>
    public Mesh Paint(Func<Vector3, Vector3, Vector3, Vector3> brush)
    {
        var painted = new Vector3[VertexCount];
        Parallel.For(0, VertexCount, i => painted[i] = brush(Positions[i], Normals[i], Colors[i]));
        Colors.Clear();
        Colors.AddRange(painted);
        return this;
    }
}
