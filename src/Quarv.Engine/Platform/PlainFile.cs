using System.Text;

namespace Quarv.Engine;

/// <summary>
/// The one way to read and write stored, logged and shipped files, which anyone may have replaced: only a plain file is read or
/// written, judged on what was opened; never more of it is read than its reader can use; and, given a folder, only a file that
/// really lies in that folder once links are followed. A refusal says why in <see cref="FileRefusedException.Refusal"/>.
/// </summary>
public static class PlainFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Runs just before a path is opened, where something else may be put in the file's place.</summary>
    internal static Action<string>? Opening { get; set; }

    /// <summary>What is at <paramref name="path"/>; a pipe, a device or a socket is told apart without being opened.</summary>
    public static FileKind KindOf(string path)
    {
        if (LinuxFile.KindOf(path) is { } kind)
            return kind;

        // Elsewhere the file system's attributes are all there is; they mark devices on Windows.
        if (Directory.Exists(path))
            return FileKind.Directory;
        if (!File.Exists(path))
            return FileKind.Missing;
        return File.GetAttributes(path).HasFlag(FileAttributes.Device) ? FileKind.Special : FileKind.Plain;
    }

    /// <summary>
    /// The whole file. Its size is counted as it is read, not taken from the file system, which gives 0 for a device and may
    /// change while it is read.
    /// </summary>
    /// <param name="path">The file.</param>
    /// <param name="limit">The most bytes the reader may take.</param>
    /// <param name="folder">Where the file has to lie, links followed; null for a file that the caller named itself.</param>
    /// <exception cref="FileRefusedException">It is missing, not a plain file, too large, or outside the folder.</exception>
    public static byte[] Read(string path, long limit, string? folder = null)
    {
        using var stream = Open(path, folder, FileAccess.Read, append: false);
        if (stream.Length > limit)
            throw Refused(path, FileRefusal.TooLarge, limit: limit);

        var buffer = new MemoryStream((int)Math.Min(stream.Length, Array.MaxLength));
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit + 1 - buffer.Length))) > 0)
        {
            buffer.Write(chunk, 0, read);
            if (buffer.Length > limit)
                throw Refused(path, FileRefusal.TooLarge, limit: limit);
        }

        // A file as long as it said it was fills the buffer exactly, which then need not be copied.
        return buffer.Length == buffer.Capacity ? buffer.GetBuffer() : buffer.ToArray();
    }

    /// <summary>The whole file as UTF-8 text, which it must be throughout: a byte that is not UTF-8 makes it damaged.</summary>
    /// <inheritdoc cref="Read" path="/param"/>
    /// <exception cref="FileRefusedException">It is missing, not a plain file, too large, or outside the folder.</exception>
    /// <exception cref="InvalidDataException">It is not UTF-8 text.</exception>
    public static string ReadText(string path, long limit, string? folder = null)
    {
        var bytes = Read(path, limit, folder);
        try
        {
            var text = StrictUtf8.GetString(bytes);
            return text.StartsWith('\uFEFF') ? text[1..] : text;
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException($"{path} is not UTF-8 text.");
        }
    }

    /// <summary>
    /// Opens a plain file for writing, created when missing, and refuses whatever else is there without waiting on it or
    /// writing to it.
    /// </summary>
    /// <param name="path">The file.</param>
    /// <param name="append">Whether writes go after what it holds; otherwise it is emptied first.</param>
    /// <param name="folder">Where the file has to lie, links followed; null for a file that the caller named itself.</param>
    /// <exception cref="FileRefusedException">Something other than a plain file is there, or it lies outside the folder.</exception>
    public static FileStream OpenWrite(string path, bool append, string? folder = null)
    {
        var stream = Open(path, folder, FileAccess.Write, append);
        if (append)
            stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    internal static bool Below(string path, string folder) =>
        path.StartsWith(folder.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    internal static FileRefusedException Refused(string path, FileRefusal refusal, FileKind kind = FileKind.Special, long limit = 0) =>
        new(path, refusal, refusal switch
        {
            FileRefusal.Missing => $"{path} does not exist.",
            FileRefusal.TooLarge => $"{path} holds more than {limit:N0} bytes.",
            FileRefusal.Outside => $"{path} leads outside its folder.",
            _ => kind switch
            {
                FileKind.Directory => $"{path} is a folder, not a file.",
                FileKind.Missing => $"{path} is a link that leads nowhere, not a file.",
                _ => $"{path} is a pipe, a device or a socket, not a file.",
            },
        });

    private static FileStream Open(string path, string? folder, FileAccess access, bool append)
    {
        Opening?.Invoke(path);
        if (LinuxFile.Open(path, folder, access, append) is { } handle)
            return new FileStream(handle, access, bufferSize: 1);

        // Other systems open by the path after the check, which leaves the moment between the two to chance.
        switch (KindOf(path))
        {
            case FileKind.Missing when access == FileAccess.Read:
                throw Refused(path, FileRefusal.Missing);
            case var kind and not (FileKind.Plain or FileKind.Missing):
                throw Refused(path, FileRefusal.NotPlain, kind);
        }

        if (folder is not null && !Below(RealPath.Of(path), RealPath.Of(folder)))
            throw Refused(path, FileRefusal.Outside);
        return access == FileAccess.Read
            ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1, FileOptions.SequentialScan)
            : new FileStream(path, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
    }
}
