using SkiaSharp;

namespace Quarv.Engine.Desktop;

/// <summary>Reads and writes PNG and JPEG with Skia; needs no window.</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    /// <summary>A small file can declare a picture that would not fit in memory.</summary>
    private const long MostPixels = 8192 * 8192;

    /// <summary>Decodes PNG or JPEG bytes into RGBA rows, bottom row first; null when the bytes are no picture.</summary>
    public unsafe byte[]? Decode(ReadOnlySpan<byte> file, out int width, out int height)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        (width, height) = codec is null ? (0, 0) : (codec.Info.Width, codec.Info.Height);
        if (codec is null || (long)width * height is 0 or > MostPixels)
            return null;

        var pixels = new byte[width * height * 4];
        fixed (byte* address = pixels)
        {
            if (codec.GetPixels(Layout(width, height), (nint)address) != SKCodecResult.Success)
                return null;
        }

        TurnOver(pixels, width * 4);
        return pixels;
    }

    /// <summary>Encodes RGBA rows, bottom row first, as PNG or JPEG.</summary>
    public unsafe byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height, ImageFormat format, int quality)
    {
        fixed (byte* address = UpsideDown(rgba[..(width * height * 4)], width * 4))
        {
            using var picture = new SKPixmap(Layout(width, height), (nint)address);
            using var file = picture.Encode(format == ImageFormat.Png ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, quality);
            return file?.ToArray() ?? throw new InvalidOperationException($"A picture of {width}x{height} cannot be written as {format}.");
        }
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Swaps the rows in place, as a second picture's worth of memory could be more than there is.</summary>
    private static void TurnOver(Span<byte> pixels, int rowLength)
    {
        var row = new byte[rowLength];
        for (int top = 0, bottom = pixels.Length - rowLength; top < bottom; top += rowLength, bottom -= rowLength)
        {
            pixels.Slice(top, rowLength).CopyTo(row);
            pixels.Slice(bottom, rowLength).CopyTo(pixels[top..]);
            row.CopyTo(pixels[bottom..]);
        }
    }

    private static byte[] UpsideDown(ReadOnlySpan<byte> pixels, int rowLength)
    {
        var turned = GC.AllocateUninitializedArray<byte>(pixels.Length);
        for (var start = 0; start < pixels.Length; start += rowLength)
            pixels.Slice(start, rowLength).CopyTo(turned.AsSpan(pixels.Length - start - rowLength));
        return turned;
    }
}
