namespace Quarv.Engine;

/// <summary>What one pixel of a texture holds.</summary>
public enum PixelFormat
{
    /// <summary>Four bytes, alpha not premultiplied.</summary>
    Rgba,

    /// <summary>One byte, sampled in all four channels.</summary>
    Alpha8,
}
