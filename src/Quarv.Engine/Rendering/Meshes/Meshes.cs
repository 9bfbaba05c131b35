using System.Numerics;

namespace Quarv.Engine;

/// <summary>The stock shapes, one unit across and centred on the origin. Flat ones face -z.</summary>
public static class Meshes
{
    private static Mesh? quad;
    private static Mesh? box;
    private static Mesh? sphere;

    /// <summary>A unit square in the x-y plane, facing -z.</summary>
    public static Mesh Quad => quad ??= Outlined(Faces([Vec3.Back], 0), uv => uv * 2 - Vec2.One);

    /// <summary>A unit cube about the origin.</summary>
    public static Mesh Box => box ??= Faces([Vec3.Back, Vec3.Forward, Vec3.Left, Vec3.Right, Vec3.Up, Vec3.Down], 0.5f);

    /// <summary>A sphere of diameter 1 about the origin.</summary>
    public static Mesh Sphere => sphere ??= Grid(32, 16, (u, v) =>
    {
        var normal = Quat.Euler((0.5f - v) * 180, -u * 360, 0) * Vec3.Forward;
        return (normal / 2, normal);
    });

    /// <summary>A flat ring whose hole takes that fraction of its diameter; 0 gives a disc. u runs clockwise from the top.</summary>
    public static Mesh Ring(float hole)
    {
        var ring = Grid(64, 1, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return (new Vec3(sin, cos, 0) * (hole + (1 - hole) * v) / 2, Vec3.Back);
        });
        return Outlined(ring, uv => new Vec2(0, hole > 0 ? uv.Y * 2 - 1 : uv.Y));
    }

    /// <summary>Tells the unlit shaders where the outline is, so that they can smooth it.</summary>
    private static Mesh Outlined(Mesh mesh, Func<Vec2, Vec2> across)
    {
        foreach (var uv in mesh.Uvs.Span)
            mesh.Extra0.Add(new Vector4(across(uv), 0, 0));
        return mesh;
    }

    private static Mesh Faces(Vec3[] normals, float distance)
    {
        var mesh = new Mesh();
        foreach (var normal in normals)
        {
            var facing = Quat.Facing(-normal, normal.Y == 0 ? Vec3.Up : Vec3.Forward);
            var (right, up) = (facing * Vec3.Right, facing * Vec3.Up);
            AddGrid(mesh, 1, 1, (u, v) => (normal * distance + right * (u - 0.5f) + up * (v - 0.5f), normal));
        }

        return mesh;
    }

    private static Mesh Grid(int columns, int rows, Func<float, float, (Vec3 Position, Vec3 Normal)> surface)
    {
        var mesh = new Mesh();
        AddGrid(mesh, columns, rows, surface);
        return mesh;
    }

    private static void AddGrid(Mesh mesh, int columns, int rows, Func<float, float, (Vec3 Position, Vec3 Normal)> surface)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vec2((float)column / columns, (float)row / rows);
                var (position, normal) = surface(uv.X, uv.Y);
                var index = mesh.Positions.Count;
                mesh.Positions.Add(position);
                mesh.Normals.Add(normal);
                mesh.Uvs.Add(uv);
                if (row > 0 && column > 0)
                    mesh.AddQuad(index - columns - 2, index - 1, index, index - columns - 1);
            }
        }
    }
}
