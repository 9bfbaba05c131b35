using System.Diagnostics;

namespace QuarvSDK;

/// <summary>Builds the stereo view for the connected headset once the service is ready, and stands for that headset afterwards.</summary>
public partial class QuarvRigManager : QuarvPersistance<QuarvRigManager>
{
    /// <summary>The name of the rig that follows the head.</summary>
    public const string localRig = "localRig";
    /// <summary>The name of the rig that stays in the world.</summary>
    public const string globalRig = "globalRig";

    /// <summary>Whether the back action on the glasses asks to exit the application.</summary>
    public bool setHomePage;

    /// <summary>The frame rate that the rig asks the engine for.</summary>
    public int setTargetFrameRate = 60;

    /// <summary>Set by a mode change that the service reports, so that the mode found at start-up shows no pop-up.</summary>
    internal volatile bool canShowARVRPopup;

    private readonly Dictionary<string, object> analyticsEventParams = [];
    private volatile QuarvDeviceAPI? deviceAPI;
    private volatile QuarvDisplayAPI? displayAPI;
    private QuarvRendererAbstract? quarvRendererAbstract;
    private bool isDuplicate;

    /// <summary>The kinds of headset, numbered as the service numbers them.</summary>
    public enum DeviceType
    {
        /// <summary>The editor's view, without a headset.</summary>
        Editor = 0,
        /// <summary>The earlier, closed headset.</summary>
        ZuvoMirrak = 1,
        /// <summary>The augmented-reality glasses.</summary>
        ZuvoGlass = 2,
        /// <summary>A phone in a cardboard-style viewer.</summary>
        ZuvoCardboard = 3,
    }

    /// <summary>The variants of the phone viewer.</summary>
    public enum SubDeviceType
    {
        /// <summary>The full cardboard-style viewer.</summary>
        ZuvoYeld = 0,
        /// <summary>The lighter cardboard-style viewer.</summary>
        ZuvoYeldLite = 1,
    }

    /// <summary>Whether the user sees the room or a sky behind the scene.</summary>
    public enum DeviceMode
    {
        /// <summary>See-through.</summary>
        AR = 1,
        /// <summary>Closed.</summary>
        VR = 2,
    }

    /// <summary>The last result of <see cref="GetHeadObject"/>.</summary>
    public SceneObject? Head { get; private set; }

    /// <summary>The service's device id as it is, which need not be one of the named kinds.</summary>
    public DeviceType Type { get; private set; }

    internal SubDeviceType SubType { get; private set; }

    internal DeviceMode DVMode { get; private set; }

    internal static QuarvDisplayManager.DisplayMode DPMode => default;

    internal QuarvRendererConfigAbstract rendererConfig { get; private set; } = new QuarvRendererConfigEditor();

    /// <summary>The renderer JSON of the last set-up.</summary>
    internal string ShaderData { get; private set; } = "";

    internal static string DefaultShaderData => BuiltInShaderData(fieldOfView: 50);

    internal static string DefaultShaderDataZuvoGlass => BuiltInShaderData(fieldOfView: 20);

    private bool FollowsTheService => !App.IsEditor && !isDuplicate;

    /// <summary>The object that the user looks from; null until the rig is built.</summary>
    public SceneObject? GetHeadObject() => Head = Type == DeviceType.ZuvoGlass ? GetRenderer()?.GetHeadObject() : Camera.Main?.Owner;

    /// <summary>Chooses the device that the rig is built for.</summary>
    public void SetSelectedDevice(DeviceType device, SubDeviceType subDevice) => (Type, SubType) = (device, subDevice);

    internal QuarvRendererAbstract? GetRenderer() => quarvRendererAbstract.OrNull();

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        isDuplicate = Instance != this;
        if (isDuplicate)
            return;

        if (App.IsEditor)
            Setup();
        else if (QuarvManager.Instance?.isServiceReady() == true)
            OnServicesReady();
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (App.IsIPhone)
            Gyroscope.Enabled = true;
        if (!FollowsTheService)
            return;
        Listen(true);
        StartRoutine(SendEvent(static analytics => analytics.EVENT_QRZSY_RIGENABLED));
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        App.TargetFrameRate = setTargetFrameRate;
        if (FollowsTheService && QuarvManager.Instance is { } manager && manager.isServiceReady())
        {
            Log.Info($"QuarvManager.Instance.GetDeviceAPI() == null {manager.GetDeviceAPI() is null}");
            StartRoutine(SendEvent(static analytics => analytics.EVENT_QRZSY_RIGINITIALIZED));
        }

