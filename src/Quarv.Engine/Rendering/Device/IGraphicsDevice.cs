namespace Quarv.Engine;

/// <summary>Turns sorted draw lists into pixels.</summary>
internal interface IGraphicsDevice
{
    /// <summary>Paints the view's background, then the items in the order given: the opaque ones come first.</summary>
    void Draw(in View view, ReadOnlySpan<DrawItem> items);

    /// <summary>Reads a target, or the window when there is none, as RGBA with the bottom row first.</summary>
    void ReadPixels(RenderTarget? target, Span<byte> rgba);
}
