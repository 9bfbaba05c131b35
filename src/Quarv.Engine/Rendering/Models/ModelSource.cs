using System.Buffers.Binary;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Quarv.Engine;

/// <summary>
/// A model's file and the files that it names, read within one budget of bytes, and only from plain files that really lie in the
/// model's own folder or below it. The glTF library is handed the bytes once <see cref="GltfCheck"/> has passed them.
/// </summary>
internal sealed class ModelSource
{
    private const uint BinaryMagic = 0x46546C67;
    private const uint BinaryChunk = 0x004E4942;
    private const int HeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;

    private readonly string folder;
    private readonly Dictionary<string, ArraySegment<byte>> inline = [];
    private long left = ModelLimits.MostBytes;

    private ModelSource(string folder) => this.folder = folder;

    /// <exception cref="InvalidDataException">The file, or one that it names, is not a plain file or asks too much.</exception>
    public static Gltf.ModelRoot Open(string path)
    {
        var full = Path.GetFullPath(path);
        var source = new ModelSource(Path.GetDirectoryName(full)!);
        var json = source.Read(full);
        var context = Gltf.ReadContext.Create(name => source.inline.TryGetValue(name, out var data) ? data : source.Named(name));
        // Checking every vertex would take longer than reading it; the indices, which could do harm, are checked as they are read.
        context.Validation = ValidationMode.Skip;
        using var stream = new MemoryStream(json, writable: false);
        return context.ReadSchema2(stream);
    }

    /// <summary>The file's JSON, checked, with the data that it carries in itself kept apart in <see cref="inline"/>.</summary>
    private byte[] Read(string full)
    {
        var bytes = Take(full, Resources.FolderOf(full));
        var json = JsonOf(bytes);
        GltfCheck.Check(json);
        return InlineData.Separate(json, BinaryOf(bytes, json.Length), inline);
    }

    /// <summary>A buffer or image that the file names by a relative path, as the library finds it in the file: still escaped.</summary>
    private ArraySegment<byte> Named(string escaped)
    {
        var uri = Uri.UnescapeDataString(escaped);
        var path = Path.GetFullPath(Path.Combine(folder, uri));
        if (Path.IsPathRooted(uri) || !Below(path, folder))
            throw Outside(uri);
        return Take(path, folder, uri);
    }

    // A file that the model names must really lie in the model's folder; the model's own, in the content folder when it is there.
    private ArraySegment<byte> Take(string path, string? within, string? uri = null)
    {
        byte[] taken;
        try
        {
            taken = PlainFile.Read(path, left, within);
        }
        catch (FileRefusedException refused)
        {
            throw refused.Refusal switch
            {
                FileRefusal.Missing => new InvalidDataException($"{path} is missing."),
                FileRefusal.TooLarge => TooLarge(),
                FileRefusal.Outside when uri is not null => Outside(uri),
                FileRefusal.NotPlain => NotPlain(path),
                _ => new InvalidDataException(refused.Message),
            };
        }

        left -= taken.Length;
        return taken;
    }

    private static bool Below(string path, string folder) => PlainFile.Below(path, folder);

    private static InvalidDataException Outside(string uri) => new($"It names a file outside its own folder: {uri}");

    private static InvalidDataException NotPlain(string path) => new($"{Path.GetFileName(path)} is not a plain file.");

    private static InvalidDataException TooLarge() =>
        new($"It and the files it names hold more than {ModelLimits.MostBytes >> 20} MB, and a model may hold {ModelLimits.MostBytes >> 20} MB.");

    /// <summary>The JSON of a binary file's first chunk, or the whole of a text file.</summary>
    /// <summary>A binary file's chunk of data, where it lies in the file; null when there is none.</summary>
    private static ArraySegment<byte>? BinaryOf(ArraySegment<byte> bytes, int jsonLength)
    {
        var span = bytes.AsSpan();
        var at = HeaderBytes + ChunkHeaderBytes + jsonLength;
        if (span.Length < 4 || BinaryPrimitives.ReadUInt32LittleEndian(span) != BinaryMagic || span.Length < at + ChunkHeaderBytes
            || BinaryPrimitives.ReadUInt32LittleEndian(span[(at + 4)..]) != BinaryChunk)
            return null;
        var length = BinaryPrimitives.ReadUInt32LittleEndian(span[at..]);
        if (length > span.Length - at - ChunkHeaderBytes)
            throw new InvalidDataException("Its binary chunk runs past its end.");
        return bytes.Slice(at + ChunkHeaderBytes, (int)length);
    }

    private static ReadOnlyMemory<byte> JsonOf(ArraySegment<byte> bytes)
    {
        var span = bytes.AsSpan();
        if (span.Length < 4 || BinaryPrimitives.ReadUInt32LittleEndian(span) != BinaryMagic)
            return span.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;
        if (span.Length < HeaderBytes + ChunkHeaderBytes)
            throw new InvalidDataException("It ends inside its header.");
        var length = BinaryPrimitives.ReadUInt32LittleEndian(span[HeaderBytes..]);
        if (length > span.Length - HeaderBytes - ChunkHeaderBytes)
            throw new InvalidDataException("Its JSON chunk runs past its end.");
        return bytes.Slice(HeaderBytes + ChunkHeaderBytes, (int)length);
    }
}
