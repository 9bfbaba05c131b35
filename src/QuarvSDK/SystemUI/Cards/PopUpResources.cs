namespace QuarvSDK.UI;

/// <summary>What the paths in the pop-up configuration lead to.</summary>
public static class PopUpResources
{
    private const string IconFolder = "Icons/";

    /// <summary>An application's own card templates, under the paths that the common settings name.</summary>
    public static Dictionary<string, Template> Templates { get; } = [];

    /// <summary>The card template stored under a path, or null.</summary>
    public static Template? Template(string? path) => Templates.GetValueOrDefault(path ?? "");

    /// <summary>"Icons/Name" is one of the engine's icons; any other path is a picture in the application's content folder.</summary>
    public static Sprite? Image(string path)
    {
        if (path.StartsWith(IconFolder, StringComparison.Ordinal) && Icons.Named(path[IconFolder.Length..]) is { } icon)
            return icon;

        var file = Resources.ContentPath(path);
        try
        {
            return Texture.Decode(PlainFile.Read(file, Texture.LargestFile, Resources.FolderOf(file))) is { } texture ? new TextureSprite(texture) : null;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            // A card without its picture still says what it has to.
            Log.Warning($"The pop-up picture {path} cannot be read: {unreadable.Message}");
            return null;
        }
    }
}
