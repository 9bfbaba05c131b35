namespace Quarv.Engine;

/// <summary>The image files a texture can be written as.</summary>
public enum ImageFormat
{
    Png,
    Jpeg,
}
