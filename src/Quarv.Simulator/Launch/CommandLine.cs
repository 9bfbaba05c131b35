/*
 * Turns the program's arguments into LaunchOptions and passes them to the caller's run function.
 * Each option carries its own check, a validator for a fixed choice or a parser for a size or
 * count, so Run finds mistakes in the parse result before anything starts. Read is reached only
 * when there are none, and so converts values without checking them again.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quarv.Engine.Desktop;
using Quarv.Simulator.Service;

namespace Quarv.Simulator;

/// <summary>The options that every program on the simulator takes.</summary>
internal sealed class CommandLine
{
    private const int LargestSide = 8192;

    private readonly SdkProgram program;
    /// <summary>
    /// The first value of each choice is its default, and each must match a name in the enum that
    /// Read parses it into, apart from case.
    /// </summary>
    private readonly Option<string> device = Choice("--device", "The headset to simulate.", "glasses", "headset", "viewer");
    private readonly Option<string> platform = Choice("--platform", "The host that the SDK believes it runs on.", "android", "iphone", "editor");
    private readonly Option<string> input = Choice("--input", "What the mouse stands in for.", "controller", "phone", "gaze");
    private readonly Option<bool> stereo = new("--stereo") { Description = "Start the glasses in 3D display mode." };
    private readonly Option<string> scene;
    /// <summary>
    /// ParseSize reads the first token without a check, so the option demands exactly one argument.
    /// </summary>
    private readonly Option<(int Width, int Height)?> size = new("--size") { Description = "The window's size. [default: 1280x720]", HelpName = "WxH", Arity = ArgumentArity.ExactlyOne, CustomParser = ParseSize };
    private readonly Option<string> dataFolder = new("--data-dir") { Description = "Where preferences, the service's store and the log go.", HelpName = "DIR" };
    private readonly Option<int?> frames = new("--frames") { Description = "Quit after N frames; with no display, draw off screen. A run that caught an exception exits with code 3.", HelpName = "N", CustomParser = ParseFrames };
    private readonly Option<string> screenshot = new("--screenshot") { Description = "Write the last frame as PNG.", HelpName = "FILE" };
    private readonly Option<bool> stats = new("--stats") { Description = "At exit, print what the frames cost as one line of JSON." };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Also write the engine's log to the console." };

    public CommandLine(SdkProgram program)
    {
        this.program = program;
        scene = new Option<string>("--scene") { Description = "After start-up, go straight to this scene." };
        // Unlike the fixed choices this has no default: without --scene the value stays null.
        Restrict(scene, [.. program.Destinations]);
    }

    /// <summary>Runs with the parsed options, or prints the help or one line about a mistake. Answers the exit code.</summary>
    public int Run(string[] arguments, Func<LaunchOptions, int> run, TextWriter errors)
    {
        // An option missing from this list would be refused as unknown.
        var command = new RootCommand(program.Name) { device, platform, input, stereo, scene, size, dataFolder, frames, screenshot, stats, verbose };
        command.SetAction(parsed => run(Read(parsed)));
        var result = command.Parse(arguments);
        // Only the first mistake is printed, and run is not called. With the library's handler
        // off, an exception from run reaches the caller instead of becoming an exit code here.
        if (result.Errors is not [var mistake, ..])
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        errors.WriteLine($"{mistake.Message} See --help.");
        return 2;
    }

    private static Option<string> Choice(string name, string description, params string[] values) =>
        Restrict(new Option<string>(name) { Description = description, DefaultValueFactory = _ => values[0] }, values);

    private static Option<string> Restrict(Option<string> option, string[] values)
    {
        option.HelpName = string.Join('|', values);
        option.Validators.Add(result =>
        {
            // An option that was not given has no token and passes. The comparison minds case, so
            // "Glasses" is refused although Enum.Parse would take it.
            if (result.Tokens is [{ Value: var value }] && !values.Contains(value))
                result.AddError($"{option.Name} cannot be \"{value}\"; choose {string.Join(", ", values)}.");
        });
        return option;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // "1280x720" splits into two numbers and passes. "1280" and "1x2x3" have the wrong number
        // of parts, and "0x720" and "9000x720" fall outside the range.
        if (result.Tokens[0].Value.Split('x', 'X') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width is > 0 and <= LargestSide && height is > 0 and <= LargestSide)
            return (width, height);

        result.AddError($"--size needs a width and a height from 1 to {LargestSide}, such as 1280x720.");
        // The null is not taken for an absent size, because the error just added stops Run before
        // Read.
        return null;
    }

    private static int? ParseFrames(ArgumentResult result)
    {
        // Zero, negative numbers and those too large for an int all end in the error below.
        if (int.TryParse(result.Tokens[0].Value, out var count) && count > 0)
            return count;

        result.AddError($"--frames needs a whole number from 1 to {int.MaxValue}.");
        return null;
    }

    private LaunchOptions Read(ParseResult parsed)
    {
        // DoNotVerify gives the path even when the folder does not exist yet; without it the
        // result would be empty and the data folder relative to the working directory.
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var simulator = new SimulatorOptions
        {
            Device = Enum.Parse<HeadsetModel>(parsed.GetRequiredValue(device), ignoreCase: true),
            Platform = Enum.Parse<HostPlatform>(parsed.GetRequiredValue(platform), ignoreCase: true),
            Input = Enum.Parse<InputMethod>(parsed.GetRequiredValue(input), ignoreCase: true),
            Stereo = parsed.GetValue(stereo),
            Scene = parsed.GetValue(scene),
            DataFolder = parsed.GetValue(dataFolder) ?? Path.Combine(userData, "Quarv", program.ApplicationId),
        };
        var window = new DesktopOptions { Title = program.Name, Frames = parsed.GetValue(frames), Screenshot = parsed.GetValue(screenshot) };
        // The pattern fails on null, so without --size the window keeps the defaults of
        // DesktopOptions.
        if (parsed.GetValue(size) is var (width, height))
            window = window with { Width = width, Height = height };
        return new LaunchOptions(simulator, window, parsed.GetValue(stats), parsed.GetValue(verbose));
    }
}