        canShowARVRPopup = false;
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        if (!FollowsTheService)
            return;
        Listen(false);
        WriteEventIfReady(static analytics => analytics.EVENT_QRZSY_RIGDISABLED);
    }

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        if (FollowsTheService)
            WriteEventIfReady(static analytics => analytics.EVENT_QRZSY_RIGDESTROYED);
        base.OnRemoved();
    }

    private static string BuiltInShaderData(int fieldOfView) => $$$"""
        {"fieldOfView":"{{{fieldOfView}}}","ipdOffset":"-0.1","verticalOffset":"0",
        "sh_distortionScale": {"x":0.45,"y":0.5,"z":0,"w":0},"sh_distortionOffset": {"x":0.04,"y":0,"z":0,"w":0},
        "sh_ipdOffset": {"x":0.055,"y":0.15,"z":0,"w":0},
        "referenceScreenSize": {"x":4.5,"y":2.5},"currentScreenSize": {"x":4.5,"y":2.5},
        "sh_rotationAngleLeft":"3.7","sh_rotationAngleRight":"-1","   ScreenResolution": {"x":1920,"y":1080},
        "minIPDOffset":"0","maxIPDOffset":"0.12","nearPlaneDist":"0.65","nearPlaneScale":"0.009",
        "vuforiaOffset": {"x":0,"y":0,"z":0}}
        """.ReplaceLineEndings("");

    // The API objects exist as long as the SDK manager does, so there is nothing to wait for.
    private void OnServicesReady()
    {
        deviceAPI = QuarvManager.Instance?.GetDeviceAPI() ?? deviceAPI;
        displayAPI = QuarvManager.Instance?.GetDisplayAPI() ?? displayAPI;
        MainThreadDispatcher.Execute(Setup);
    }

    private void Setup()
    {
        Log.Info($"--- {nameof(Setup)} Is Device API is null: {deviceAPI is null} , {new StackTrace()}");
        var device = App.IsEditor ? null : deviceAPI;
        if (IsDestroyed || (device is null && !App.IsEditor))
            return;

        Type = (DeviceType?)device?.getDeviceId() ?? DeviceType.Editor;
        DVMode = (DeviceMode?)device?.getDeviceMode() ?? DeviceMode.AR;
        Log.Info($"--- mode {Type}, {DVMode}");

        rendererConfig = Type switch
        {
            DeviceType.Editor => new QuarvRendererConfigEditor(),
            DeviceType.ZuvoMirrak => new QuarvRendererConfigZuvoMirrak(),
            DeviceType.ZuvoCardboard => new QuarvRendererConfigZuvoCardboard(),
            _ => new QuarvRendererConfigZuvoGlass(),
        };
        if (Type is not (DeviceType.Editor or DeviceType.ZuvoCardboard))
            Ipd = IPD;

        ShaderData = device is null ? DefaultShaderData : device.getDeviceData();
        if (ShaderData == "" && Type == DeviceType.ZuvoGlass)
            ShaderData = DefaultShaderDataZuvoGlass;
        rendererConfig.UpdateConfigData(ShaderData);

        Log.Info("Building the Rig");
        quarvRendererAbstract = QuarvRigBuilder.Build(this);
        if (device is null)
            return;
        if (displayAPI is { } display)
            quarvRendererAbstract.UpdateDisplayMode((QuarvDisplayManager.DisplayMode)display.getDisplayMode());
        quarvRendererAbstract.UpdateDeviceMode(device.getDeviceMode());
    }

    private IEnumerable<Wait> SendEvent(Func<QuarvAnalyticsManager, string?> eventName)
    {
        while (QuarvAnalyticsManager.Instance is { isAnalyticsAPIReady: false })
            yield return Wait.Seconds(0.1f);
        WriteEventIfReady(eventName);
    }

    private void WriteEventIfReady(Func<QuarvAnalyticsManager, string?> eventName)
    {
        if (QuarvAnalyticsManager.Instance is { isAnalyticsAPIReady: true, PARAMETERS_WYD_RIGTYPE: { } key } analytics)
            analytics.WriteEvent(eventName(analytics), GetAnalyticsRigType(key));
    }

    private Dictionary<string, object> GetAnalyticsRigType(string key)
    {
        analyticsEventParams.Clear();
        analyticsEventParams[key] = QuarvTrackerManager.Instance is { IsLocalRig: true } ? localRig : globalRig;
        return analyticsEventParams;
    }
}
