/*
 * Runs the command line of a small sample program and checks what it prints, returns and passes
 * on. Each test hands Run the split arguments, a callback that Run calls to start the simulator,
 * and a writer for the errors. The callback throws, returns 0 or records its options, which shows
 * whether Run got as far as starting.
 */
using Quarv.Simulator.Service;

namespace Quarv.Simulator.Tests;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// With these two scenes "--scene start" is refused and "heart" offered instead, while a
    /// program's sole scene may be named.
    /// </summary>
    private readonly CommandLine commandLine = new(new SdkProgram("Sample", "sample", [new Scene("start", () => { }), new Scene("heart", () => { })]));
    private readonly StringWriter errors = new();

    public void Dispose() => errors.Dispose();

    [Theory]
    [InlineData("--device toaster", "glasses, headset, viewer")]
    [InlineData("--scene start", "choose heart")]
    [InlineData("--size 0x720", "1280x720")]
    [InlineData("--size big", "1280x720")]
    [InlineData("--frames -3", "from 1 to 2147483647")]
    [InlineData("--frames 99999999999", "from 1 to 2147483647")]
    [InlineData("--frames", "--frames")]
    [InlineData("--colour", "--colour")]
    public void A_mistake_gets_one_line_with_the_cure_and_starts_nothing(string arguments, string cure)
    {
        var code = commandLine.Run(arguments.Split(' '), _ => throw new InvalidOperationException("Started."), errors);

        Assert.NotEqual(0, code);
        // The trailing line break is trimmed first, as Split would otherwise yield an empty second
        // line and Single would fail.
        Assert.Contains(cure, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("--scene first", 0, "")]
    [InlineData("--scene second", 2, "--scene cannot be \"second\"; choose first. See --help.")]
    public void A_program_of_one_scene_may_name_it(string arguments, int code, string error)
    {
        var single = new CommandLine(new SdkProgram("Single", "single", [new Scene("first", () => { })]));

        // The 0 comes from the callback; the 2 is Run's own answer to a refused scene.
        Assert.Equal(code, single.Run(arguments.Split(' '), _ => 0, errors));
        Assert.Equal(error, errors.ToString().TrimEnd());
    }

    [Fact]
    public void Options_reach_the_simulator_and_the_window()
    {
        LaunchOptions? read = null;

        commandLine.Run("--device viewer --platform iphone --input gaze --stereo --scene heart --size 800x600 --frames 5 --data-dir d".Split(' '), Keep, errors);

        var expected = new SimulatorOptions { Device = HeadsetModel.Viewer, Platform = HostPlatform.IPhone, Input = InputMethod.Gaze };
        // The options are compared as a whole, so a setting not named here must also keep its
        // default.
        Assert.Equal(expected with { Stereo = true, Scene = "heart", DataFolder = "d" }, read!.Simulator);
        Assert.Equal((800, 600, 5), (read.Window.Width, read.Window.Height, read.Window.Frames));

        int Keep(LaunchOptions options)
        {
            read = options;
            return 0;
        }
    }
}
