namespace Quarv.Engine;

/// <summary>The error numbers that the file code tells apart; the same on every Linux processor this runs on.</summary>
internal static class Errno
{
    public const int NotPermitted = 1;
    public const int NoSuchEntry = 2;
    public const int Interrupted = 4;
    public const int Denied = 13;
    public const int Exists = 17;
    public const int NotADirectory = 20;
    public const int NoSpace = 28;
    public const int ReadOnlyDisk = 30;
    public const int TooManyLinks = 40;

    /// <summary>What Windows gives a full disk, in the place of the error number.</summary>
    public const int WindowsDiskFull = unchecked((int)0x80070070);
}
