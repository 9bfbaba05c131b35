namespace Quarv.Engine;

/// <summary>
/// What the user has to be told about files that could not be read or written in this run, one sentence a file and deed, for
/// the application to show in its window. The log has the details. Safe from any thread.
/// </summary>
public static class FileNotices
{
    private static readonly Lock Gate = new();
    private static readonly List<string> Files = [];
    private static readonly List<string> Sentences = [];
    private static readonly HashSet<string> Replaceable = [];
    private static volatile int changes;

    /// <summary>Raised with each new or reworded sentence, on the thread that posted it; where a host prints it for the developer.</summary>
    public static event Action<string>? Posted;

    /// <summary>Grows with every new or reworded notice, so that a view can look each frame at no cost.</summary>
    public static int Count => changes;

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
                // A loader's plain words give way to the application's own about the same file; the same words are not told twice.
                if (!Replaceable.Remove(file) || Sentences[known] == sentence)
                    return;
                Sentences[known] = sentence;
            }
            else
            {
                Files.Add(file);
                Sentences.Add(sentence);
            }

            changes++;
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

    /// <summary>The sentence for a file that could not be read, with what follows from it and, for shipped content, the cure.</summary>
    /// <param name="file">The file as the user would look for it.</param>
    /// <param name="consequence">What the user goes without, such as "there is no music".</param>
    /// <param name="inContent">Whether it ships in the content folder, where it can be restored.</param>
    public static string Unreadable(string file, string? consequence = null, bool inContent = false) =>
        $"{file} is missing or damaged{(consequence is null ? "" : ", so " + consequence)}.{(inContent ? " Restore it to the Content folder." : "")}";

    /// <summary>A file in the data folder by its place there, which is what a user would look for.</summary>
    public static string Named(string file)
    {
        var relative = App.DataFolder is { Length: > 0 } folder ? Path.GetRelativePath(folder, file) : file;
        return relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative) ? file : relative;
    }

    // The system's own words name the call that failed, which tells the user nothing.
    private static string Why(string file, Exception error) => (PlainFile.KindOf(file), error) switch
    {
        (_, FileRefusedException { Refusal: FileRefusal.Outside }) => "a link to a file outside that folder is in its place",
        (FileKind.Directory, _) => "a folder of that name is in its place",
        (FileKind.Missing, FileRefusedException { Refusal: FileRefusal.NotPlain }) => "a link that leads nowhere is in its place",
        (FileKind.Special, _) or (_, FileRefusedException { Refusal: FileRefusal.NotPlain }) => "a pipe, a device or a socket is in its place",
        (_, IOException { HResult: Errno.NoSpace or Errno.WindowsDiskFull }) => "the disk is full",
        (_, IOException { HResult: Errno.ReadOnlyDisk }) => "the disk is read-only",
        (_, UnauthorizedAccessException) => "the folder may not be written",
        (_, FileNotFoundException or DirectoryNotFoundException) when RefusesNew(file) => "the folder may not be written",
        _ => error.Message.TrimEnd('.'),
    };

    // Making a file or folder that is not there yet fails as "not found" in a folder such as /proc, which exists all the same.
    private static bool RefusesNew(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        return folder is not null && (Directory.Exists(folder) || Path.GetDirectoryName(folder) is { } above && Directory.Exists(above));
    }
}
