using System.Buffers.Binary;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Quarv.Engine;

/// <summary>
/// A model's file and the files that it names, read within one budget of bytes, and only from regular files in the model's own
/// folder or below it. The glTF library is handed the bytes once <see cref="GltfCheck"/> has passed them.
/// </summary>
internal sealed class ModelSource
{
    private const uint BinaryMagic = 0x46546C67;
    private const int HeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;

    private readonly string folder;
    private long left = ModelLimits.MostBytes;

    private ModelSource(string folder) => this.folder = folder;

    /// <exception cref="InvalidDataException">The file, or one that it names, is not a regular file or asks too much.</exception>
    public static Gltf.ModelRoot Open(string path)
    {
        var full = Path.GetFullPath(path);
        var source = new ModelSource(Path.GetDirectoryName(full)!);
        var bytes = source.Take(full);
        GltfCheck.Check(JsonOf(bytes));

        var context = Gltf.ReadContext.Create(source.Named);
        // Checking every vertex would take longer than reading it; the indices, which could do harm, are checked as they are read.
        context.Validation = ValidationMode.Skip;
        using var stream = new MemoryStream(bytes.Array!, bytes.Offset, bytes.Count, writable: false);
        return context.ReadSchema2(stream);
    }

    /// <summary>A buffer or image that the file names by a relative path, as the library finds it in the file: still escaped.</summary>
    private ArraySegment<byte> Named(string escaped)
    {
        var uri = Uri.UnescapeDataString(escaped);
        var path = Path.GetFullPath(Path.Combine(folder, uri));
        if (Path.IsPathRooted(uri) || !path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new InvalidDataException($"It names a file outside its own folder: {uri}");
        return Take(path);
    }

    private ArraySegment<byte> Take(string path)
    {
        // A device, a pipe or a socket may stall or never end, so it is refused before it is opened.
        switch (RegularFile.KindOf(path))
        {
            case FileKind.Missing:
                throw new InvalidDataException($"{path} is missing.");
            case not FileKind.Regular:
                throw new InvalidDataException($"{Path.GetFileName(path)} is not a regular file.");
        }

        byte[] taken;
        try
        {
            taken = RegularFile.ReadAll(path, left);
        }
        catch (InvalidDataException)
        {
            throw TooLarge();
        }

        left -= taken.Length;
        return taken;
    }

    private static InvalidDataException TooLarge() =>
        new($"It and the files it names hold more than {ModelLimits.MostBytes >> 20} MB, and a model may hold {ModelLimits.MostBytes >> 20} MB.");

    /// <summary>The JSON of a binary file's first chunk, or the whole of a text file.</summary>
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
