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

    public BuildInfo Build { get; } = new();
    public Connection Connection { get; }
    public CommonService Common { get; }
    public AnalyticsService Analytics { get; }
    public SetupService Setup { get; }
    public DeviceService Device { get; }
    public DisplayService Display { get; }
    public TrackingService Tracking { get; }
    public InteractionService Interaction { get; }
    public CameraService Camera { get; }
    public CastingService Casting { get; }
    public VoiceService Voice { get; }
    public AudioService Audio { get; }
    public PlatformService Platform { get; }
    public PackageService Packages { get; }
    public SensorService Sensors { get; }
    public ConfigService Config { get; }

    public Controller Controller => Interaction.Controller;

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
