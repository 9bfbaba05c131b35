/// <summary>A content folder of a test's own: the program's, copied, since a shipped file that links out of it is refused.</summary>
internal static class ContentCopy
{
    /// <summary>A copy of the program's content folder without the named entries, for the test to put its own in their place.</summary>
    public static TempFolder Without(params string[] left)
    {
        var content = new TempFolder("quarv-content-");
        var from = new AppSettings().ContentFolder;
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, file);
            if (left.Any(entry => relative == entry || relative.StartsWith(entry + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(content.FullName, relative))!);
            File.Copy(file, Path.Combine(content.FullName, relative));
        }

        return content;
    }
}
