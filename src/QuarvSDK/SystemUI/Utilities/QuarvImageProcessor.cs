namespace QuarvSDK.UI;

/// <summary>Shrinks, encodes and decodes pictures for applications.</summary>
public static class QuarvImageProcessor
{
    /// <summary>The JPEG quality of an encoded picture, by default.</summary>
    public const int ENCODE_QUALITY = 75;
    /// <summary>The longest side of a resized picture, in pixels, by default.</summary>
    public const int MAXIMUM_RESOLUTION = 960;

    /// <summary>The forms in which a picture can be given to <see cref="EncodeImage"/>.</summary>
    public enum ImageDataType
    {
        /// <summary>A texture.</summary>
        TEXTURE2D = 0,
        /// <summary>Encoded bytes.</summary>
        BYTE_ARRAY = 1,
        /// <summary>A file on this machine.</summary>
        LOCAL_PATH = 2,
    }

    /// <summary>Common JPEG qualities.</summary>
    public enum EncodeQualityJPG
    {
        /// <summary>Quality 75.</summary>
        Seventy_Five = 75,
        /// <summary>Quality 80.</summary>
        Eighty = 80,
        /// <summary>Quality 85.</summary>
        Eighty_Five = 85,
        /// <summary>Quality 90.</summary>
        Ninety = 90,
        /// <summary>Quality 95.</summary>
        Ninety_Five = 95,
        /// <summary>Quality 100.</summary>
        Hundred = 100,
    }

    /// <summary>The texture shrunk to fit the longest side and encoded as JPEG at a quality.</summary>
    public static byte[] ResizeAndEncodeImage(Texture texture, int maximum = MAXIMUM_RESOLUTION, int quality = ENCODE_QUALITY) =>
        EncodedImageBytes(ResizeImage(texture, maximum), quality);

    /// <summary>A copy whose longer side is the maximum, or the texture itself when it is no larger.</summary>
    public static Texture ResizeImage(Texture texture, int maximum = MAXIMUM_RESOLUTION)
    {
        var longer = Math.Max(texture.Width, texture.Height);
        return longer <= maximum ? texture : texture.Scaled(Shrunk(texture.Width), Shrunk(texture.Height));

        int Shrunk(int side) => (int)Math.Max(1, (long)side * maximum / longer);
    }

    /// <summary>JPEG bytes; null when the parameter is not of the kind named, or is no picture.</summary>
    public static byte[]? EncodeImage<T>(T parameter, ImageDataType kind, int quality = ENCODE_QUALITY)
    {
        var picture = (kind, parameter) switch
        {
            (ImageDataType.TEXTURE2D, Texture texture) => texture,
            (ImageDataType.BYTE_ARRAY, byte[] bytes) => Texture.Decode(bytes),
            (ImageDataType.LOCAL_PATH, string path) => Decode(path),
            _ => null,
        };
        return picture is null ? null : EncodedImageBytes(picture, quality);
    }

    // The path is the caller's own, but what lies there may be a pipe, an endless device or a file of any size.
    private static Texture? Decode(string path)
    {
        try
        {
            return Texture.Decode(PlainFile.Read(path, Texture.LargestFile));
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture {path} cannot be read: {unreadable.Message}");
            return null;
        }
    }

    /// <summary>The texture encoded as JPEG at a quality.</summary>
    public static byte[] EncodedImageBytes(Texture texture, int quality = ENCODE_QUALITY) => texture.Encode(ImageFormat.Jpeg, quality);

    /// <summary>The size given stands only if the bytes are no picture.</summary>
    public static Texture ConvertBytesToTexture2D(byte[] bytes, int width, int height)
    {
        var texture = new Texture(width, height) { Mipmaps = true };
        texture.Load(bytes);
        return texture;
    }

    /// <summary>Whether a text is an absolute https address.</summary>
    public static bool isUrlValid(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps;
}
