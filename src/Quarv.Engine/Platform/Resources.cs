using System.Reflection;

namespace Quarv.Engine;

/// <summary>Files that ship with the program: embedded in an assembly under their file name, or in the content folder.</summary>
public static class Resources
{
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

    /// <summary>Tells the user, in the window, of a file that a loader could not read; the loader logs why.</summary>
    internal static void TellUnreadable(string path)
    {
        var relative = Path.GetRelativePath(App.Settings.ContentFolder, Path.GetFullPath(path));
        var shown = relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative) ? path : relative.Replace('\\', '/');
        FileNotices.PostReplaceable(shown, $"{shown} is missing or damaged.{(shown == path ? "" : " Restore it to the Content folder.")}");
    }
}
