/*
 * Checks the wording of the messages that common mistakes produce. One test runs the Mistakes
 * program as a process of its own and compares its error output and exit code, which cannot be
 * seen from inside. Another opens tiny programs in this process and reads the label under the
 * object named Complaint. The last holds the guide and the loaders together: the names in the
 * guide's paragraph must equal the keys of Loaders, and each loader is then tried on a real and on
 * a missing file.
 */
using System.Text.RegularExpressions;
using Quarv.Engine.Desktop;

namespace Journeys;

/// <summary>What a developer is told of the commonest mistakes: on the console, in the window, and by the exit code.</summary>
public partial class MistakeTests
{
    /// <summary>The loaders that the guide names, each with a file of the viewer's that it reads.</summary>
    private static readonly Dictionary<string, (string File, Func<string, bool> Reads)> Loaders = new()
    {
        ["Showpiece"] = ("Models/heart.glb", path => new SceneObject("Shown").Add(new Showpiece(path)).Model is not null),
        ["Model.Load"] = ("Models/heart.glb", path => Model.Load(path) is not null),
        ["Sound.Load"] = ("Sounds/music.ogg", path => Sound.Load(path) is not null),
        ["Texture.Open"] = ("Pictures/heart.png", path => Texture.Open(path) is not null),
    };

    /// <summary>
    /// Each row holds the mistake to run, the exit code and the pieces of text that the error
    /// output must contain. A caught exception gives Launcher.ExceptionsCaught, whereas a mistake
    /// that is only reported, such as a missing model, leaves the code at 0. Some pieces stop
    /// short, as after "on thread ", because what follows varies between runs.
    /// </summary>
    public static TheoryData<string, int, string[]> Runs => new()
    {
        {
            "early-instance", Launcher.ExceptionsCaught,
            [
                "NullReferenceException: Object reference not set to an instance of an object.",
                "   in the builder of scene \"mistake\", where what it makes wakes only once it returns, so an Instance that it reads may still be null",
                "1 exception was caught in this run; each is printed above.",
            ]
        },
        {
            "no-sdk", 0,
            ["Nothing draws scene \"mistake\": it has no camera, because the SDK is not in it. Call SdkTemplates.Install() first in the builder of the first scene."]
        },
        { "misspelt-model", 0, ["hart.glb is missing or damaged. Restore it to the Content folder."] },
        {
            "other-thread", Launcher.ExceptionsCaught,
            ["Label.Text was used on thread ", "Hand the change to the main thread with MainThreadDispatcher.Execute"]
        },
        {
            "lost-task", Launcher.ExceptionsCaught,
            ["Label.Text was used on thread ", "   in a task that nobody awaited or forgot", "1 exception was caught in this run"]
        },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_mistake_says_what_and_where_on_the_console_and_a_counted_run_that_caught_an_exception_fails(
        string mistake, int exitCode, string[] lines)
    {
        // The frame limit makes the program end by itself, so Finish has an end to wait for.
        using var run = new RunningProgram("Mistakes", null, $"{mistake} --frames 20");

        var (code, _, errors) = run.Finish();

        Assert.Equal(exitCode, code);
        Assert.All(lines, line => Assert.Contains(line, errors));
        // A source position belongs to a caught exception and to nothing else: "misspelt-model"
        // exits with 0 and must print none, "lost-task" must print one.
        Assert.Equal(exitCode != 0, errors.Contains("Program.cs:line ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_misspelt_model_and_a_scene_without_the_sdk_are_told_in_the_window_too()
    {
        using (var app = Journey.Open(new SdkProgram("Typo", "com.quarv.typo", [new Scene("typo", Typo)])))
            Assert.Equal("hart.glb is missing or damaged. Restore it to the Content folder.", Complaint(app));

        // Leaves out SdkTemplates.Install, so the scene has no camera of its own and even the
        // complaint has to be shown without one.
        using (var app = Journey.Open(new SdkProgram("Bare", "com.quarv.bare", [new Scene("bare", () => _ = new SceneObject("Alone"))])))
        {
            app.Wait(1);
            Assert.StartsWith("Nothing draws scene \"bare\": it has no camera, because the SDK is not in it.", Complaint(app));
            // A second of frames has passed without a camera, yet the notice may be logged once
            // only, not once a frame.
            Assert.Single(app.Engine.Entries, entry => entry.Message.StartsWith("Nothing draws", StringComparison.Ordinal));
        }

        static void Typo()
        {
            // Installed first so that the scene has a camera, which leaves the misspelt file as
            // the only thing to complain about.
            SdkTemplates.Install();
            new SceneObject("Heart").Add(new Showpiece("hart.glb"));
        }
    }

    [Fact]
    public void Every_loader_that_the_guide_names_takes_a_path_from_the_content_folder_and_names_a_file_that_it_cannot_read()
    {
        // Takes the text from that sentence up to the next empty line. If the sentence is reworded
        // the match is empty, no names are found and the comparison below fails.
        var paragraph = Regex.Match(DocsTests.Read("docs/sdk.md"), @"Every loader takes a relative path[^\n]*(\n[^\n]+)*").Value;
        var named = LoaderName().Matches(paragraph).Select(match => match.Groups["name"].Value);
        // Both sides are sorted, so order in the guide is free, but a name given twice there, or
        // one without an entry in Loaders, fails.
        Assert.Equal(Loaders.Keys.Order(), named.Order());

        using var content = ContentCopy.Without();
        using (new EngineHarness(new AppSettings { ContentFolder = content.FullName }))
        {
            Texture.Codec = new SkiaImageCodec();
            foreach (var (loader, (file, reads)) in Loaders)
            {
                Assert.True(reads(file), $"{loader} did not read {file} from the content folder.");
                // "Models/heart.glb" becomes "Models/missing-heart.glb". Each slash is replaced,
                // so this suits paths with a single folder.
                var missing = file.Replace("/", "/missing-");
                // A loader answers a missing file with null and a notice; an exception would fail
                // the test here.
                Assert.False(reads(missing));
                Assert.Contains($"{missing} is missing or damaged. Restore it to the Content folder.", FileNotices.All);
            }
        }
    }

    private static string Complaint(Journey app) => app.Find("Complaint").GetInChildren<Label>()!.Text;

    /// <summary>
    /// Matches a name in backticks only after an opening bracket or a comma and a space, so a list
    /// such as (`Showpiece`, `Model.Load`) gives both, while other code in the paragraph is passed
    /// over. Both alternatives use the same group name, so the caller need not know which one
    /// matched.
    /// </summary>
    [GeneratedRegex(@"\(`(?<name>[A-Z]\w*(\.\w+)?)`|, `(?<name>[A-Z]\w*(\.\w+)?)`")]
    private static partial Regex LoaderName();
}
