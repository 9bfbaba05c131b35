/*
 * Checks how pictures are shrunk, encoded and read back, what happens when a path does not lead to
 * a plain file, and which addresses count as valid. The picture tests install a codec first,
 * because encoding and decoding go through the static Texture.Codec.
 */
using Quarv.Engine.Desktop;
using static QuarvSDK.UI.QuarvImageProcessor;

namespace QuarvSDK.Tests;

public sealed class ImageProcessorTests : IDisposable
{
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The longer side is brought down to 96 and smaller pictures keep their size. For 500 by 2 the
    /// height would be 2 * 96 / 500 = 0.384, so it is held at 1.
    /// </summary>
    [Theory]
    [InlineData(192, 108, 96, 54)]
    [InlineData(108, 192, 54, 96)]
    [InlineData(80, 60, 80, 60)]
    [InlineData(500, 2, 96, 1)]
    public void A_picture_is_shrunk_in_proportion_and_survives_encoding(int width, int height, int newWidth, int newHeight)
    {
        Texture.Codec = new SkiaImageCodec();
        var bytes = ResizeAndEncodeImage(Texture.Painted(width, height, (_, _) => Palette.Accent), 96);
        // The size of 1 by 1 passed here does not limit the result: the decoded texture takes its
        // size from the bytes.
        var decoded = ConvertBytesToTexture2D(EncodeImage(bytes, ImageDataType.BYTE_ARRAY)!, 1, 1);

        Assert.Equal((newWidth, newHeight), (decoded.Width, decoded.Height));
        Assert.Equal(Palette.Accent.G, decoded.GetPixel(0, 0).G, 0.03f);
        Assert.Null(EncodeImage("text", ImageDataType.BYTE_ARRAY));
    }

    [Theory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public void A_picture_read_by_its_path_that_is_not_a_plain_file_gives_nothing_at_once(string kind)
    {
        Texture.Codec = new SkiaImageCodec();
        var path = Path.Combine(App.DataFolder, "photo.png");
        using var held = NotAFile.Make(kind, path);

        // Opening such a path could block, so each call has to return null promptly rather than
        // merely fail in the end.
        Assert.Null(NotAFile.Promptly(() => EncodeImage(path, ImageDataType.LOCAL_PATH)));
        Assert.Null(NotAFile.Promptly(() => QuarvSDK.UI.PopUpResources.Image(path)));
    }

    [Theory]
    [InlineData("https://example.org/a.png", true)]
    [InlineData("http://example.org/a.png", false)]
    [InlineData("/a.png", false)]
    [InlineData("", false)]
    public void Only_secure_absolute_addresses_are_valid(string url, bool valid) => Assert.Equal(valid, isUrlValid(url));
}
