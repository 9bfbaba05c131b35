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
    private static volatile int count;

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
            if (Files.Contains(file))
                return;
            Files.Add(file);
            Sentences.Add(sentence);
            count = Sentences.Count;
        }
    }
}
