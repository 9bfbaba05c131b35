namespace Quarv.Engine.Desktop.Tests;

public sealed class ImageTests
{
    private readonly Texture redOverBlue = Texture.Painted(32, 16, (_, y) => y < 8 ? Color.Blue : Color.Red);

    public ImageTests() => Texture.Codec = new SkiaImageCodec();

    [Theory]
    [InlineData(ImageFormat.Png)]
    [InlineData(ImageFormat.Jpeg)]
    public void Files_are_upright_and_loading_one_resizes_the_texture(ImageFormat format)
    {
        var file = redOverBlue.Encode(format);
        using var asOthersSeeIt = SkiaSharp.SKBitmap.Decode(file);
        var loaded = new Texture(2, 2);

        Assert.True(asOthersSeeIt.GetPixel(0, 0).Red > 240);
        Assert.True(loaded.Load(file));
        Assert.Equal((32, 16), (loaded.Width, loaded.Height));
        Assert.True(loaded.GetPixel(0, 0).B > 0.9f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void A_damaged_file_leaves_the_texture_as_it_was(int kept)
    {
        Assert.False(redOverBlue.Load(redOverBlue.Encode(ImageFormat.Png).AsSpan(0, kept)));
        Assert.Equal(Color.Red, redOverBlue.GetPixel(31, 15));
    }

    [Fact]
    public void A_scaled_copy_averages_the_pixels_it_covers()
    {
        Assert.Equal([127, 0, 127, 255], redOverBlue.Scaled(1, 1).Pixels.ToArray());
        Assert.Equal(Color.Red, redOverBlue.Scaled(50, 40).GetPixel(49, 20));
    }
}
