namespace Quarv.Engine;

/// <summary>
/// What the user has to be told about files that could not be read or written in this run, one sentence a file and deed, for
/// the application to show in its window. The log has the details. Safe from any thread.
/// </summary>
public static class FileNotices
{
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    private static readonly Lock Gate = new();
    private static readonly List<string> Files = [];
    private static readonly List<string> Sentences = [];
    private static readonly HashSet<string> Replaceable = [];
    private static volatile int count;

    /// <summary>Raised with each new sentence, on the thread that posted it; where a host prints it for the developer.</summary>
    public static event Action<string>? Posted;

    /// <summary>Whether the application shows the notices in its own view, so that its host shows none of its own.</summary>
    public static bool ShownByApplication { get; set; }

    /// <summary>Grows with every new notice, so that a view can look each frame at no cost.</summary>
    public static int Count => count;

    /// <summary>Every notice of this run, oldest first.</summary>
    public static IReadOnlyList<string> All
    {
        get
        {
            lock (Gate)
                return [.. Sentences];
        }
    }

    /// <summary>Keeps the first sentence about a file; a file is told of once a run.</summary>
    public static void Post(string file, string sentence)
    {
        lock (Gate)
        {
            if (Files.IndexOf(file) is var known and >= 0)
            {
                // A loader's plain words give way to the application's own about the same file.
                if (Replaceable.Remove(file))
                    Sentences[known] = sentence;
                return;
            }

            Files.Add(file);
            Sentences.Add(sentence);
            count = Sentences.Count;
        }

        Posted?.Invoke(sentence);
    }

    /// <summary>As <see cref="Post"/>, but the application may still say it in its own words.</summary>
    internal static void PostReplaceable(string file, string sentence)
    {
        lock (Gate)
        {
            if (Files.Contains(file))
                return;
            Replaceable.Add(file);
        }

        Post(file, sentence);
    }

    /// <summary>
    /// Tells once that <paramref name="file"/> cannot be written, naming its folder and the reason; <paramref name="sentence"/>
    /// makes the sentence from the folder and the reason.
    /// </summary>
    public static void PostUnwritable(string file, Exception error, Func<string, string, string> sentence)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file)) ?? file;
        Post("written: " + file, sentence(folder, Why(file, error)));
    }

    /// <summary>A file in the data folder by its place there, which is what a user would look for.</summary>
    public static string Named(string file)
    {
        var relative = App.DataFolder is { Length: > 0 } folder ? Path.GetRelativePath(folder, file) : file;
        return relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative) ? file : relative;
    }

    // The system's own words name the call that failed, which tells the user nothing.
    private static string Why(string file, Exception error) => (RegularFile.KindOf(file), error) switch
    {
        (FileKind.Directory, _) => "a folder of that name is in its place",
        (FileKind.Special, _) => "a pipe, a device or a socket is in its place",
        (_, IOException { HResult: NoSpace or WindowsDiskFull }) => "the disk is full",
        (_, IOException { HResult: ReadOnlyDisk }) => "the disk is read-only",
        (_, UnauthorizedAccessException) => "the folder may not be written",
        _ => error.Message.TrimEnd('.'),
    };
}
