using System.Text;

namespace Quarv.Engine;

/// <summary>Writes files so that a crash leaves the old content or the new, never a part of either.</summary>
public static class AtomicFile
{
    /// <summary>Replaces a file with UTF-8 text, so that a reader sees the old or the new text, never a part.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file with bytes, so that a reader sees the old or the new bytes, never a part.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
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
