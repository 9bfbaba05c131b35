/*
 * Builds a tube without caps at unit size, stretches it to the wanted diameter and height, and
 * scrolls a painted, tiling wave pattern over it.
 */
namespace AnatomyViewer;

/// <summary>A shimmering glass cylinder for a model to stand in.</summary>
internal static class Hologram
{
    private const int Sides = 96;

    public static void Add(SceneObject parent, float diameter, float height)
    {
        var material = new Material("Viewer/Hologram") { Color = Palette.AccentHover.WithAlpha(0.7f) };
        material.SetTexture("_Distort", Shimmer());
        var cylinder = parent.Child("Cylinder");
        cylinder.LocalScale = new Vec3(diameter, height, diameter);
        cylinder.Add(new MeshView { Mesh = Wall(), Material = material });
        cylinder.Add(new ScrollingUV { uvAnimationRate = new Vec2(0.02f, -0.08f) });
    }

    private static Mesh Wall()
    {
        var mesh = new Mesh();
        // Runs to Sides inclusive: the last pair stands where the first does but has u = 1, so the
        // texture does not run backwards across the seam.
        for (var side = 0; side <= Sides; side++)
        {
            var outwards = Quat.Euler(0f, 360f * side / Sides, 0f) * Vec3.Forward;
            mesh.Positions.Add((outwards + Vec3.Down) / 2f, (outwards + Vec3.Up) / 2f);
            mesh.Normals.Add(outwards, outwards);
            mesh.Uvs.Add(new Vec2((float)side / Sides, 0f), new Vec2((float)side / Sides, 1f));
            // Even indices are the bottom, odd the top: side 1 joins 0, 2, 3 and 1.
            if (side > 0)
                mesh.AddQuad(2 * side - 2, 2 * side, 2 * side + 1, 2 * side - 1);
        }

        return mesh;
    }

    private static Texture Shimmer()
    {
        const int Size = 64;
        var texture = Texture.Painted(Size, Size, (x, y) =>
        {
            var (u, v) = (MathF.Tau * x / Size, MathF.Tau * y / Size);
            // Whole multiples of u and v make opposite edges meet when tiled; the weights keep
            // brightness within 0.2 to 1.
            return Color.White * (0.6f + 0.25f * MathF.Sin(4f * v + 1.5f * MathF.Sin(3f * u)) + 0.15f * MathF.Sin(7f * u + v));
        });
        texture.Repeats = true;
        return texture;
    }
}
