/*
 * Checks which things at the profile's path make MayKeepProfileAt refuse it. A folder, a pipe or a
 * link out of the data folder gets false, a plain file or nothing at all gets true.
 */
namespace Quarv.Simulator.Tests;

public sealed class StartUpProfileTests : IDisposable
{
    private readonly EngineHarness engine = new();

    private static string ProfilePath => Path.Combine(App.DataFolder, Launcher.StartUpProfile);

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("zeros")]
    [InlineData("socket")]
    public void A_profile_that_is_not_a_plain_file_is_not_handed_to_the_runtime(string kind)
    {
        using var held = NotAFile.Make(kind, ProfilePath);

        Assert.False(Launcher.MayKeepProfileAt(ProfilePath));
    }

    [Fact]
    public void A_profile_that_links_out_of_the_data_folder_is_not_handed_to_the_runtime()
    {
        var victim = NotAFile.LinkOut(ProfilePath);

        Assert.False(Launcher.MayKeepProfileAt(ProfilePath));
        File.Delete(victim);
        // The link now points at nothing, yet the answer must stay false: writing through it would
        // create the file outside the folder.
        Assert.False(Launcher.MayKeepProfileAt(ProfilePath));
    }

    [Fact]
    public void A_profile_of_the_folders_own_or_none_yet_is_kept()
    {
        // The folder is made, but not the file, so the first answer is about a missing profile.
        Directory.CreateDirectory(App.DataFolder);
        Assert.True(Launcher.MayKeepProfileAt(ProfilePath));
        File.WriteAllBytes(ProfilePath, [1, 2, 3]);
        Assert.True(Launcher.MayKeepProfileAt(ProfilePath));
    }
}
