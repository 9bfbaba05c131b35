using Quarv.Simulator.Casting;
using Quarv.Simulator.Controls;
using Quarv.Simulator.Service;
using ScreenCasting;

namespace Quarv.Simulator;

/// <summary>Everything that stands in for hardware around one run of a program, with or without a window.</summary>
public sealed class Simulation
{
    /// <summary>The first scene has to have started, and the rig to stand, before the program may leave it.</summary>
    private const int StartUpFrames = 2;

    private readonly SimulatorOptions options;

    /// <summary>Switches the hardware on. The frame loop must be prepared, and not yet launched.</summary>
    public Simulation(SimulatorOptions options)
    {
        this.options = options;
        if (App.IsIPhone)
            Phone = new SimulatedPhone();
        if (!App.IsAndroid)
            return;

        Service = HeadsetService.Start(new ServiceOptions
        {
            Device = options.Device,
            Stereo = options.Stereo,
            Stepped = options.Stepped,
            ReadyDelay = options.ReadyDelay,
            Controller = options.Input switch
            {
                InputMethod.Controller => ControllerKind.Physical,
                InputMethod.Phone => ControllerKind.Phone,
                _ => ControllerKind.None,
            },
        });
        IVideoChannelProvider.Current = Cast = new CastServer(Service.Casting);
        FrameLoop.Stopped += Cast.Dispose;
    }

    /// <summary>The headset service, on Android.</summary>
    public HeadsetService? Service { get; }

    /// <summary>Where a screen cast goes, on Android.</summary>
    public CastServer? Cast { get; }

    /// <summary>The iPhone's hardware, on the iPhone.</summary>
    public SimulatedPhone? Phone { get; }

    /// <summary>The mouse and keys standing in for the hardware.</summary>
    public Desk Desk { get; private set; } = null!;

    /// <summary>Raised with what the simulator tells the developer about the program, which the window shows too.</summary>
    public event Action<string>? Told;

    /// <summary>Starts the service and the program's first scene.</summary>
    public void Launch(SdkProgram program)
    {
        var root = new SceneObject("Simulator") { SurvivesSceneLoads = true };
        Desk = root.Add(new Desk(Service, Phone));
        if (Service is not null)
            root.Add(new PhoneKeyboardView(Service.PhoneKeyboard));
        root.Add(new SimulatorOverlay(this));
        FrameLoop.Launch(program.Scenes);
        // The first scene is where start-up ends anyway; loading it again would set the SDK up twice.
        if (options.Scene is { } scene && scene != program.Scenes[0].Name)
            Desk.StartRoutine(GoTo(scene));
    }

    internal void Tell(string text)
    {
        Log.Warning(text);
        Told?.Invoke(text);
    }

    private static IEnumerable<Wait> GoTo(string scene)
    {
        yield return Wait.Until(() => Clock.Frame >= StartUpFrames);
        Scenes.Load(scene);
    }
}
