namespace Sculptor;

/// <summary>Darkens the creases and hollows of meshes, as an illustrator shades them.</summary>
public static class Occlusion
{
    private const int Rays = 96;
    private const float GoldenAngle = 2.399963f;

    /// <summary>Shades meshes that hide light from one another, out to <paramref name="reach"/> millimetres.</summary>
    public static void Bake(float reach, float strength, params IReadOnlyList<Mesh> meshes)
    {
        var caster = new RayCaster(Mesh.Join(meshes));
        foreach (var mesh in meshes)
            mesh.Paint((position, normal, color) => Shade(color, 1 - strength * Cover(caster, position, normal, reach)));
    }

    /// <summary>The share of the sky that is hidden from a point of a surface.</summary>
    public static float Cover(RayCaster caster, Vector3 position, Vector3 normal, float reach)
    {
        Vector3 across = normal.Across(), along = Vector3.Cross(normal, across), from = position + normal * (0.15f + reach / 200);
        var cover = 0f;
        for (var i = 0; i < Rays; i++)
        {
            var spread = (i + 0.5f) / Rays;
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var direction = (across * cos + along * sin) * MathF.Sqrt(spread) + normal * MathF.Sqrt(1 - spread);
            if (caster.Cast(from, direction, reach) is { Distance: var distance })
                cover += 1 - distance * distance / (reach * reach);
        }
        return cover / Rays;
    }

    /// <summary>Dims a colour. Light that bounces inside a crease takes on its hue, so shadows deepen instead of turning grey.</summary>
    public static Vector3 Shade(Vector3 color, float light)
    {
        light = Math.Clamp(light, 0.03f, 1);
        var hue = color / MathF.Max(MathF.Max(color.X, color.Y), MathF.Max(color.Z, 1e-4f));
        return color * light * Vector3.Lerp(Vector3.One, hue, 0.7f * (1 - light));
    }
}
