namespace Quarv.Engine;

/// <summary>A file that <see cref="PlainFile"/> refused, and why, for the caller to tell the user in its own words.</summary>
public sealed class FileRefusedException(string path, FileRefusal refusal, string message) : IOException(message)
{
    /// <summary>The file as it was asked for.</summary>
    public string Path => path;

    /// <summary>Why it was refused.</summary>
    public FileRefusal Refusal => refusal;
}
