/*
 * Checks that `PlainFile` reads and writes ordinary files only, and stays within a folder when one
 * is given as the last argument. The tests work mainly on `store.json` in a `Store` folder under
 * the data folder, with `victim.txt` beside that folder as the file that must not be reached. The
 * race tests use the static hook `PlainFile.Opening`, set by `SwapBeforeOpening`, to exchange the
 * file at the last moment. `Dispose` has to clear that hook, since it outlives the test instance.
 */
namespace Quarv.Engine.Tests;

public sealed class PlainFileTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly string folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Store")).FullName;
    private readonly string path;
    private readonly string victim = Path.Combine(App.DataFolder, "victim.txt");
    private IDisposable? swapped;

    /// <summary>
    /// Set here because a field initializer may not read another instance field such as `folder`.
    /// </summary>
    public PlainFileTests() => path = Path.Combine(folder, "store.json");

    public static TheoryData<string, string, bool> PutInItsPlace => new()
    {
        { "pipe", "is a pipe, a device or a socket, not a file.", false },
        { "pipe", "is a pipe, a device or a socket, not a file.", true },
        { "zeros", "is a pipe, a device or a socket, not a file.", false },
        { "zeros", "is a pipe, a device or a socket, not a file.", true },
        { "socket", "is a pipe, a device or a socket, not a file.", false },
        { "socket", "is a pipe, a device or a socket, not a file.", true },
        { "folder", "is a folder, not a file.", false },
        { "folder", "is a folder, not a file.", true },
    };

    public void Dispose()
    {
        PlainFile.Opening = null;
        // Stays null in tests that swap nothing.
        swapped?.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void A_folder_that_takes_no_new_files_is_told_from_one_that_is_missing()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // `/proc` exists but refuses new entries, so the error must speak of access, while the
        // missing `gone` folder below keeps its not-found error.
        var refused = Assert.Throws<UnauthorizedAccessException>(() => PlainFile.OpenWrite("/proc/log.txt", append: false));
        Assert.Contains("/proc takes no new files", refused.Message);
        Assert.Throws<DirectoryNotFoundException>(() => PlainFile.OpenWrite(Path.Combine(folder, "gone", "log.txt"), append: false));

        // The runtime's own calls say only "not found" there.
        FileNotices.PostUnwritable("/proc/service/store.json", new DirectoryNotFoundException("Could not find file '/proc/service'."), (at, why) => $"{at}: {why}");
        Assert.Contains("/proc/service: the folder may not be written", FileNotices.All);
    }

    [Theory]
    [MemberData(nameof(PutInItsPlace))]
    public void What_takes_a_files_place_just_before_it_is_read_or_written_is_refused_not_waited_on(string kind, string refusal, bool write)
    {
        SwapBeforeOpening(kind);

        // Opening a pipe normally blocks until someone opens its other end, so the call has to
        // come back through `NotAFile.Promptly` with an exception instead.
        var refused = NotAFile.Promptly(() => Record.Exception(() =>
        {
            if (write)
                PlainFile.OpenWrite(path, append: true, folder).Dispose();
            else
                PlainFile.Read(path, 1 << 20, folder);
        }));

        Assert.Equal($"{path} {refusal}", refused?.Message);
        Assert.Equal(FileRefusal.NotPlain, Assert.IsType<FileRefusedException>(refused).Refusal);
    }

    [Fact]
    public void A_plain_file_is_appended_to_or_replaced_and_a_missing_or_too_large_one_says_so()
    {
        File.WriteAllText(path, "first ");
        using (var stream = PlainFile.OpenWrite(path, append: true, folder))
            stream.Write("second"u8);
        Assert.Equal("first second", PlainFile.ReadText(path, 100, folder));

        // The new text is shorter than the old, so any part of "first second" left behind would
        // show in the next read.
        using (var stream = PlainFile.OpenWrite(path, append: false, folder))
            stream.Write("third"u8);
        Assert.Equal("third", PlainFile.ReadText(path, 100, folder));

        Assert.Equal(FileRefusal.Missing, Assert.Throws<FileRefusedException>(() => PlainFile.Read(path + ".gone", 100)).Refusal);
        // The file now holds the 5 bytes of "third", one over the limit of 4.
        Assert.Equal(FileRefusal.TooLarge, Assert.Throws<FileRefusedException>(() => PlainFile.Read(path, 4)).Refusal);
        using (PlainFile.OpenWrite(path + ".new", append: true, folder))
            Assert.True(File.Exists(path + ".new"));
    }

    [Theory]
    [InlineData("../victim.txt")]
    [InlineData("../Store/../victim.txt")]
    public void A_link_to_a_file_outside_its_folder_is_neither_read_nor_written(string target)
    {
        File.WriteAllText(victim, "precious");
        // Link targets are relative to the link's own folder, so both lead to `victim.txt`. The
        // second passes through `Store` by name before leaving it, so comparing the start of a
        // path as text would not be enough.
        File.CreateSymbolicLink(path, target);

        var read = Assert.Throws<FileRefusedException>(() => PlainFile.Read(path, 100, folder));
        var appended = Assert.Throws<FileRefusedException>(() => PlainFile.OpenWrite(path, append: true, folder));
        var replaced = Assert.Throws<FileRefusedException>(() => PlainFile.OpenWrite(path, append: false, folder));

        Assert.All([read, appended, replaced], refused => Assert.Equal(FileRefusal.Outside, refused.Refusal));
        Assert.Equal("precious", File.ReadAllText(victim));
        // Without a folder argument there is no boundary to cross, and the same link is followed.
        Assert.Equal("precious", PlainFile.ReadText(path, 100));
    }

    [Fact]
    public void A_link_inside_its_folder_and_a_folder_that_is_a_link_count_as_inside()
    {
        File.WriteAllText(Path.Combine(folder, "real.json"), "inside");
        File.CreateSymbolicLink(path, "real.json");
        // The boundary is itself a link here. If only the file's path were resolved,
        // `Store/real.json` would seem to lie outside `Linked`.
        var linkedFolder = Directory.CreateSymbolicLink(Path.Combine(App.DataFolder, "Linked"), folder).FullName;

        Assert.Equal("inside", PlainFile.ReadText(path, 100, folder));
        Assert.Equal("inside", PlainFile.ReadText(Path.Combine(linkedFolder, "store.json"), 100, linkedFolder));
        using (var stream = PlainFile.OpenWrite(Path.Combine(linkedFolder, "store.json"), append: true, linkedFolder))
            stream.Write(" too"u8);
        Assert.Equal("inside too", File.ReadAllText(Path.Combine(folder, "real.json")));
    }

    [Fact]
    public void A_link_that_leads_nowhere_is_not_written_through()
    {
        var nowhere = Path.Combine(App.DataFolder, "created-outside.txt");
        File.CreateSymbolicLink(path, nowhere);

        // An ordinary create would follow the link and make the missing target. The refusal is
        // `NotPlain`, not `Outside`, although the target does lie outside.
        var refused = Assert.Throws<FileRefusedException>(() => PlainFile.OpenWrite(path, append: false, folder));

        Assert.Equal(FileRefusal.NotPlain, refused.Refusal);
        Assert.False(File.Exists(nowhere));
    }

    /// <summary>Leaves a plain file to be found, and puts <paramref name="kind"/> in its place just before it is opened.</summary>
    private void SwapBeforeOpening(string kind)
    {
        File.WriteAllText(path, "{}");
        PlainFile.Opening = opened =>
        {
            // Clears itself first so that the swap happens once, and later openings meet what was
            // put there.
            PlainFile.Opening = null;
            File.Delete(opened);
            swapped = NotAFile.Make(kind, opened);
        };
    }
}
