namespace Quarv.Engine;

/// <summary>The device used without a window: it draws nothing and reads back black.</summary>
internal sealed class HeadlessDevice : IGraphicsDevice
{
    public void Draw(ReadOnlySpan<View> views, ReadOnlySpan<DrawItem> items)
    {
    }

    public void ReadPixels(RenderTarget? target, Span<byte> rgba)
    {
        rgba.Clear();
        for (var alpha = 3; alpha < rgba.Length; alpha += 4)
            rgba[alpha] = byte.MaxValue;
    }
}
