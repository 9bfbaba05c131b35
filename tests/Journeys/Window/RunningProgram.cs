/*
 * Starts a built program through dotnet and follows it by the files it writes into a data folder
 * of its own. The constructor starts the process and the reading of both its pipes. WaitFor and
 * WaitForScene look again and again until something has happened, while Finish waits for the
 * program to end by itself and returns what it said. Dispose ends a program that still runs before
 * it deletes the folder.
 */
using System.Diagnostics;

namespace Journeys;

/// <summary>One of the built programs in a process of its own, with a fresh data folder.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>
    /// Holds for each wait on its own, not for the whole run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quarv-run-");
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="arguments">Separated by blanks; "{data}" stands for the data folder.</param>
    public RunningProgram(string program, VirtualDisplay? display, string arguments = "")
    {
        // The words are split before the folder is filled in, so a data path with blanks in it
        // stays one argument.
        var words = $"{arguments} --data-dir {{data}}".Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Replace("{data}", data.FullName));
        // Without a display both variables are taken away, so the program cannot open on the
        // desktop of whoever runs the tests.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. words])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        // Both pipes are read from the start; a full one would stop the program in the middle of
        // its run.
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public string PathOf(string file) => Path.Combine(data.FullName, file);

    public string Read(string file)
    {
        // A file not yet written reads as empty, so a test may start waiting before the program
        // has made its log.
        if (!File.Exists(PathOf(file)))
            return "";

        // The program may still be writing to the file, so the reader has to allow that.
        using var reader = new StreamReader(new FileStream(PathOf(file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void WaitFor(string what, Func<bool> condition)
    {
        // The condition is checked first, so one already met passes even after the program has
        // ended. Otherwise an ended program fails at once, without waiting out the limit.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(clock.Elapsed < Patience && !process.HasExited, $"Never saw {what}. The log:\n{Read("log.txt")}");
    }

    /// <summary>
    /// Only the last scene in the log counts, so one the program has already left does not satisfy
    /// the wait.
    /// </summary>
    public void WaitForScene(string name) =>
        WaitFor($"the {name} scene", () => Read("log.txt").Split('\n').LastOrDefault(line => line.Contains("Scene: "))?.EndsWith(name) ?? false);

    public (int ExitCode, string Output, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"It never ended. The log:\n{Read("log.txt")}");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        // Killing a program that has already ended does nothing, so this may follow Finish.
        Kill();
        process.Dispose();
        data.Delete(recursive: true);
    }
}
