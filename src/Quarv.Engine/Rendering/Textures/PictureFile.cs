using System.Buffers.Binary;

namespace Quarv.Engine;

/// <summary>
/// What a PNG or JPEG file declares, read before anything decodes it: the size it would take, and of a PNG only the chunks that
/// make its pixels, so that text or other data riding in it costs nothing.
/// </summary>
internal static class PictureFile
{
    /// <summary>
    /// A 4K frame: far more than any picture is drawn at in the window, whose largest are a few hundred pixels square, and
    /// 32 MB once decoded.
    /// </summary>
    public const long MostPixels = 3840 * 2160;

    /// <summary>Of a long strip, too.</summary>
    public const int LongestSide = 8192;

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Why the picture may not be decoded, or null when it may: it declares more pixels than a picture may hold.</summary>
    public static string? Refusal(ReadOnlySpan<byte> file)
    {
        if (SizeOf(file) is not var (width, height))
            return null;
        return width > LongestSide || height > LongestSide || (long)width * height > MostPixels
            ? $"it is {width:N0}x{height:N0} pixels, and a picture may have {MostPixels:N0}, none of its sides longer than {LongestSide:N0}"
            : null;
    }

    /// <summary>
    /// The file with only the chunks that a PNG's pixels need; any other file as it is. A chunk that runs past the end is left for
    /// the decoder to find damaged.
    /// </summary>
    public static ReadOnlySpan<byte> Essentials(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(PngSignature))
            return file;

        var kept = new List<Range>();
        var dropped = false;
        var at = PngSignature.Length;
        while (at + 12 <= file.Length)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
            if (length > file.Length - at - 12)
                break;
            var end = at + 12 + (int)length;
            if (Needed(file.Slice(at + 4, 4)))
                kept.Add(at..end);
            else
                dropped = true;
            at = end;
        }

        if (!dropped)
            return file;
        var essentials = new List<byte>(file.Length);
        essentials.AddRange(PngSignature);
        foreach (var range in kept)
            essentials.AddRange(file[range]);
        essentials.AddRange(file[at..]);
        return essentials.ToArray();
    }

    // The critical chunks, and the transparency that a palette or a grey picture may carry.
    private static bool Needed(ReadOnlySpan<byte> type) =>
        type.SequenceEqual("IHDR"u8) || type.SequenceEqual("PLTE"u8) || type.SequenceEqual("IDAT"u8) || type.SequenceEqual("IEND"u8)
        || type.SequenceEqual("tRNS"u8);

    private static (int Width, int Height)? SizeOf(ReadOnlySpan<byte> file)
    {
        if (file.StartsWith(PngSignature) && file.Length >= 24 && file.Slice(12, 4).SequenceEqual("IHDR"u8))
            return ((int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(file[16..]), int.MaxValue), (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(file[20..]), int.MaxValue));
        return file is [0xFF, 0xD8, ..] ? JpegSize(file) : null;
    }

    /// <summary>The size in a JPEG's frame header, found by stepping over the segments before it.</summary>
    private static (int Width, int Height)? JpegSize(ReadOnlySpan<byte> file)
    {
        var at = 2;
        while (at + 4 <= file.Length && file[at] == 0xFF)
        {
            var marker = file[at + 1];
            if (marker is 0xFF)
            {
                at++;
                continue;
            }

            var length = BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]);
            var isFrame = marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);
            if (isFrame && at + 9 <= file.Length)
                return (BinaryPrimitives.ReadUInt16BigEndian(file[(at + 7)..]), BinaryPrimitives.ReadUInt16BigEndian(file[(at + 5)..]));
            if (marker is 0xD9 or 0xDA)
                return null;
            at += 2 + length;
        }

        return null;
    }
}
