using System.Text;

namespace Quarv.Engine;

/// <summary>Writes files so that a crash leaves the old content or the new, never a part of either.</summary>
public static class AtomicFile
{
    private const string DraftEnding = ".tmp";
    private const int DraftIdLength = 32;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Guid.NewGuid():N}{DraftEnding}";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Deletes the drafts of <paramref name="path"/> that a killed writer left behind, and answers how many.</summary>
    /// <remarks>For a reader that opens the file before its first write; a draft lives only for the moment of one.</remarks>
    public static int RemoveDrafts(string path)
    {
        var full = Path.GetFullPath(path);
        var (folder, name) = (Path.GetDirectoryName(full)!, Path.GetFileName(full));
        if (!Directory.Exists(folder))
            return 0;

        var removed = 0;
        foreach (var draft in Directory.EnumerateFiles(folder, $"{name}.*{DraftEnding}"))
        {
            var id = Path.GetFileName(draft.AsSpan())[(name.Length + 1)..^DraftEnding.Length];
            if (id.Length != DraftIdLength || id.ContainsAnyExcept("0123456789abcdef"))
                continue;

            try
            {
                File.Delete(draft);
                removed++;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A stale draft cannot be removed: {error.Message}");
            }
        }

        return removed;
    }

    /// <summary>Moves a damaged file to a free name beside it and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{path}.damaged-{n}";

        File.Move(path, aside);
        return aside;
    }
}
