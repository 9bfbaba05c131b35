namespace Quarv.Engine;

/// <summary>The image files a texture can be written as.</summary>
public enum ImageFormat
{
    /// <summary>Lossless, with alpha.</summary>
    Png,
    /// <summary>Lossy, without alpha.</summary>
    Jpeg,
}
