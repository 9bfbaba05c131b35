namespace Quarv.Engine;

/// <summary>Reads and writes PNG and JPEG. Pixels are RGBA, bottom row first. Works from any thread.</summary>
public interface IImageCodec
{
    /// <summary>The pixels of an image file, or null when it is damaged.</summary>
    byte[]? Decode(ReadOnlySpan<byte> file, out int width, out int height);

    /// <summary>Encodes RGBA rows, bottom row first, as PNG or JPEG.</summary>
    byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height, ImageFormat format, int quality);
}
