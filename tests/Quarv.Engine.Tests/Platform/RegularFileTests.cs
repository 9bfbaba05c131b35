/*
 * Checks that `RegularFile` reads and writes ordinary files and refuses other things, even when
 * they appear after the file has been checked. `SwapAfterTheCheck` sets the static hook
 * `RegularFile.Checked`, which runs between the check and the opening and replaces the file there.
 * What was put in place is kept in `swapped`, and `Dispose` clears the hook, then releases it,
 * then ends the engine.
 */
namespace Quarv.Engine.Tests;

public sealed class RegularFileTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly string path = Path.Combine(App.DataFolder, "store.json");
    private IDisposable? swapped;

    public static TheoryData<string, string> PutInItsPlace => new()
    {
        { "pipe", "is a pipe, a device or a socket, not a file." },
        { "zeros", "is a pipe, a device or a socket, not a file." },
        { "socket", "is a pipe, a device or a socket, not a file." },
        { "folder", "is a folder, not a file." },
    };

    public void Dispose()
    {
        // The hook is static, and would delete files under a later test if left set.
        RegularFile.Checked = null;
        swapped?.Dispose();
        engine.Dispose();
    }

    [Theory]
    [MemberData(nameof(PutInItsPlace))]
    public void What_takes_a_checked_files_place_before_it_is_read_is_refused_not_waited_on(string kind, string refusal)
    {
        SwapAfterTheCheck(kind);

        // A pipe without a writer would hold up a plain open, and the refusal has to come instead.
        var refused = NotAFile.Promptly(() => Record.Exception(() => RegularFile.ReadAll(path, 1 << 20)));

        Assert.Equal($"{path} {refusal}", Assert.IsType<InvalidDataException>(refused).Message);
    }

    [Theory]
    [MemberData(nameof(PutInItsPlace))]
    public void What_takes_a_checked_files_place_before_it_is_written_is_refused_not_waited_on(string kind, string refusal)
    {
        SwapAfterTheCheck(kind);

        // Disposing closes the stream if the opening wrongly succeeds; `Record.Exception` then
        // gives null and the type check fails.
        var refused = NotAFile.Promptly(() => Record.Exception(() => RegularFile.OpenWrite(path, append: true).Dispose()));

        Assert.Equal($"{path} {refusal}", Assert.IsType<InvalidDataException>(refused).Message);
    }

    [Fact]
    public void A_folder_that_takes_no_new_files_is_told_from_one_that_is_missing()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Neither call can create its file, but only here does the folder exist, so the exception
        // types must differ.
        var refused = Assert.Throws<UnauthorizedAccessException>(() => RegularFile.OpenWrite("/proc/log.txt", append: false));
        Assert.Contains("/proc takes no new files", refused.Message);
        Assert.Throws<DirectoryNotFoundException>(() => RegularFile.OpenWrite(Path.Combine(App.DataFolder, "gone", "log.txt"), append: false));
    }

    [Fact]
    public void A_plain_file_is_appended_to_or_replaced()
    {
        File.WriteAllText(path, "first ");
        using (var stream = RegularFile.OpenWrite(path, append: true))
            stream.Write("second"u8);
        Assert.Equal("first second", RegularFile.ReadText(path, 100));

        // A replaced file must shrink: "third" is shorter than the text it overwrites.
        using (var stream = RegularFile.OpenWrite(path, append: false))
            stream.Write("third"u8);
        Assert.Equal("third", RegularFile.ReadText(path, 100));
        Assert.Throws<FileNotFoundException>(() => RegularFile.ReadAll(path + ".gone", 100));
    }

    /// <summary>Leaves a plain file to pass the check, and puts <paramref name="kind"/> in its place before it is opened.</summary>
    private void SwapAfterTheCheck(string kind)
    {
        File.WriteAllText(path, "{}");
        RegularFile.Checked = checkedPath =>
        {
            File.Delete(checkedPath);
            swapped = NotAFile.Make(kind, checkedPath);
        };
    }
}
