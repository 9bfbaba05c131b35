using System.Collections.Concurrent;
using System.Reflection;

namespace Quarv.Simulator.Service;

/// <summary>The headset's system service and the hardware behind it, simulated inside the process.</summary>
/// <remarks>
/// The program reaches it through the Java bridge alone, by the members with Java's spelling (camelCase methods, UPPER_CASE constants).
/// The PascalCase members are the hardware: what a person or a test does to the devices, on the main thread.
/// </remarks>
public sealed class HeadsetService : IJavaHost, IDisposable
{
    internal const string Package = "com.zuvonorvane.mr.sdk.";
    internal const string CommonPackage = "com.zuvonorvane.mr.common.sdk.";

    [SurvivesReset]
    private static readonly Dictionary<string, Type> Classes = typeof(HeadsetService).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(JavaNameAttribute)))
        .ToDictionary(type => type.GetCustomAttribute<JavaNameAttribute>()!.Name);

    private readonly ConcurrentQueue<Action> forMainThread = new();

    private HeadsetService(ServiceOptions options)
    {
        Folder = Path.Combine(options.DataFolder ?? App.DataFolder, "service");
        Store = new PreferenceFile(Path.Combine(Folder, "store.json"));
        Thread = new ServiceThread(options.Stepped);
        Activity = new HostActivity(this);
        Connection = new Connection(this, options.ReadyDelay);
        Common = new CommonService(this, options.ReadyDelay);
        Analytics = new AnalyticsService(this);
        Setup = new SetupService(this);
        Device = new DeviceService(this, options.Device);
        Display = new DisplayService(this, options.Stereo || options.Device != HeadsetModel.Glasses);
        Tracking = new TrackingService(this);
        Interaction = new InteractionService(this, options.Controller);
        Camera = new CameraService(this);
        Casting = new CastingService(this);
        Voice = new VoiceService(this);
        Audio = new AudioService(this);
        Platform = new PlatformService(this);
        Packages = new PackageService(this);
        Sensors = new SensorService(this);
        Config = new ConfigService(this);
    }

    /// <summary>Something the host would show the user, such as its launcher; raised on the main thread.</summary>
    public event Action<string>? Notice;

    /// <summary>The service that the Java bridge is connected to.</summary>
    public static HeadsetService Current =>
        JavaRuntime.Host as HeadsetService ?? throw new InvalidOperationException("No service is running.");

    /// <summary>The service's version and API levels.</summary>
    public BuildInfo Build { get; } = new();
    /// <summary>The connection with the program: readiness and faults.</summary>
    public Connection Connection { get; }
    /// <summary>The common API's object.</summary>
    public CommonService Common { get; }
    /// <summary>The analytics API's object.</summary>
    public AnalyticsService Analytics { get; }
    /// <summary>The set-up API's object.</summary>
    public SetupService Setup { get; }
    /// <summary>The headset.</summary>
    public DeviceService Device { get; }
    /// <summary>The headset's display.</summary>
    public DisplayService Display { get; }
    /// <summary>The head tracking.</summary>
    public TrackingService Tracking { get; }
    /// <summary>The controllers, haptics and soft input.</summary>
    public InteractionService Interaction { get; }
    /// <summary>The headset's camera.</summary>
    public CameraService Camera { get; }
    /// <summary>Screen casting.</summary>
    public CastingService Casting { get; }
    /// <summary>Voice recognition.</summary>
    public VoiceService Voice { get; }
    /// <summary>The headset's audio equaliser.</summary>
    public AudioService Audio { get; }
    /// <summary>The host's battery and build.</summary>
    public PlatformService Platform { get; }
    /// <summary>The installed packages.</summary>
    public PackageService Packages { get; }
    /// <summary>The headset's light and proximity sensors.</summary>
    public SensorService Sensors { get; }
    /// <summary>The device configuration.</summary>
    public ConfigService Config { get; }

    /// <summary>The handheld controller or the phone standing in for it.</summary>
    public Controller Controller => Interaction.Controller;

    /// <summary>The phone's soft keyboard.</summary>
    public PhoneKeyboard PhoneKeyboard => Interaction.PhoneKeyboard;

    /// <summary>The APIs that the activity hands out; their callbacks die with the service.</summary>
    public IEnumerable<ServiceArea> Apis =>
        [Setup, Device, Display, Tracking, Interaction, Camera, Casting, Voice, Audio, Platform, Packages, Sensors, Config];

    /// <summary>Where the service keeps its store, photos and recordings.</summary>
    public string Folder { get; }

    internal static long Nanoseconds => (long)(Clock.RealTime * 1e9);

    internal PreferenceFile Store { get; }

    internal ServiceThread Thread { get; }

    internal HostActivity Activity { get; }

    /// <summary>Connects the Java bridge to a new service. It answers once the first scene is awake, and ends with the engine.</summary>
    public static HeadsetService Start(ServiceOptions? options = null)
    {
        var service = new HeadsetService(options ?? new ServiceOptions());
        JavaRuntime.Host = service;
        FrameLoop.Woken += service.Step;
        FrameLoop.BeforeFrame += service.Step;
        FrameLoop.Stopped += service.Dispose;
        return service;
    }

    /// <summary>Delivers what is due and waits for it. The frame loop calls this before each frame.</summary>
    public void Step()
    {
        Thread.Step();
        while (forMainThread.TryDequeue(out var action))
            action();
    }

    /// <summary>Waits until every callback made so far has been delivered.</summary>
    public void Flush()
    {
        Thread.PostAfter(0, static () => { });
        Thread.Step();
    }

    /// <summary>Stops the service's thread and leaves the engine's frames and host runtime.</summary>
    public void Dispose()
    {
        FrameLoop.Woken -= Step;
        FrameLoop.BeforeFrame -= Step;
        FrameLoop.Stopped -= Dispose;
        Thread.Dispose();
        if (JavaRuntime.Host == this)
            JavaRuntime.Host = null;
    }

    Type? IJavaHost.FindClass(string name) => Classes.GetValueOrDefault(name);

    internal void Show(string notice) => OnMainThread(() => Notice?.Invoke(notice));

    internal void OnMainThread(Action action) => forMainThread.Enqueue(action);
}
