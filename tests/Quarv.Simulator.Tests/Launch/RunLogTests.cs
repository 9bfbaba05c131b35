/*
 * Checks the run's log when something else lies in its place, when it links out of the data
 * folder, when its place is free and when it grows too large. Each test prepares LogPath first,
 * then opens a RunLog, writes through the static Log and looks at the files and FileNotices.
 */
namespace Quarv.Simulator.Tests;

public sealed class RunLogTests : IDisposable
{
    private readonly EngineHarness engine = new();

    public static TheoryData<string> InTheWay => ["folder", "pipe", "zeros", "socket"];

    private static string LogPath => Path.Combine(App.DataFolder, RunLog.FileName);

    public void Dispose() => engine.Dispose();

    [Theory]
    [MemberData(nameof(InTheWay))]
    public void A_log_that_cannot_be_written_is_named_and_the_run_goes_on_without_it(string kind)
    {
        using var held = NotAFile.Make(kind, LogPath);

        // Opening a pipe can wait for its other end, so the constructor runs under Promptly.
        using var log = NotAFile.Promptly(() => new RunLog(App.DataFolder, verbose: false));
        Log.Info("Still running.");

        Assert.False(log.IsWriting);
        var notice = Assert.Single(FileNotices.All);
        Assert.StartsWith($"The log cannot be written to log.txt in {App.DataFolder}: ", notice);
        Assert.EndsWith(" is in its place. This run keeps no log.", notice);
    }

    [Fact]
    public void A_log_that_links_to_a_file_outside_the_data_folder_leaves_that_file_alone()
    {
        var victim = NotAFile.LinkOut(LogPath);

        // The block closes the log before the linked file is read, so text written only on closing
        // would show too.
        using (var log = new RunLog(App.DataFolder, verbose: false))
        {
            Log.Info("Not for that file.");
            Assert.False(log.IsWriting);
        }

        Assert.Equal("precious", File.ReadAllText(victim));
        File.Delete(victim);
        Assert.Equal(
            $"The log cannot be written to log.txt in {App.DataFolder}: a link to a file outside that folder is in its place. This run keeps no log.",
            Assert.Single(FileNotices.All));
    }

    [Fact]
    public void A_plain_log_is_written()
    {
        using (var log = new RunLog(App.DataFolder, verbose: false))
        {
            Log.Info("Written.");
            Assert.True(log.IsWriting);
        }

        Assert.Contains("Written.", File.ReadAllText(LogPath));
        Assert.Empty(FileNotices.All);
    }

    [Fact]
    public void A_full_log_is_moved_aside_and_a_new_one_begins()
    {
        using (new RunLog(App.DataFolder, verbose: false, largest: 1000))
        {
            for (var line = 0; line < 100; line++)
                Log.Error($"Internet Connected : Error {line}");
        }

        // The hundred messages need at least 2990 bytes with their line breaks and the two files
        // may hold 2100, so the oldest lines are gone by now.
        var (kept, before) = (File.ReadAllLines(LogPath), File.ReadAllLines(LogPath + ".old"));
        Assert.InRange(new FileInfo(LogPath).Length, 1, 1000);
        // The old file may pass the limit of 1000 a little, by the line that filled it.
        Assert.InRange(new FileInfo(LogPath + ".old").Length, 1000, 1100);
        Assert.EndsWith("Internet Connected : Error 99", kept[^1]);
        // The two files must hold an unbroken run up to 99. With 20 lines before and 12 kept, the
        // range starts at 100 - 12 - 20 = 68, and a line lost or doubled in the move breaks the
        // match.
        Assert.Equal(
            Enumerable.Range(100 - kept.Length - before.Length, kept.Length + before.Length).Select(line => $"Internet Connected : Error {line}"),
            before.Concat(kept).Select(line => line[line.IndexOf("Internet", StringComparison.Ordinal)..]));
    }
}
