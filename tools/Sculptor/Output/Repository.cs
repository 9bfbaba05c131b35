namespace Sculptor;

/// <summary>The places in the source tree where built content belongs.</summary>
public static class Repository
{
    public static string Content(string name) => File($"src/AnatomyViewer/Content/{name}");

    /// <summary>The full path of a file under the repository's root; its folder is made if it is missing.</summary>
    public static string File(string relative)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Path.Exists(Path.Combine(root.FullName, "Quarv.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The sculptor must be built inside the Quarv repository.");
        var path = Path.Combine(root.FullName, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
