/*
 * Checks that the repository's shared build files turn the loss of a recorded public member into a
 * failed build. The constructor lays out a small packable project in a temporary folder that
 * imports the repository's props, targets and package versions. Write then puts the class source
 * there, and Build runs the real dotnet on it and returns the exit code with the text. The second
 * test needs none of that: it compares the version suffix in the repository's props with its
 * shipped lists. xUnit makes a new instance for each test, so each has a folder of its own, which
 * Dispose removes.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Journeys;

/// <summary>A shipped assembly keeps its public surface in its lists, and the house's build holds it to them.</summary>
public sealed class SurfaceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quarv-surface-");

    public SurfaceTests()
    {
        // A packed project of the house's own make, built apart from the repository's artifacts.
        File.WriteAllText(At("Directory.Build.props"), $"""
            <Project>
              <Import Project="{Repository.Root}/Directory.Build.props" />
              <PropertyGroup>
                <ArtifactsPath>{folder.FullName}/artifacts</ArtifactsPath>
              </PropertyGroup>
            </Project>
            """);
        // MSBuild takes the nearest file of this name above a project, so the temporary folder
        // needs its own, which only forwards to the repository's.
        File.WriteAllText(At("Directory.Build.targets"), $"""<Project><Import Project="{Repository.Root}/Directory.Build.targets" /></Project>""");
        File.WriteAllText(At("Directory.Packages.props"), $"""<Project><Import Project="{Repository.Root}/Directory.Packages.props" /></Project>""");
        // This one cannot import another, so it is copied; dotnet looks for it from the working
        // directory upwards.
        File.Copy(Path.Combine(Repository.Root, "global.json"), At("global.json"));
        Directory.CreateDirectory(At("Shelves"));
        File.WriteAllText(At("Shelves/Shelves.csproj"), """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <IsPackable>true</IsPackable>
              </PropertyGroup>
            </Project>
            """);
        File.WriteAllText(At("Shelves/PublicAPI.Shipped.txt"), "#nullable enable\n");
        // These lines must match what Write produces with the method in it, the implicit
        // constructor included. A public member changed there has to be changed here, or the first
        // build fails as well.
        File.WriteAllText(At("Shelves/PublicAPI.Unshipped.txt"), """
            #nullable enable
            Shelves.Shelf
            Shelves.Shelf.Count.get -> int
            Shelves.Shelf.Count.set -> void
            Shelves.Shelf.Empty() -> void
            Shelves.Shelf.Shelf() -> void

            """);
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Taking_away_a_recorded_public_member_fails_the_build()
    {
        // The build with the method has to pass first; it shows that list and source agree, so the
        // later failure comes from the removal alone.
        Write(withEmpty: true);
        var (code, output) = Build();
        Assert.True(code == 0, output);

        Write(withEmpty: false);
        (code, output) = Build();
        Assert.NotEqual(0, code);
        // RS0017 is the public API analyzer's complaint about a member that is listed but no
        // longer in the source.
        Assert.Contains("RS0017", output, StringComparison.Ordinal);
        Assert.Contains("Shelves.Shelf.Empty()", output, StringComparison.Ordinal);
    }

    [Fact]
    public void Until_a_surface_is_recorded_as_shipped_every_pack_says_it_is_a_prerelease()
    {
        var props = File.ReadAllText(Path.Combine(Repository.Root, "Directory.Build.props"));
        // Without a match the group's value is empty, so a missing VersionSuffix counts as having
        // no suffix.
        var suffix = Regex.Match(props, "<VersionSuffix[^>]*>(?<suffix>[^<]*)</VersionSuffix>").Groups["suffix"].Value;
        var shipped = Directory.GetFiles(Path.Combine(Repository.Root, "src"), "PublicAPI.Shipped.txt", SearchOption.AllDirectories);

        Assert.NotEmpty(shipped);
        // A list with only blank lines and the nullable header records nothing. As soon as one
        // list holds a member, the suffix is no longer checked.
        if (shipped.All(list => File.ReadAllLines(list).All(line => line is "" or "#nullable enable")))
            Assert.False(string.IsNullOrEmpty(suffix), "Nothing is shipped, yet the packages carry a release's version.");
    }

    private string At(string file) => Path.Combine(folder.FullName, file);

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the braces of the class stay as
    /// they are.
    /// </summary>
    private void Write(bool withEmpty) => File.WriteAllText(At("Shelves/Shelf.cs"), $$"""
        namespace Shelves;

        public sealed class Shelf
        {
            public int Count { get; set; }
        {{(withEmpty ? "\n    public void Empty() => Count = 0;" : "")}}
        }

        """);

    private (int Code, string Output) Build()
    {
        // Without node reuse MSBuild's worker processes end with the build, rather than staying
        // alive with a hold on the folder or the pipes.
        var start = new ProcessStartInfo("dotnet", ["build", At("Shelves/Shelves.csproj"), "--configuration", "Release", "-nodeReuse:false"])
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var build = Process.Start(start)!;
        // One pipe is read in the background while the other is read here. Read one after the
        // other, a full second pipe could block the build for good.
        var output = build.StandardOutput.ReadToEndAsync();
        var errors = build.StandardError.ReadToEnd();
        build.WaitForExit();
        return (build.ExitCode, output.Result + errors);
    }
}
