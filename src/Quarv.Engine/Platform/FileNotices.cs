namespace Quarv.Engine;

/// <summary>
/// What the user has to be told about files that could not be read in this run, one sentence a file, for the application to show
/// in its window. The log has the details. Safe from any thread.
/// </summary>
public static class FileNotices
{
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

    /// <summary>The notices shown now, in the order they came.</summary>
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
}
