using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quarv.Engine;

/// <summary>Reads stored and shipped files as untrusted: only plain files, and never more of one than its reader can use.</summary>
public static class RegularFile
{
    private const int AtWorkingDirectory = -100;
    private const int AtEmptyPath = 0x1000;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularBits = 0x8000;
    private const int DirectoryBits = 0x4000;
    private const int NoSuchEntry = 2;
    private const int NotADirectory = 20;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // A fact about the machine, not the run.
    [SurvivesReset]
    private static bool statUnavailable;

    /// <summary>Runs between the check of a path and its opening, where something else may be put in the file's place.</summary>
    internal static Action<string>? Checked { get; set; }

    /// <summary>What is at <paramref name="path"/>; a pipe, a device or a socket is told apart without being opened.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux() && !statUnavailable && LinuxKind(path) is { } kind)
            return kind;

        // Elsewhere the file system's attributes are all there is; they mark devices on Windows.
        if (Directory.Exists(path))
            return FileKind.Directory;
        if (!File.Exists(path))
            return FileKind.Missing;
        return File.GetAttributes(path).HasFlag(FileAttributes.Device) ? FileKind.Special : FileKind.Regular;
    }

    /// <summary>
    /// The whole file. Its size is counted as it is read, not taken from the file system, which gives 0 for a device and may
    /// change while it is read.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="InvalidDataException">It is not a plain file, or it holds more than <paramref name="limit"/> bytes.</exception>
    public static byte[] ReadAll(string path, long limit)
    {
        Require(path);
        Checked?.Invoke(path);
        using var stream = PlainFile.OpenRead(path);
        var told = stream.Length;
        if (told > limit)
            throw new InvalidDataException($"{path} holds more than {limit:N0} bytes.");

        var buffer = new MemoryStream((int)told);
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit + 1 - buffer.Length))) > 0)
        {
            buffer.Write(chunk, 0, read);
            if (buffer.Length > limit)
                throw new InvalidDataException($"{path} holds more than {limit:N0} bytes.");
        }

        return buffer.ToArray();
    }

    /// <summary>The whole file as UTF-8 text, which it must be throughout: a byte that is not UTF-8 makes it damaged.</summary>
    /// <inheritdoc cref="ReadAll" path="/exception"/>
    public static string ReadText(string path, long limit)
    {
        var bytes = ReadAll(path, limit);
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

    /// <summary>Throws unless <paramref name="path"/> is a plain file, or nothing at all that a writer could then create.</summary>
    /// <exception cref="InvalidDataException">Something else is there.</exception>
    public static void RequireWritable(string path)
    {
        var kind = KindOf(path);
        if (kind is not (FileKind.Regular or FileKind.Missing))
            throw new InvalidDataException(Describe(path, kind));
    }

    /// <summary>Opens a plain file for writing, created when missing, and refuses whatever else is there without waiting on it.</summary>
    /// <param name="path">The file.</param>
    /// <param name="append">Whether writes go after what it holds; otherwise it is emptied first.</param>
    /// <exception cref="InvalidDataException">Something other than a plain file is there.</exception>
    public static FileStream OpenWrite(string path, bool append)
    {
        RequireWritable(path);
        Checked?.Invoke(path);
        return PlainFile.OpenWrite(path, append);
    }

    internal static string Describe(string path, FileKind kind) => kind switch
    {
        FileKind.Directory => $"{path} is a folder, not a file.",
        FileKind.Special => $"{path} is a pipe, a device or a socket, not a file.",
        FileKind.Missing => $"{path} does not exist.",
        _ => $"{path} is a file.",
    };

    private static void Require(string path)
    {
        switch (KindOf(path))
        {
            case FileKind.Regular:
                return;
            case FileKind.Missing:
                throw new FileNotFoundException($"{path} does not exist.", path);
            case var other:
                throw new InvalidDataException(Describe(path, other));
        }
    }

    /// <summary>What an opened file is, or null where the C library cannot say.</summary>
    internal static FileKind? KindOfOpened(SafeFileHandle handle)
    {
        if (statUnavailable)
            return null;

        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            return LinuxKind((int)handle.DangerousGetHandle(), "", AtEmptyPath);
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    private static FileKind? LinuxKind(string path) => LinuxKind(AtWorkingDirectory, path, 0);

    private static FileKind? LinuxKind(int directory, string path, int flags)
    {
        var status = new byte[256];
        try
        {
            if (statx(directory, path, flags, TypeOnly, status) != 0)
            {
                return Marshal.GetLastPInvokeError() switch
                {
                    NoSuchEntry or NotADirectory => FileKind.Missing,
                    _ => null,
                };
            }
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // An old C library; the attributes have to do.
            statUnavailable = true;
            return null;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
        {
            RegularBits => FileKind.Regular,
            DirectoryBits => FileKind.Directory,
            _ => FileKind.Special,
        };
    }

    // Its record has one layout on every processor, unlike the older calls.
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
