using System.Runtime.InteropServices;

namespace Quarv.Simulator.Service;

/// <summary>What the camera sees: colour bars over a grey ramp, and a ball that swings across them.</summary>
internal static class TestPicture
{
    // Little-endian RGBA.
    private const uint Opaque = 0xFF000000;
    private const uint Ball = 0xFFFF680B;
    private const uint Rim = 0xFFFAF5F2;

    private static ReadOnlySpan<uint> Bars => [0xC8C8C8, 0x28C8C8, 0xC8C828, 0x28C828, 0xC828C8, 0x2828C8, 0xC82828];

    /// <summary>Fills RGBA pixels, bottom row first.</summary>
    public static void Paint(Span<byte> rgba, int width, int height, double seconds)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        var rampRows = height / 5;
        for (var x = 0; x < width; x++)
        {
            pixels[x] = Opaque | 0x010101u * (uint)(255 * x / width);
            pixels[rampRows * width + x] = Opaque | Bars[x * Bars.Length / width];
        }

        for (var y = 1; y < height; y++)
            pixels.Slice(y < rampRows ? 0 : rampRows * width, width).CopyTo(pixels[(y * width)..]);

        var radius = height / 8;
        var centreX = (int)(width / 2 + (width / 2 - radius - 1) * Math.Sin(seconds));
        var centreY = height * 3 / 5;
        Disc(pixels, width, centreX, centreY, radius, Rim);
        Disc(pixels, width, centreX, centreY, radius * 7 / 8, Ball);
    }

    /// <summary>The present picture as a JPEG file.</summary>
    /// <exception cref="IOException">The host has no image codec.</exception>
    public static byte[] Photograph(CameraSize size)
    {
        var (width, height) = (size.getWidth(), size.getHeight());
        var rgba = new byte[width * height * 4];
        Paint(rgba, width, height, Clock.RealTime);
        var codec = Texture.Codec ?? throw new IOException("No image codec is installed.");
        return codec.Encode(rgba, width, height, ImageFormat.Jpeg, quality: 90);
    }

    private static void Disc(Span<uint> pixels, int width, int centreX, int centreY, int radius, uint colour)
    {
        for (var y = -radius; y <= radius; y++)
        {
            var half = (int)Math.Sqrt(radius * radius - y * y);
            pixels.Slice((centreY + y) * width + centreX - half, 2 * half + 1).Fill(colour);
        }
    }
}
