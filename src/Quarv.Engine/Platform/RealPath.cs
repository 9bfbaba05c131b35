namespace Quarv.Engine;

/// <summary>Where a path really leads, every link along it followed the way the system follows it when it opens the path.</summary>
internal static class RealPath
{
    // As many as the system itself follows before it gives up.
    private const int MostLinks = 40;

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <summary>The path with no link and no "." or ".." left in it; a part that does not exist is kept as written.</summary>
    /// <exception cref="IOException">The links go round, or there are more than the system would follow.</exception>
    public static string Of(string path)
    {
        // A ".." after a linked folder leaves the folder the link leads to, so nothing is folded before the links are followed.
        var rooted = Path.IsPathRooted(path) ? path : Path.Join(Directory.GetCurrentDirectory(), path);
        var real = Path.GetPathRoot(rooted)!;
        var left = new Stack<string>();
        PushParts(left, rooted[real.Length..]);

        var links = 0;
        while (left.TryPop(out var part))
        {
            if (part == ".")
                continue;
            if (part == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }

            var next = Path.Join(real, part);
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                real = next;
                continue;
            }

            if (++links > MostLinks)
                throw new IOException($"{path} leads through more than {MostLinks} links.");
            PushParts(left, target);
            if (Path.IsPathRooted(target))
                real = Path.GetPathRoot(target)!;
        }

        return real;
    }

    private static void PushParts(Stack<string> left, string path)
    {
        foreach (var part in path.Split(Separators, StringSplitOptions.RemoveEmptyEntries).Reverse())
            left.Push(part);
    }
}
