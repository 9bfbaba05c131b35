using System.Diagnostics;

namespace Journeys;

/// <summary>The test command, in a git copy of its own whose dotnet only notes what it was asked to do.</summary>
public sealed class TestCommandTests : IDisposable
{
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("quarv-test-");

    public TestCommandTests()
    {
        Directory.CreateDirectory(At("tools"));
        File.Copy(Path.Combine(Repository.Root, "test"), At("test"));
        File.Copy(Path.Combine(Repository.Root, "tools/prerequisites.sh"), At("tools/prerequisites.sh"));
        File.WriteAllText(At("Quarv.slnx"), """
            <Solution>
              <Project Path="src/Lib/Lib.csproj" />
              <Project Path="tests/Lib.Tests/Lib.Tests.csproj" />
            </Solution>
            """);
        File.WriteAllText(At(".gitignore"), "artifacts/\nbin/\nasked\nfail\n");
        // A command without a branch here, such as format, is still noted and ends with 0. The
        // build only makes empty output, and the test branch fails for as long as a file named
        // "fail" lies in the working directory.
        StandInDotnet.Install(copy.FullName, """
                --version) echo "10.0.100" ;;
                build) mkdir -p artifacts/bin/Lib.Tests/release artifacts/bin/Lib/release && touch artifacts/bin/Lib.Tests/release/testhost.dll ;;
                test)
                    if [ -e fail ]; then
                        echo "Failed Lib.Tests.It_adds_up"
                        echo "Failed!  - Failed:     1, Passed:     2, Skipped:     0, Total:     3"
                        exit 1
                    fi
                    echo "Passed!  - Failed:     0, Passed:     3, Skipped:     0, Total:     3" ;;
            """);
        Git("init", "-q");
        Git("add", "-A");
        // The name and address are given for this commit alone, so it does not depend on the git
        // settings of the machine.
        Git("-c", "user.name=Quarv", "-c", "user.email=quarv@localhost", "commit", "-qm", "Start");
    }

    public void Dispose() => copy.Delete(recursive: true);

    [Fact]
    public void It_builds_and_checks_the_formatting_only_after_a_change_and_names_each_project_as_it_starts_and_ends()
    {
        var (code, asked, output) = Test();
        Assert.Equal(0, code);
        Assert.Equal(["build", "format", "test"], asked);
        Assert.Contains("  started  Lib.Tests", output, StringComparison.Ordinal);
        Assert.Contains("  finished Lib.Tests: 3 passed", output, StringComparison.Ordinal);
        Assert.EndsWith("3 passed, 0 failed, 0 skipped\n", output, StringComparison.Ordinal);

        Assert.Equal(["test"], Test().Asked);

        // A blank line at the end changes the file but not its meaning, and is enough to build
        // again. The run after it shows that the new state was remembered.
        File.WriteAllText(At("Quarv.slnx"), File.ReadAllText(At("Quarv.slnx")) + "\n");
        Assert.Equal(["build", "format", "test"], Test().Asked);
        Assert.Equal(["test"], Test().Asked);
    }

    [Fact]
    public void A_picture_in_the_root_a_change_to_the_docs_and_the_ci_flag_build_nothing_again()
    {
        Assert.Equal(["build", "format", "test"], Test().Asked);

        // These new files are neither committed nor ignored, so git does list them; the script has
        // to leave them out of its decision.
        File.WriteAllBytes(At("shot.png"), [0x89, 0x50, 0x4e, 0x47]);
        Directory.CreateDirectory(At("docs"));
        File.WriteAllText(At("docs/guide.md"), "# A guide\n");

        Assert.Equal(["test"], Test().Asked);
        Assert.Equal(["test"], Test(ci: true).Asked);
    }

    [Fact]
    public void A_build_by_hand_since_the_last_run_is_built_again_though_its_sources_are_back_as_they_were()
    {
        Test();
        Directory.CreateDirectory(At("src/Lib"));
        File.WriteAllText(At("src/Lib/Edited.cs"), "class Edited { }\n");
        // Once the source is deleted again, git sees the same files as at the first run. This
        // changed library is the only trace of the build by hand.
        File.WriteAllText(At("artifacts/bin/Lib/release/Lib.dll"), "built from the edit");
        File.Delete(At("src/Lib/Edited.cs"));

        // The build is repeated because its output changed, but the formatting is not checked
        // again, as the sources are the same.
        Assert.Equal(["build", "test"], Test().Asked);
        Assert.Equal(["test"], Test().Asked);
    }

    [Fact]
    public void A_failing_project_shows_its_output_and_fails_the_run()
    {
        File.WriteAllText(At("fail"), "");

        var (code, _, output) = Test();

        Assert.NotEqual(0, code);
        Assert.Contains("  FAILED   Lib.Tests: 1 failed, 2 passed", output, StringComparison.Ordinal);
        Assert.Contains("    Failed Lib.Tests.It_adds_up", output, StringComparison.Ordinal);
        Assert.EndsWith("2 passed, 1 failed, 0 skipped\n", output, StringComparison.Ordinal);
    }

    private string At(string file) => Path.Combine(copy.FullName, file);

    /// <summary>What the run asked dotnet to do, besides finding the SDK, and what it said.</summary>
    private (int Code, string[] Asked, string Output) Test(bool ci = false)
    {
        File.Delete(At("asked"));
        var start = new ProcessStartInfo("bash", [At("test")]) { WorkingDirectory = copy.FullName, RedirectStandardOutput = true };
        start.Environment["PATH"] = $"{At("bin")}:{start.Environment["PATH"]}";
        // Null takes the variable away, so a value inherited from a build server does not reach a
        // run that is meant to be local.
        start.Environment["ContinuousIntegrationBuild"] = ci ? "true" : null;
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();

        // Looking for the SDK is not work on the projects, so those words are dropped. A script
        // that never called dotnet would fail here, as there would be no file to read.
        var asked = File.ReadAllLines(At("asked")).Where(word => word is not ("--list-sdks" or "--version")).ToArray();
        return (run.ExitCode, asked, output);
    }

    private void Git(params string[] arguments)
    {
        using var git = Process.Start(new ProcessStartInfo("git", arguments) { WorkingDirectory = copy.FullName })!;
        git.WaitForExit();
        Assert.Equal(0, git.ExitCode);
    }
}
