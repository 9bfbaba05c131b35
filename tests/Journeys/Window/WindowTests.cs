/*
 * Runs the built programs as processes of their own and checks what a user would meet: pixels on a
 * virtual X display, exit codes, error text and the files left in the data folder. RunningProgram
 * starts and follows a program, while the display moves the mouse and reads the screen. The
 * display is a class fixture, so these tests share one screen and one pointer. For real clicks,
 * Place finds a button in the simulator and Click uses that spot in the real window, so both have
 * to lay out their scenes alike.
 */
using System.Text.Json;
using Gallery;
using Quarv.Engine.Desktop;

namespace Journeys;

[Trait("Needs", "Xvfb")]
public class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const string ViewerProgram = "AnatomyViewer";

    /// <summary>
    /// Each entry is one run of the heart scene, and its words become separate arguments.
    /// </summary>
    private static readonly string[] Hardware =
    [
        "--stereo", "--device headset", "--device viewer", "--device viewer --input gaze",
        "--input phone", "--input gaze", "--platform iphone", "--platform editor",
    ];

    /// <summary>
    /// Each row is a program and its arguments. The scenes come from the programs' own definitions,
    /// so a new destination is tested without a change here.
    /// </summary>
    public static IEnumerable<object[]> Runs =>
    [
        .. Viewer.Definition.Destinations.Select(scene => new[] { ViewerProgram, $"--scene {scene}" }),
        .. Hardware.Select(options => new[] { ViewerProgram, $"--scene heart {options}" }),
        .. GalleryProgram.Definition.Destinations.Select(page => new[] { "Gallery", $"--scene {page}" }),
        ["FirstScene", ""],
    ];

    [Fact]
    public void A_real_click_opens_the_heart()
    {
        var (start, tile) = (Place("welcome", "Start"), Place("menu", "Heart"));
        using var viewer = new RunningProgram(ViewerProgram, display);

        viewer.WaitForScene("splash");
        viewer.WaitForScene("welcome");
        Click(viewer, start, beside: new Vec2(-60, 0), resting: Palette.Accent);
        viewer.WaitForScene("menu");
        Click(viewer, tile, beside: new Vec2(90, 0), resting: Palette.Panel);
        viewer.WaitForScene("heart");

        // The area has 240 by 200, or 48,000 pixels, and more than half must be red. A pixel with
        // red 0.6 and blue 0.3 counts, as 0.6 is above both 0.4 and 0.48.
        viewer.WaitFor("a red heart", () => display.Look(new Rect(580, 160, 240, 200)).Count(color => color.R > 0.4f && color.R > 1.6f * color.B) > 24_000);
        viewer.WaitFor("its labels", () => display.Look(new Rect(880, 100, 150, 520)).Count(color => color.G > 0.8f) > 300);
        // One click on Start and one on the heart make two entries; a click handled twice would
        // show up here.
        Assert.Equal(2, viewer.Read("service/analytics.log").Split('\n').Count(line => line.Contains("xr-toolkitPrimaryButton")));
        Assert.DoesNotContain("Exception", viewer.Read("log.txt"));

        // Button 3 is the right mouse button in X, and here it leads back to the menu.
        display.Xdotool("click", "3");
        viewer.WaitForScene("menu");
    }

    [Fact]
    public void A_windowed_run_that_caught_an_exception_says_how_many_when_it_is_closed_and_fails()
    {
        using var run = new RunningProgram("Mistakes", display, "early-instance-then-close");

        var (code, _, errors) = run.Finish();

        Assert.Equal(Launcher.ExceptionsCaught, code);
        Assert.Contains("1 exception was caught in this run; each is printed above.", errors);
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void It_starts_quietly_and_draws_a_picture(string program, string arguments)
    {
        // The doubled braces leave "{data}" in the text for RunningProgram to fill in. The limit
        // of 30 frames lets the program end by itself.
        using var run = new RunningProgram(program, display, $"{arguments} --size 800x450 --frames 30 --stats --screenshot {{data}}/last.png");

        var (exitCode, output, errors) = run.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Equal(0, JsonDocument.Parse(output).RootElement.GetProperty("exceptions").GetInt32());
        var words = arguments.Split(' ');
        // The FirstScene row names no scene and skips this. The program has already ended, but its
        // log is still there to be read.
        if (Array.IndexOf(words, "--scene") is >= 0 and var named)
            run.WaitForScene(words[named + 1]);

        // The backdrop is dark, and every scene has white text.
        var pixels = new SkiaImageCodec().Decode(File.ReadAllBytes(run.PathOf("last.png")), out _, out _)!;
        // Four bytes make a pixel, and one counts as white when its red, green and blue are all
        // above 150. Of the 360,000 pixels at 800 by 450, at least 100 and at most 120,000 may be
        // white.
        Assert.InRange(pixels.Chunk(4).Count(pixel => pixel[..3].Min() > 150), 100, pixels.Length / 4 / 3);
    }

    [Fact]
    public void A_start_notes_what_it_compiled_so_that_the_next_start_compiles_it_ahead()
    {
        using var run = new RunningProgram(ViewerProgram, display, "--frames 3");

        Assert.Equal(0, run.Finish().ExitCode);
        // Only one start is made: the check is that the notes exist and hold at least 10,000
        // bytes.
        Assert.InRange(new FileInfo(run.PathOf("start-up.jit")).Length, 10_000, long.MaxValue);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_unless_told_to_draw_off_screen()
    {
        // The first program gets no frame limit and must give up by itself; the second has one and
        // must end without a word.
        using var blind = new RunningProgram(ViewerProgram, null);
        using var offScreen = new RunningProgram(ViewerProgram, null, "--frames 3");

        var (exitCode, _, errors) = blind.Finish();

        Assert.NotEqual(0, exitCode);
        Assert.Contains("display", Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal((0, "", ""), offScreen.Finish());
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a full device")]
    public void A_screenshot_that_cannot_be_kept_is_refused_in_one_line_and_never_waited_on(string target)
    {
        var folder = Directory.CreateTempSubdirectory("quarv-shot-");
        try
        {
            // A pipe that nobody reads blocks whoever opens it to write, a folder cannot be opened
            // as a file, and /dev/full refuses each write as if the disk were full.
            var path = target switch
            {
                "a pipe" => Path.Combine(folder.FullName, "shot.png"),
                "a folder" => folder.FullName,
                _ => "/dev/full",
            };
            if (target == "a pipe")
                System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
            // The arguments are split at blanks, so the path must not contain one.
            using var run = new RunningProgram(ViewerProgram, null, $"--frames 3 --screenshot {path}");

            var (exitCode, _, errors) = run.Finish();

            Assert.Equal(1, exitCode);
            Assert.Contains("The screenshot cannot be written", Assert.Single(errors.TrimEnd().Split('\n')));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Opens the scene in the simulator within the test's own process and returns the pixel at the
    /// middle of the caption.
    /// </summary>
    private static Vec2 Place(string scene, string caption)
    {
        using var app = Journey.Start(scene);
        return Sight.PixelOf(Sight.CenterOf(app.Find(caption)));
    }

    /// <summary>Moves onto a button, sees its plate light up, and clicks.</summary>
    private void Click(RunningProgram viewer, Vec2 button, Vec2 beside, Color resting)
    {
        // One spot on the plate, set off from the caption's middle. If it falls between pixels,
        // Look returns more than one and First takes the lowest, leftmost one.
        var plate = new Rect(button + beside, Vec2.One);
        // The pointer is parked in a corner first; left where the last click was, it might already
        // be lighting this button up.
        display.MoveMouse(new Vec2(8, 8));
        viewer.WaitFor("the button", () => display.Look(plate).First() == resting);
        display.MoveMouse(button);
        // Clicking only after the plate has brightened makes sure that the program has noticed the
        // pointer.
        viewer.WaitFor("the button light up", () => display.Look(plate).First().G > resting.G + 0.03f);
        display.Xdotool("click", "1");
    }
}
