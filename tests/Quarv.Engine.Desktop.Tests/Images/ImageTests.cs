/*
 * Sends a small two-colour texture through the Skia codec and checks orientation, damaged files,
 * size limits and scaling. Row 0 of a texture is its bottom row, so red lies over blue although
 * blue has the lower y. The special PNG files are made by cutting an encoded one at byte 33, after
 * its signature and header chunk, and splicing in what Chunk builds.
 */
namespace Quarv.Engine.Desktop.Tests;

public sealed class ImageTests
{
    private readonly Texture redOverBlue = Texture.Painted(32, 16, (_, y) => y < 8 ? Color.Blue : Color.Red);

    /// <summary>
    /// The codec is static, so it is set before each test runs.
    /// </summary>
    public ImageTests() => Texture.Codec = new SkiaImageCodec();

    [Theory]
    [InlineData(ImageFormat.Png)]
    [InlineData(ImageFormat.Jpeg)]
    public void Files_are_upright_and_loading_one_resizes_the_texture(ImageFormat format)
    {
        var file = redOverBlue.Encode(format);
        using var asOthersSeeIt = SkiaSharp.SKBitmap.Decode(file);
        var loaded = new Texture(2, 2);

        // Other readers count rows from the top, so they find red at (0, 0), where the loaded
        // texture has blue. The limits are loose because JPEG loses some accuracy.
        Assert.True(asOthersSeeIt.GetPixel(0, 0).Red > 240);
        Assert.True(loaded.Load(file));
        Assert.Equal((32, 16), (loaded.Width, loaded.Height));
        Assert.True(loaded.GetPixel(0, 0).B > 0.9f);
    }

    /// <summary>
    /// Nothing at all, and a file that breaks off after its complete header.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void A_damaged_file_leaves_the_texture_as_it_was(int kept)
    {
        Assert.False(redOverBlue.Load(redOverBlue.Encode(ImageFormat.Png).AsSpan(0, kept)));
        Assert.Equal(Color.Red, redOverBlue.GetPixel(31, 15));
    }

    [Fact]
    public void Text_riding_in_a_picture_costs_nothing_and_the_picture_shows()
    {
        var png = redOverBlue.Encode(ImageFormat.Png);
        var text = new byte[6 << 20];
        "Comment\0"u8.CopyTo(text);
        text.AsSpan(8).Fill((byte)'x');
        // The first 33 bytes are the signature (8) and the header chunk (4 length, 4 type, 13
        // data, 4 checksum), so the 6 MiB of text lands between the header and the image data.
        byte[] file = [.. png[..33], .. Chunk("tEXt", text), .. png[33..]];
        var loaded = new Texture(1, 1);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.True(loaded.Load(file));
        Assert.InRange(clock.ElapsedMilliseconds, 0, 1000);
        Assert.Equal(Color.Red, loaded.GetPixel(31, 15));
    }

    [Theory]
    [InlineData("huge.png", "8,192x8,192")]
    [InlineData("huge.jpg", "8,000x8,000")]
    [InlineData("strip.png", "20,000x10")]
    public void A_picture_that_declares_more_pixels_than_one_may_have_is_refused_before_it_is_decoded(string name, string size)
    {
        using var engine = new EngineHarness();
        Texture.Codec = new SkiaImageCodec();
        var png = redOverBlue.Encode(ImageFormat.Png);
        // These sizes go into the PNG headers only; the JPEG bytes below carry their own 8,000 by
        // 8,000.
        var (width, height) = name == "strip.png" ? (20_000, 10) : (8192, 8192);
        var header = new byte[13];
        // Copies the header's 13 data bytes, then overwrites width and height, leaving the five
        // format bytes valid.
        png.AsSpan(16, 13).CopyTo(header);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        byte[] file = name.EndsWith(".jpg", StringComparison.Ordinal)
            ? [0xFF, 0xD8, 0xFF, 0xE0, 0, 4, 0, 0, 0xFF, 0xC0, 0, 17, 8, 0x1F, 0x40, 0x1F, 0x40, 3, 1, 0x22, 0, 2, 0x11, 1, 3, 0x11, 1, 0xFF, 0xD9]
            : [.. png[..8], .. Chunk("IHDR", header), .. png[33..]];
        var path = Path.Combine(App.DataFolder, name);
        File.WriteAllBytes(path, file);

        Assert.Null(Texture.Open(path));
        Assert.True(engine.Logged($"{name} is damaged: it is {size} pixels"));
    }

    /// <summary>A PNG chunk with its checksum.</summary>
    private static byte[] Chunk(string type, byte[] data)
    {
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        // The checksum covers type and data but not the length. It starts as all ones and is
        // inverted when written, as CRC-32 requires.
        var crc = ~0u;
        foreach (var b in typed)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB8_8320 : crc >> 1;
        }

        var chunk = new byte[12 + data.Length];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        typed.CopyTo(chunk, 4);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + data.Length), ~crc);
        return chunk;
    }

    [Fact]
    public void A_scaled_copy_averages_the_pixels_it_covers()
    {
        // Half the pixels are red and half blue, so both channels average 127.5, which is cut to
        // 127.
        Assert.Equal([127, 0, 127, 255], redOverBlue.Scaled(1, 1).Pixels.ToArray());
        // Row 20 of 40 maps to row 8 of 16, the lowest red one, so no blue may bleed in.
        Assert.Equal(Color.Red, redOverBlue.Scaled(50, 40).GetPixel(49, 20));
    }
}
