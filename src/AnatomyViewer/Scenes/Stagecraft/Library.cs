using System.Collections.Concurrent;

namespace AnatomyViewer;

/// <summary>
/// The viewer's models, sounds, pictures and texts. What cannot be read comes back as null, is logged,
/// and is reported once by its file name, however often it is asked for.
/// </summary>
internal sealed class Library(Action<string> unreadable)
{
    // Far above what the viewer ships: a narration's text is a few hundred bytes.
    private const long LargestText = 1 << 20;

    // Read once, from whichever thread asks first; a failure is kept too, so that it is not read again.
    [SurvivesReset]
    private static readonly ConcurrentDictionary<string, Lazy<Sprite?>> Pictures = [];

    private readonly HashSet<string> reported = [];

    /// <summary>
    /// Reads the models and pictures in the background, one after another, so that no scene has to wait for its own and the
    /// first frame shares the processor with only one reader.
    /// </summary>
    public static void Preload()
    {
        var reads = Reads(Array.ConvertAll(Topic.WithOwnModel, topic => topic.Key), Array.ConvertAll(Topic.All, topic => topic.Key), merged: false);
        Task.Run(() => Array.ForEach(reads, read => read())).Forget();
    }

    /// <summary>
    /// A scene's preparation, away from the window's thread: reads the models and pictures that it shows, all at once, so that
    /// it waits only for the slowest of its own and reads none in its frame. Each file is read once, by whichever asks first,
    /// so what start-up is reading already is waited for.
    /// </summary>
    /// <param name="merged">Whether the scene shows the models merged, which is then done here too, and the merged meshes' shapes for rays begun.</param>
    public static Action Reading(string[] models, string[]? pictures = null, bool merged = false) => () => Parallel.Invoke(Reads(models, pictures ?? [], merged));

    public Model? Model(string key) => Read(ModelFile(key), Quarv.Engine.Model.Load);

    public Sound? Narration(string key) => Read($"Narration/{key}.ogg", Sound.Load);

    public Sound? Music() => Read("Sounds/music.ogg", Sound.Load);

    public string[] Script(string key) => Read($"Narration/{key}.txt", ReadLines) ?? [];

    public Sprite? Picture(string key) => Texture.Codec is null ? null : Read(PictureFile(key), LoadPicture);

    private static string ModelFile(string key) => $"Models/{key}.glb";

    private static Action[] Reads(string[] models, string[] pictures, bool merged) =>
    [
        .. models.Select(key => Resources.ContentPath(ModelFile(key))).Select(path => (Action)(() =>
        {
            if (Quarv.Engine.Model.Load(path) is { } model && merged && model.Merged is { } mesh)
                HitMesh.Prepare(mesh);
        })),
        .. (Texture.Codec is null ? [] : pictures).Select(key => Resources.ContentPath(PictureFile(key))).Select(path => (Action)(() => LoadPicture(path))),
    ];

    private static string PictureFile(string key) => $"Pictures/{key}.png";

    private static string[] ReadLines(string path)
    {
        var lines = new List<string>();
        using var reader = new StreamReader(new MemoryStream(PlainFile.Read(path, LargestText, Resources.FolderOf(path))));
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return [.. lines];
    }

    private static Sprite? LoadPicture(string path) =>
        Pictures.GetOrAdd(path, _ => new(() => Texture.Open(path) is { } texture ? new TextureSprite(texture) : null)).Value;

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
