/*
 * Checks that shipped content may be reached through a symbolic link only while the link stays
 * within the content folder. The constructor points a new engine at a temporary folder, and the
 * one test loads the same path twice, first through an inner link and then through one leading
 * outside.
 */
namespace Quarv.Engine.Tests;

public sealed class ContentFolderTests : IDisposable
{
    private static readonly string TonePath = Path.Combine(AppContext.BaseDirectory, "Audio", "tone.ogg");

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("quarv-content-");
    private readonly EngineHarness engine;

    /// <summary>
    /// Field initialisers run first, so the folder already exists when the engine receives its
    /// path.
    /// </summary>
    public ContentFolderTests() => engine = new EngineHarness(new AppSettings { ContentFolder = content.FullName });

    public static TheoryData<string, string> Shipped => new()
    {
        { "Sounds/music.ogg", "sound" },
        { "Models/heart.gltf", "model" },
    };

    public void Dispose()
    {
        // The engine is closed before the folder it reads from is deleted.
        engine.Dispose();
        content.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_shipped_file_is_read_through_a_link_within_the_content_folder_but_not_through_one_that_leads_out(string file, string kind)
    {
        var outside = Path.Combine(App.DataFolder, Path.GetFileName(file));
        if (kind == "sound")
            File.Copy(TonePath, outside);
        else
            File.WriteAllText(outside, new GltfText().ToString());
        var inside = Path.Combine(content.FullName, "Kept", Path.GetFileName(file));
        Directory.CreateDirectory(Path.GetDirectoryName(inside)!);
        File.Copy(outside, inside);
        Directory.CreateDirectory(Path.Combine(content.FullName, Path.GetDirectoryName(file)!));

        // A relative target is resolved from the link's own folder, so it leads up one level and
        // into Kept.
        File.CreateSymbolicLink(Path.Combine(content.FullName, file), Path.Combine("..", "Kept", Path.GetFileName(file)));
        Assert.True(Load(file, kind));
        // Removes the link and not its target; a new link cannot be created over an existing path.
        File.Delete(Path.Combine(content.FullName, file));
        File.CreateSymbolicLink(Path.Combine(content.FullName, file), outside);

        Assert.False(Load(file, kind));
        // Exactly one notice also shows that the first load left none.
        Assert.Equal([$"{file} is missing or damaged. Restore it to the Content folder."], FileNotices.All);
        Assert.True(engine.Logged("leads outside"));
    }

    private static bool Load(string file, string kind) => kind == "sound" ? Sound.Load(file) is not null : Model.Load(file) is not null;
}
