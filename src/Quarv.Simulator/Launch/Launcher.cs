using System.Runtime;
using Quarv.Engine.Desktop;
using QuarvSDK;

namespace Quarv.Simulator;

/// <summary>Runs a program on the simulator, in a window, from its command line.</summary>
public static class Launcher
{
    /// <summary>The exit code of a run that caught an exception, so that a script sees it, whether it ran for a set number of frames or was closed.</summary>
    public const int ExceptionsCaught = 3;

    /// <summary>The file in the data folder that lists the methods a start compiles, for the next start to compile ahead.</summary>
    internal const string StartUpProfile = "start-up.jit";

    /// <summary>Answers the process's exit code.</summary>
    public static int Run(SdkProgram program, string[] arguments) =>
        new CommandLine(program).Run(arguments, options => Run(program, options), Console.Error);

    private static int Run(SdkProgram program, LaunchOptions options)
    {
        try
        {
            CheckContent(program);
            using var log = OpenLog(options);
            CompileAhead(options.Simulator.DataFolder);
            // The first scene waits for the pop-up and renderer records' JSON mapping; a worker makes it while the window opens.
            SdkTemplates.PrepareAhead();
            using var host = new DesktopHost(options.Window);
            FrameLoop.Prepare(options.Simulator.SettingsFor(program), TimeProvider.System);
            Scenes.Loaded += scene => Log.Info($"Scene: {scene.Name}");
            var simulation = new Simulation(options.Simulator);
            simulation.Told += Console.Error.WriteLine;
            simulation.Launch(program);
            host.Run();
            if (options.Stats)
                Console.WriteLine(host.Statistics.ToJson());
            return Log.ExceptionCount is > 0 and var caught ? Caught(caught) : 0;
        }
        catch (DesktopException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static int Caught(int count)
    {
        Console.Error.WriteLine($"{count} exception{(count == 1 ? " was" : "s were")} caught in this run; each is printed above.");
        return ExceptionsCaught;
    }

    private static void CheckContent(SdkProgram program)
    {
        if (program.RequiredContent.Select(Resources.ContentPath).FirstOrDefault(folder => !Directory.Exists(folder)) is { } missing)
            throw new DesktopException($"{missing} is missing. Restore the program's Content folder and build it again.");
    }

    /// <summary>
    /// Compiles, on the other cores, the methods that the last start compiled, in the order it needed them, and notes this
    /// start's for the next one: most of the way to the first frame is compiling code that is run for the first time.
    /// </summary>
    private static void CompileAhead(string dataFolder)
    {
        if (!MayKeepProfileAt(Path.Combine(dataFolder, StartUpProfile)))
        {
            Log.Warning($"{StartUpProfile} in {dataFolder} is not a plain file of that folder, so this start compiles nothing ahead.");
            return;
        }

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(StartUpProfile);
    }

    // The runtime opens the profile by its path, following links and waiting on pipes, so it gets only a plain file or none yet.
    internal static bool MayKeepProfileAt(string path) =>
        new FileInfo(path).LinkTarget is null && PlainFile.KindOf(path) is FileKind.Missing or FileKind.Plain;

    private static RunLog OpenLog(LaunchOptions options)
    {
        try
        {
            return new RunLog(options.Simulator.DataFolder, options.Verbose);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DesktopException($"The data folder \"{options.Simulator.DataFolder}\" cannot be written. Name another with --data-dir.");
        }
    }
}
