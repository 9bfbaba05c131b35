/*
 * Tests when the run script decides to build. The constructor lays out a small repository in a
 * temporary folder, with a fake dotnet that writes the words it is given to a file named asked.
 * Run starts the script there and turns that file into an answer: "build" if it built, an empty
 * string if it went straight to the program. The steps of the test build on each other, since each
 * build leaves an output that the next run is judged against.
 */
using System.Diagnostics;

namespace Journeys;

/// <summary>The run command, in a copy of the repository whose dotnet only notes what it was asked to do.</summary>
public sealed class RunCommandTests : IDisposable
{
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("quarv-repo-");

    public RunCommandTests()
    {
        foreach (var file in new[] { "run", "tools/prerequisites.sh", "Quarv.slnx", "Directory.Build.props" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(At(file))!);
            File.Copy(Path.Combine(Repository.Root, file), At(file));
        }

        Directory.CreateDirectory(At("src/AnatomyViewer/Content"));
        File.WriteAllText(At("src/AnatomyViewer/Program.cs"), "");
        File.WriteAllText(At("src/AnatomyViewer/Content/notes.txt"), "");
        // For a build the fake only touches the program's dll, which is enough to give the script
        // an output with a fresh time.
        StandInDotnet.Install(copy.FullName, """
                build) mkdir -p artifacts/bin/AnatomyViewer/release && touch artifacts/bin/AnatomyViewer/release/AnatomyViewer.dll ;;
            """);
    }

    public void Dispose() => copy.Delete(recursive: true);

    [Fact]
    public void It_builds_only_after_a_change_to_a_source_a_project_or_a_content_file()
    {
        Assert.Equal("build", Run());
        Assert.Equal("", Run());

        File.SetLastWriteTimeUtc(At("src/AnatomyViewer/Content/notes.txt"), DateTime.UtcNow);
        Assert.Equal("build", Run());
        Assert.Equal("", Run());

        // A deletion leaves no source file with a newer time, so the script must notice it by
        // something other than the files that remain.
        File.Delete(At("src/AnatomyViewer/Program.cs"));
        Assert.Equal("build", Run());
        File.SetLastWriteTimeUtc(At("Directory.Build.props"), DateTime.UtcNow);
        Assert.Equal("build", Run());
    }

    private string At(string file) => Path.Combine(copy.FullName, file);

    /// <summary>Whether the run built, and that it started the program in any case.</summary>
    private string Run()
    {
        // Removes the notes of the previous run, which would otherwise be read as this one's.
        File.Delete(At("asked"));
        var start = new ProcessStartInfo("bash", [At("run"), "--frames", "1"]) { WorkingDirectory = copy.FullName, RedirectStandardError = true };
        // The copy's bin folder goes first, so the script finds the fake before any installed
        // dotnet.
        start.Environment["PATH"] = $"{At("bin")}:{start.Environment["PATH"]}";
        using var run = Process.Start(start)!;
        // Read to the end before waiting, because a full pipe would block the script and the wait
        // would never finish.
        var errors = run.StandardError.ReadToEnd();
        run.WaitForExit();

        Assert.True(run.ExitCode == 0, errors);
        // Questions about installed SDKs are not builds and are dropped. What remains is "build"
        // and the dll's path, or the path alone, so all but the last word is the answer.
        var asked = File.ReadAllLines(At("asked")).Where(word => word != "--list-sdks").ToList();
        Assert.Equal(At("artifacts/bin/AnatomyViewer/release/AnatomyViewer.dll"), asked[^1]);
        return string.Join(' ', asked[..^1]);
    }
}
