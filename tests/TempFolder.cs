/// <summary>A folder of a test's own, removed when the test ends, also when it fails.</summary>
internal sealed class TempFolder(string prefix) : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory(prefix);

    public string FullName => folder.FullName;

    public DirectoryInfo CreateSubdirectory(string path) => folder.CreateSubdirectory(path);

    // A link inside goes, not what it points to.
    public void Dispose()
    {
        if (Directory.Exists(folder.FullName))
            folder.Delete(recursive: true);
    }
}
