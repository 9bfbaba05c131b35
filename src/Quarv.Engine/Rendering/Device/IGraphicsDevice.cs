namespace Quarv.Engine;

/// <summary>Turns sorted draw lists into pixels.</summary>
internal interface IGraphicsDevice
{
    /// <summary>
    /// Paints each view's background, then the items in the order given into every view: the opaque ones come first. Several
    /// views are the eyes of one viewer, which see the same things from a little apart.
    /// </summary>
    void Draw(ReadOnlySpan<View> views, ReadOnlySpan<DrawItem> items);

    /// <summary>Reads a target, or the window when there is none, as RGBA with the bottom row first.</summary>
    void ReadPixels(RenderTarget? target, Span<byte> rgba);
}
