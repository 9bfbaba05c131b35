using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quarv.Engine;

/// <summary>
/// Opens a path without reading or writing it, looks at what was opened, and only then opens that same file to read or write,
/// so that nothing put in the file's place after the look is ever read from or written to.
/// </summary>
internal static class LinuxFile
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int NoTerminal = 0x100;
    private const int Truncate = 0x200;
    private const int Append = 0x400;
    private const int CloseOnExec = 0x80000;
    private const int LocateOnly = 0x200000;
    private const int NewFileMode = 0x1B6;

    private const int AtWorkingDirectory = -100;
    private const int AtEmptyPath = 0x1000;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int PlainBits = 0x8000;
    private const int DirectoryBits = 0x4000;

    private const string Descriptors = "/proc/self/fd/";

    // Facts about the machine, not the run.
    [SurvivesReset]
    private static bool statUnavailable;

    [SurvivesReset]
    private static readonly bool HasDescriptors = OperatingSystem.IsLinux() && Directory.Exists(Descriptors);

    /// <summary>What is at a path, or null where the C library cannot say.</summary>
    public static FileKind? KindOf(string path) => OperatingSystem.IsLinux() ? Kind(AtWorkingDirectory, path, 0) : null;

    /// <summary>
    /// The plain file at <paramref name="path"/>, opened to read or write once it is known to be one, and to lie in
    /// <paramref name="folder"/> when one is given; a file opened to write is created when missing. Null where the system
    /// cannot say what it opened, and the caller has to go by the path.
    /// </summary>
    /// <exception cref="FileRefusedException">It is not a plain file, lies outside the folder, or is missing and is to be read.</exception>
    public static SafeFileHandle? Open(string path, string? folder, FileAccess access, bool append)
    {
        if (!HasDescriptors || statUnavailable)
            return null;

        var located = Call(path, () => open(path, LocateOnly | CloseOnExec, 0), missingIsNull: true);
        if (located is null)
            return access == FileAccess.Read ? throw PlainFile.Refused(path, FileRefusal.Missing) : CreateNew(path, folder);

        using (located)
        {
            if (KindOfOpened(located) is not { } kind)
                return null;
            if (kind != FileKind.Plain)
                throw PlainFile.Refused(path, FileRefusal.NotPlain, kind);
            RequireInside(located, path, folder);

            var flags = (access == FileAccess.Read ? ReadOnly : WriteOnly | (append ? Append : Truncate)) | NoTerminal | CloseOnExec;
            var reopened = Descriptors + located.DangerousGetHandle();
            return Call(path, () => open(reopened, flags, 0), missingIsNull: false);
        }
    }

    // Exclusive creation never follows a link, so a link at the path, even one that leads nowhere, is refused.
    private static SafeFileHandle CreateNew(string path, string? folder)
    {
        SafeFileHandle created;
        try
        {
            created = Call(path, () => open(path, WriteOnly | Create | Exclusive | NoTerminal | CloseOnExec, NewFileMode), missingIsNull: false)!;
        }
        catch (IOException exists) when (exists.HResult == Errno.Exists)
        {
            throw PlainFile.Refused(path, FileRefusal.NotPlain, FileKind.Missing);
        }

        try
        {
            RequireInside(created, path, folder);
            return created;
        }
        catch
        {
            created.Dispose();
            File.Delete(path);
            throw;
        }
    }

    private static void RequireInside(SafeFileHandle opened, string path, string? folder)
    {
        if (folder is null)
            return;
        var real = new FileInfo(Descriptors + opened.DangerousGetHandle()).LinkTarget;
        if (real is null || !PlainFile.Below(real, RealPath.Of(folder)))
            throw PlainFile.Refused(path, FileRefusal.Outside);
    }

    /// <summary>What an opened file is, or null where the C library cannot say.</summary>
    private static FileKind? KindOfOpened(SafeFileHandle handle)
    {
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            return Kind((int)handle.DangerousGetHandle(), "", AtEmptyPath);
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    private static FileKind? Kind(int directory, string path, int flags)
    {
        if (statUnavailable)
            return null;

        var status = new byte[256];
        try
        {
            if (statx(directory, path, flags, TypeOnly, status) != 0)
                return Marshal.GetLastPInvokeError() is Errno.NoSuchEntry or Errno.NotADirectory ? FileKind.Missing : null;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // An old C library; the attributes have to do.
            statUnavailable = true;
            return null;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
        {
            PlainBits => FileKind.Plain,
            DirectoryBits => FileKind.Directory,
            _ => FileKind.Special,
        };
    }

    private static SafeFileHandle? Call(string path, Func<int> opening, bool missingIsNull)
    {
        int descriptor;
        do
            descriptor = opening();
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Errno.Interrupted);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            Errno.NoSuchEntry or Errno.NotADirectory when missingIsNull => null,

            // A folder such as /proc answers a new file with "no such entry", though it is there.
            Errno.NoSuchEntry when Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder && Directory.Exists(folder) =>
                throw new UnauthorizedAccessException($"{folder} takes no new files, so {Path.GetFileName(path)} cannot be made there."),
            Errno.NoSuchEntry or Errno.NotADirectory => throw new DirectoryNotFoundException($"The folder of {path} does not exist."),
            Errno.Denied or Errno.NotPermitted => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            Errno.TooManyLinks => throw new IOException($"{path} leads through too many links.", error),
            _ => throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
        };
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    // Its record has one layout on every processor, unlike the older calls.
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
