using System.Reflection;

namespace Quarv.Engine;

/// <summary>Files that ship with the program: embedded in an assembly under their file name, or in the content folder.</summary>
public static class Resources
{
    /// <summary>Opens a resource embedded in an assembly under its file name; null when there is none.</summary>
    public static Stream? Open(Assembly assembly, string fileName) => assembly.GetManifestResourceStream(fileName);

    /// <summary>An embedded text; its absence is a fault of the build.</summary>
    public static string Text(Assembly assembly, string fileName)
    {
        using var reader = new StreamReader(
            Open(assembly, fileName) ?? throw new FileNotFoundException($"{assembly.GetName().Name} has no resource \"{fileName}\"."));
        return reader.ReadToEnd();
    }

    /// <summary>The full path of a file in the content folder, such as "Models/heart.glb"; a full path stays as it is.</summary>
    public static string ContentPath(string relativePath) => Path.Combine(App.Settings.ContentFolder, relativePath);

    /// <summary>
    /// The content folder when <paramref name="path"/> lies in it as written, which a shipped file then has to do really, links
    /// followed; null for a file elsewhere, which its caller named itself.
    /// </summary>
    public static string? FolderOf(string path)
    {
        var folder = Path.GetFullPath(App.Settings.ContentFolder);
        return PlainFile.Below(Path.GetFullPath(path), folder) ? folder : null;
    }

    /// <summary>Tells the user, in the window, of a file that a loader could not read; the loader logs why.</summary>
    internal static void TellUnreadable(string path)
    {
        var relative = Path.GetRelativePath(App.Settings.ContentFolder, Path.GetFullPath(path));
        var shown = relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative) ? path : relative.Replace('\\', '/');
        FileNotices.PostReplaceable(shown, FileNotices.Unreadable(shown, inContent: shown != path));
    }
}
