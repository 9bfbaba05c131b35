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

    // Each start-up reads anew; an older reading that has ended is no harm.
    [SurvivesReset]
    private static Task preloading = Task.CompletedTask;

    private readonly HashSet<string> reported = [];

    /// <summary>Reads the models and pictures in the background, so that no scene has to wait for its own.</summary>
    public static void Preload()
    {
        var models = Array.ConvertAll(Topic.WithOwnModel, topic => Resources.ContentPath(ModelFile(topic.Key)));
        var pictures = Texture.Codec is null ? [] : Array.ConvertAll(Topic.All, topic => Resources.ContentPath(PictureFile(topic.Key)));
        preloading = Task.Run(() =>
        {
            Array.ForEach(models, path => Quarv.Engine.Model.Load(path));
            Array.ForEach(pictures, path => LoadPicture(path));
        });
    }

    /// <summary>Waits, away from the window's thread, until what <see cref="Preload"/> reads is read, so that a scene never reads it twice.</summary>
    public static void AwaitPreload() => preloading.Wait();

    public Model? Model(string key) => Read(ModelFile(key), Quarv.Engine.Model.Load);

    public Sound? Narration(string key) => Read($"Narration/{key}.ogg", Sound.Load);

    public Sound? Music() => Read("Sounds/music.ogg", Sound.Load);

    public string[] Script(string key) => Read($"Narration/{key}.txt", ReadLines) ?? [];

    public Sprite? Picture(string key) => Texture.Codec is null ? null : Read(PictureFile(key), LoadPicture);

    private static string ModelFile(string key) => $"Models/{key}.glb";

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
