using System.Collections.Concurrent;

namespace Quarv.Engine;

/// <summary>
/// A picture that materials sample. Rows run from the bottom; changes reach the device by themselves before the next draw.
/// </summary>
public class Texture : GraphicsResource
{
    /// <summary>Far above any picture that ships, which is some hundred kilobytes; a larger file counts as damaged.</summary>
    public const long LargestFile = 64 << 20;

    private static readonly ConcurrentDictionary<int, Texture> shared = new();
    private static int lastSharedId;
    private static Texture? white;

    private byte[]? pixels;
    private int sharedId;
    private int externalId;

    /// <summary>A blank texture of that size and format.</summary>
    public Texture(int width, int height, PixelFormat format = PixelFormat.Rgba)
    {
        Format = format;
        Resize(width, height);
    }

    /// <summary>The codec behind <see cref="Load"/> and <see cref="Encode"/>; the host installs it.</summary>
    public static IImageCodec? Codec { get; set; }

    /// <summary>A 1×1 white texture shared by everything that needs a plain one.</summary>
    public static Texture White => white ??= Painted(1, 1, (_, _) => Color.White);

    /// <summary>Width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>How each pixel is stored.</summary>
    public PixelFormat Format { get; private set; }

    /// <summary>Whether neighbouring pixels are blended when sampled.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Whether the picture tiles outside 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether smaller copies are kept, so that the picture does not sparkle from afar.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>The raw bytes of all pixels.</summary>
    public virtual ReadOnlySpan<byte> Pixels => Storage;

    /// <summary>The pixels changed since the device last looked.</summary>
    internal PixelArea Changed { get; set; }

    /// <summary>The texture that is really sampled: this one, or the surface behind an external id.</summary>
    internal Texture? Source => externalId == 0 ? this : shared.GetValueOrDefault(externalId);

    internal int BytesPerPixel => Format == PixelFormat.Rgba ? 4 : 1;

    private protected Span<byte> Storage => pixels ??= new byte[Width * Height * BytesPerPixel];

    private static IImageCodec RequiredCodec => Codec ?? throw new InvalidOperationException("No image codec is installed.");

    /// <summary>A texture whose every pixel (x, y) has the colour the function gives.</summary>
    public static Texture Painted(int width, int height, Func<int, int, Color> paint)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, paint(x, y));
        }

        return texture;
    }

    /// <summary>A view of a surface that someone else owns. It samples the whole surface, whatever size it declares.</summary>
    public static Texture OverExternal(int id, int width = 1, int height = 1) => new(width, height) { externalId = id };

    /// <summary>The picture in a PNG or JPEG file, or null when the file is damaged.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        var texture = new Texture(1, 1) { Mipmaps = true };
        return texture.Load(file) ? texture : null;
    }

    /// <summary>The picture in a PNG or JPEG file, or null, logged and told of, when the file is missing or damaged.</summary>
    /// <param name="path">A relative path is taken from the content folder.</param>
    public static Texture? Open(string path)
    {
        var full = Resources.ContentPath(path);
        try
        {
            var file = PlainFile.Read(full, LargestFile, Resources.FolderOf(full));
            if (PictureFile.Refusal(file) is { } refusal)
                Log.Error($"The picture {full} is damaged: {refusal}.");
            else if (Decode(file) is { } texture)
                return texture;
            else
                Log.Error($"The picture {full} is damaged.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"The picture {full} cannot be read: {failure.Message}");
        }

        Resources.TellUnreadable(full);
        return null;
    }

    /// <summary>Gives this texture an id for <see cref="OverExternal"/>, valid until it is destroyed.</summary>
    public int Share()
    {
        if (sharedId == 0)
            shared[sharedId = Interlocked.Increment(ref lastSharedId)] = this;
        return sharedId;
    }

    /// <summary>Changes the size; every pixel becomes zero.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, pixels) = (width, height, null);
        Changed = new PixelArea(0, 0, width, height);
    }

    /// <summary>The colour of a pixel, counted from the bottom left.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels[OffsetOf(x, y)..];
        return Format == PixelFormat.Alpha8
            ? new Color(1, 1, 1, pixel[0] / 255f)
            : new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    /// <summary>Sets a pixel, counted from the bottom left; the GPU sees it after the next upload.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        ReadOnlySpan<byte> rgba = [ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)];
        SetPixels(x, y, 1, 1, rgba[^BytesPerPixel..]);
    }

    /// <summary>Replaces every pixel with rows of bytes in the texture's format, bottom row first.</summary>
    public void SetPixels(ReadOnlySpan<byte> bytes) => SetPixels(0, 0, Width, Height, bytes);

    /// <summary>Replaces a rectangle with tightly packed rows, the bottom one first.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<byte> bytes)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(x + width, Width);
        var rowLength = width * BytesPerPixel;
        for (var row = 0; row < height && width > 0; row++)
            bytes.Slice(row * rowLength, rowLength).CopyTo(Storage[OffsetOf(x, y + row)..]);
        Changed = Changed.Union(new PixelArea(x, y, width, height));
    }

    /// <summary>
    /// Takes the size and pixels of a PNG or JPEG file. A damaged file, or one larger than a picture may be, changes nothing and
    /// gives false.
    /// </summary>
    public bool Load(ReadOnlySpan<byte> file)
    {
        if (PictureFile.Refusal(file) is not null || RequiredCodec.Decode(PictureFile.Essentials(file), out var width, out var height) is not { } decoded)
            return false;
        Format = PixelFormat.Rgba;
        Resize(width, height);
        pixels = decoded;
        return true;
    }

    /// <summary>The picture as a file; the quality (0 to 100) matters to JPEG only.</summary>
    public byte[] Encode(ImageFormat format, int quality = 90)
    {
        var rgba = Format == PixelFormat.Rgba ? this : Painted(Width, Height, GetPixel);
        return RequiredCodec.Encode(rgba.Pixels, Width, Height, format, Math.Clamp(quality, 0, 100));
    }

    /// <summary>A copy of another size, each pixel the mean of those it covers.</summary>
    public Texture Scaled(int width, int height)
    {
        var copy = new Texture(width, height, Format);
        var source = Pixels;
        var target = copy.Storage;
        for (var i = 0; i < target.Length; i++)
        {
            var (pixel, channel) = Math.DivRem(i, BytesPerPixel);
            var (left, right) = Covered(pixel % width, width, Width);
            var (bottom, top) = Covered(pixel / width, height, Height);
            var sum = 0L;
            for (var y = bottom; y < top; y++)
            {
                for (var x = left; x < right; x++)
                    sum += source[(y * Width + x) * BytesPerPixel + channel];
            }

            target[i] = (byte)(sum / ((right - left) * (top - bottom)));
        }

        return copy;
    }

    /// <inheritdoc/>
    public override void Destroy()
    {
        shared.TryRemove(sharedId, out _);
        base.Destroy();
    }

    private static (int From, int To) Covered(int index, int count, int sourceCount)
    {
        var from = index * sourceCount / count;
        return (from, Math.Max(from + 1, (index + 1) * sourceCount / count));
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private int OffsetOf(int x, int y)
    {
        if ((uint)x >= Width || (uint)y >= Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside a texture of {Width}x{Height}.");
        return (y * Width + x) * BytesPerPixel;
    }
}
