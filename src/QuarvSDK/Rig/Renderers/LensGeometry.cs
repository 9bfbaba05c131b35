namespace QuarvSDK;

/// <summary>The eye shaders' arithmetic for a single point, so that a pointer can find what a pixel shows. Change both together.</summary>
internal static class LensGeometry
{
    public const string GlassesLeft = "QuarvSDK/LeftHID";
    public const string GlassesRight = "QuarvSDK/RightHID";
    public const string MirrorLeft = "QuarvSDK/Left";
    public const string MirrorRight = "QuarvSDK/Right";
    public const string Barrel = "QuarvSDK/BarrelDistortion";

    /// <summary>The point of the eye's image that the lens shows at a point of its viewport, both in fractions.</summary>
    public static Vec2 SourceOf(Vec2 shown, Material lens, float aspect)
    {
        var shader = lens.Shader.Name;
        var outward = shader is GlassesLeft or MirrorLeft ? -1 : 1;
        var offset = Pair(lens, QuarvDistortionRenderer.IpdOffsetName);
        if (shader is GlassesLeft or GlassesRight)
            return shown - new Vec2(outward * offset.X, 0);

        var proportions = new Vec2(aspect, 1);
        var centre = shader == Barrel ? offset : new Vec2(2 * outward * offset.X, 0);
        var ratio = Pair(lens, "screenratio");
        var place = Tilted(lens, (shown * 2 - Vec2.One - centre) * proportions * new Vec2(OrOne(ratio.X), OrOne(ratio.Y)));
        var source = shader == Barrel ? ThroughLens(lens, place) : InMirror(lens, place, outward, offset.Y);
        return source / proportions / 2 + Vec2.Half;
    }

    /// <summary>How far the glasses' shader moves an eye's image of that width, in whole pixels; null for the lenses that warp it.</summary>
    public static (int X, int Y)? PixelShift(Material lens, int width)
    {
        if (lens.Shader.Name is not (GlassesLeft or GlassesRight))
            return null;
        var shift = (int)MathF.Floor(lens.GetVector(QuarvDistortionRenderer.IpdOffsetName).X * width + 0.5f);
        return (lens.Shader.Name == GlassesLeft ? -shift : shift, 0);
    }

    private static Vec2 Tilted(Material lens, Vec2 place)
    {
        var tilt = lens.GetVector("rotationVector");
        return tilt == default ? place : new Vec2(tilt.X, tilt.Y) * place.X + new Vec2(tilt.Z, tilt.W) * place.Y;
    }

    private static Vec2 ThroughLens(Material lens, Vec2 place)
    {
        var radius = place.Length;
        var stretch = 1 + radius * radius * (lens.GetFloat("distortion") + lens.GetFloat("cubicDistortion") * radius);
        return place * stretch / OrOne(lens.GetFloat("scale"));
    }

    private static Vec2 InMirror(Material lens, Vec2 place, int outward, float raised)
    {
        var apex = Pair(lens, "distortionOffset");
        var fromApex = place - new Vec2(outward * apex.X, apex.Y + raised);
        return place + fromApex * Pair(lens, "distortionScale") * (0.25f * fromApex.LengthSquared);
    }

    private static Vec2 Pair(Material lens, string name) => new(lens.GetVector(name).X, lens.GetVector(name).Y);

    private static float OrOne(float factor) => factor > 0 ? factor : 1;
}
