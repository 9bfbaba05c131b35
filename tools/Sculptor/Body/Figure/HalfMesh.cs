namespace Sculptor;

/// <summary>Meshes the left half of the figure, open along the midline so that its mirror image closes it.</summary>
public static class HalfMesh
{
    private const float Cell = 2.5f;
    private const float Collar = 1470;
    private const float HeadZoom = 2.4f;

    /// <summary>The face needs a finer grid than the body, so space is stretched above the collar while it is sampled.</summary>
    public static Mesh Of(Shape left)
    {
        var stretched = new Shape(
            new(new(-2 * Cell, -10, -320), new(350, Collar + 300 * HeadZoom, 300)),
            p => left.Distance(Shrunk(p with { X = Math.Abs(p.X) })) * Zoom(p.Y));
        var mesh = stretched.ToMesh(Cell);
        mesh = mesh.Where((a, b, c) => mesh.Positions[a].X + mesh.Positions[b].X + mesh.Positions[c].X > 0);
        Parallel.For(0, mesh.VertexCount, i =>
        {
            mesh.Positions[i] = Shrunk(mesh.Positions[i]);
            mesh.Normals[i] = left.Normal(mesh.Positions[i], 0.6f);
        });
        return mesh.Seamed();
    }

    /// <summary>Puts the open edge exactly on the midline, with normals that match its mirror image's.</summary>
    public static Mesh Seamed(this Mesh mesh)
    {
        var next = mesh.Neighbours();
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            if (mesh.Positions[v].X < 2 * Cell && next[v].Exists(other => !next[other].Contains(v)))
                (mesh.Positions[v], mesh.Normals[v]) = (mesh.Positions[v] with { X = 0 }, (mesh.Normals[v] with { X = 0 }).Unit());
        }
        return mesh;
    }

    private static float Zoom(float y) => float.Lerp(1, HeadZoom, Maths.Ramp(Collar - 40, Collar + 60, y));

    private static Vector3 Shrunk(Vector3 p) =>
        new(p.X / Zoom(p.Y), Shape.SmoothMin(p.Y, Collar + (p.Y - Collar) / HeadZoom, 30), p.Z / Zoom(p.Y));
}
