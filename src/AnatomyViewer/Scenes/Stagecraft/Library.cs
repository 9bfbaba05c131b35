namespace AnatomyViewer;

/// <summary>
/// The viewer's models, sounds, pictures and texts. What cannot be read comes back as null, is logged,
/// and is reported once by its file name, however often it is asked for.
/// </summary>
internal sealed class Library(Action<string> unreadable)
{
    // Far above what the viewer ships: a narration's text is a few hundred bytes.
    private const long LargestText = 1 << 20;

    [SurvivesReset]
    private static readonly Dictionary<string, Sprite> Pictures = [];

    private readonly HashSet<string> reported = [];

    /// <summary>Reads the models in the background, so that no scene has to wait for its own.</summary>
    public static void Preload()
    {
        var paths = Array.ConvertAll(Topic.WithOwnModel, topic => Resources.ContentPath(ModelFile(topic.Key)));
        Task.Run(() => Array.ForEach(paths, path => Quarv.Engine.Model.Load(path))).Forget();
    }

    public Model? Model(string key) => Read(ModelFile(key), Quarv.Engine.Model.Load);

    public Sound? Narration(string key) => Read($"Narration/{key}.ogg", Sound.Load);

    public Sound? Music() => Read("Sounds/music.ogg", Sound.Load);

    public string[] Script(string key) => Read($"Narration/{key}.txt", ReadLines) ?? [];

    public Sprite? Picture(string key) => Texture.Codec is null ? null : Read($"Pictures/{key}.png", LoadPicture);

    private static string ModelFile(string key) => $"Models/{key}.glb";

    private static string[] ReadLines(string path)
    {
        var lines = new List<string>();
        using var reader = new StreamReader(new MemoryStream(PlainFile.Read(path, LargestText, Resources.FolderOf(path))));
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return [.. lines];
    }

    private static Sprite? LoadPicture(string path)
    {
        if (Pictures.TryGetValue(path, out var known))
            return known;

        if (Texture.Open(path) is not { } texture)
            return null;

        return Pictures[path] = new TextureSprite(texture);
    }

    private T? Read<T>(string file, Func<string, T?> load) where T : class
    {
        if (reported.Contains(file))
            return null;

        try
        {
            if (load(Resources.ContentPath(file)) is { } loaded)
                return loaded;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error(failure.Message);
        }

        reported.Add(file);
        unreadable(file);
        return null;
    }
}
