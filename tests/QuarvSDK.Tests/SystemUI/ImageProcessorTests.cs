using Quarv.Engine.Desktop;
using static QuarvSDK.UI.QuarvImageProcessor;

namespace QuarvSDK.Tests;

public sealed class ImageProcessorTests : IDisposable
{
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(192, 108, 96, 54)]
    [InlineData(108, 192, 54, 96)]
    [InlineData(80, 60, 80, 60)]
    [InlineData(500, 2, 96, 1)]
    public void A_picture_is_shrunk_in_proportion_and_survives_encoding(int width, int height, int newWidth, int newHeight)
    {
        Texture.Codec = new SkiaImageCodec();
        var bytes = ResizeAndEncodeImage(Texture.Painted(width, height, (_, _) => Palette.Accent), 96);
        var decoded = ConvertBytesToTexture2D(EncodeImage(bytes, ImageDataType.BYTE_ARRAY)!, 1, 1);

        Assert.Equal((newWidth, newHeight), (decoded.Width, decoded.Height));
        Assert.Equal(Palette.Accent.G, decoded.GetPixel(0, 0).G, 0.03f);
        Assert.Null(EncodeImage("text", ImageDataType.BYTE_ARRAY));
    }

    [Theory]
    [InlineData("https://example.org/a.png", true)]
    [InlineData("http://example.org/a.png", false)]
    [InlineData("/a.png", false)]
    [InlineData("", false)]
    public void Only_secure_absolute_addresses_are_valid(string url, bool valid) => Assert.Equal(valid, isUrlValid(url));
}
