/*
 * Records the shader name of each draw item to check that a canvas gets the variant matching its
 * contents: shapes, text, pictures or a mixture.
 */
namespace Quarv.Engine.Tests;

public sealed class CanvasShaderTests : UiStage
{
    private readonly Recorder device = new();

    public CanvasShaderTests() => Drawing.Device = device;

    [Fact]
    public void A_batch_draws_with_the_variant_that_samples_only_what_it_holds()
    {
        AddCanvas(distance: 2).Panel().Box(Palette.Accent, outline: 2);
        AddCanvas(distance: 3).Panel().Text("Aorta");
        AddCanvas(distance: 4).Picture(new TextureSprite(new Texture(8, 8)));
        var both = AddCanvas(distance: 5);
        both.Picture(new TextureSprite(new Texture(8, 8)));
        both.Text("Apex");
        Engine.Step();

        // Canvases are drawn from the farthest to the nearest, so the mixed one at distance 5
        // comes first and the panel at 2 last, the reverse of the order in which they were added.
        Assert.Equal(["UI/Canvas", "UI/Canvas/Pictures", "UI/Canvas/Fields", "UI/Canvas/Shapes"], device.Shaders);
    }

    private sealed class Recorder : IGraphicsDevice
    {
        public List<string> Shaders { get; } = [];

        public void Draw(ReadOnlySpan<View> views, ReadOnlySpan<DrawItem> items)
        {
            foreach (ref readonly var item in items)
                Shaders.Add(item.Material.Shader.Name);
        }

        public void ReadPixels(RenderTarget? target, Span<byte> rgba)
        {
        }
    }
}
