namespace Quarv.Simulator.Casting;

/// <summary>The picture that a viewer can put behind a cast: hills at dusk, once around the horizon.</summary>
internal static class Panorama
{
    private const int Width = 2048;
    private const int Height = 1024;

    /// <summary>Empty on a host without an image codec.</summary>
    public static byte[] AsJpeg()
    {
        var sky = new Gradient((0.5f, Color.Hex(0xE9A178)), (0.56f, Color.Hex(0x7A5C94)), (0.68f, Color.Hex(0x1B2550)));
        Color[] hills = [Color.Hex(0x5B4C7E), Color.Hex(0x343560), Color.Hex(0x1A2140)];
        var ridges = hills.Select((_, range) => Enumerable.Range(0, Width).Select(x => Ridge(range, x)).ToArray()).ToArray();
        var picture = Texture.Painted(Width, Height, (x, y) =>
        {
            var color = sky.At((float)y / Height);
            for (var range = 0; range < hills.Length; range++)
                color = Color.Lerp(color, hills[range], (ridges[range][x] - y) / 2);
            return color;
        });
        return Texture.Codec is null ? [] : picture.Encode(ImageFormat.Jpeg, quality: 92);
    }

    // Whole numbers of waves, so that the picture's two ends meet.
    private static float Ridge(int range, int x)
    {
        var angle = MathF.Tau * x / Width;
        var waves = 0.012f * MathF.Sin((7 + 2 * range) * angle + 2 * range) + 0.005f * MathF.Sin((23 - 4 * range) * angle + range);
        return Height * (0.5f - 0.045f * range + waves);
    }
}
