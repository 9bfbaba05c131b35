using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quarv.Engine;

/// <summary>
/// Opens a path and then asks what was opened, so that a pipe or a device put in a file's place after it was checked is refused
/// rather than waited on: the open does not block, and only a plain file is kept.
/// </summary>
internal static class PlainFile
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int Create = 0x40;
    private const int NoTerminal = 0x100;
    private const int Truncate = 0x200;
    private const int Append = 0x400;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int NewFileMode = 0x1B6;
    private const int GetFlags = 3;
    private const int SetFlags = 4;

    private const int NotPermitted = 1;
    private const int NoSuchEntry = 2;
    private const int Interrupted = 4;
    private const int NoReader = 6;
    private const int Denied = 13;
    private const int NotADirectory = 20;
    private const int IsADirectory = 21;

    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="InvalidDataException">It is not a plain file.</exception>
    public static FileStream OpenRead(string path) =>
        Linux(path, ReadOnly, FileAccess.Read)
        ?? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1, FileOptions.SequentialScan);

    /// <summary>A plain file to write, created when missing; <paramref name="append"/> keeps what it holds, else it is emptied.</summary>
    /// <exception cref="InvalidDataException">It is not a plain file.</exception>
    public static FileStream OpenWrite(string path, bool append)
    {
        var stream = Linux(path, WriteOnly | Create | (append ? Append : Truncate), FileAccess.Write)
            ?? new FileStream(path, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        if (append)
            stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    // Other systems open by the path after the check, which leaves the moment between the two to chance.
    private static FileStream? Linux(string path, int flags, FileAccess access)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        // Without a reader, a pipe opened to write fails at once instead of waiting for one; to read, it opens at once.
        int descriptor;
        do
            descriptor = open(path, flags | NonBlocking | NoTerminal | CloseOnExec, NewFileMode);
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        if (descriptor < 0)
            throw Failure(path, Marshal.GetLastPInvokeError(), access);

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (RegularFile.KindOfOpened(handle) is not { } kind)
            {
                // The C library cannot say; the path is opened as on other systems.
                handle.Dispose();
                return null;
            }

            if (kind != FileKind.Regular)
                throw new InvalidDataException(RegularFile.Describe(path, kind));

            // A plain file never blocks, but the stream must not see the flag.
            var now = fcntl(descriptor, GetFlags, 0);
            if (now < 0 || fcntl(descriptor, SetFlags, now & ~NonBlocking) < 0)
                throw Failure(path, Marshal.GetLastPInvokeError(), access);
            return new FileStream(handle, access, bufferSize: 1);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // The same exceptions as the runtime's own for a path, with the same error numbers for the notices to tell apart.
    private static Exception Failure(string path, int error, FileAccess access) => error switch
    {
        NoSuchEntry or NotADirectory when access == FileAccess.Read => new FileNotFoundException($"{path} does not exist.", path),
        // A folder such as /proc answers a new file with "no such entry", though it is there.
        NoSuchEntry when Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path))) =>
            new UnauthorizedAccessException($"{Path.GetDirectoryName(Path.GetFullPath(path))} takes no new files, so {Path.GetFileName(path)} cannot be made there."),
        NoSuchEntry or NotADirectory => new DirectoryNotFoundException($"The folder of {path} does not exist."),
        NoReader => new InvalidDataException(RegularFile.Describe(path, FileKind.Special)),
        IsADirectory => new InvalidDataException(RegularFile.Describe(path, FileKind.Directory)),
        Denied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
    };

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(int descriptor, int command, int argument);
}
