using System.Runtime.CompilerServices;

namespace QuarvSDK;

/// <summary>Holds the service's API objects, the host's activity and the proxy through which the service reports its state.</summary>
public class QuarvSDKManager : SimpleSingleton<QuarvSDKManager>
{
    // From this level on the service has audio and casting.
    private const int CurrentServiceLevel = 5;

    public QuarvInteractionAPI? InteractionAPI;
    public QuarvTrackingAPI? TrackingAPI;
    public QuarvCameraAPI? CameraAPI;
    public QuarvDisplayAPI? DisplayAPI;
    public QuarvDeviceAPI? DeviceAPI;
    public QuarvVoiceAPI? VoiceAPI;
    public QuarvAnalyticsAPI? AnalyticsAPI;
    public QuarvSetupAPI? SetupAPI;
    public QuarvPlatformAPI? PlatformAPI;
    public QuarvSensorAPI? SensorAPI;
    public QuarvPackageAPI? PackageAPI;
    public QuarvConfigAPI? ConfigAPI;
    public QuarvBuildAPI? BuildAPI;
    public QuarvAudioAPI? AudioAPI;
    public QuarvScreenCastAPI? ScreenCastAPI;

    public volatile JavaObject? activity;

    private readonly QuarvServiceslistenerCallBack Quarv_Services_listenerCallBack = new();
    private readonly JavaClass managerClass = new(QuarvConstant.SDK_PACKAGE);
    private JavaObject? serviceManager;

    private QuarvSDKManager() => AssignApiInstances();

    public static QuarvSDKManager Instance => GetOrCreate(() => new QuarvSDKManager());

    public int ERROR_SERVICE_BIND_FAIL => ErrorCode();

    public int ERROR_SERVICE_KILLED => ErrorCode();

    public int ERROR_NO_COMPANION_APP => ErrorCode();

    private JavaObject? Activity => App.IsAndroid ? activity : null;

    private JavaObject? ServiceManager => App.IsAndroid ? serviceManager ??= managerClass.Call<JavaObject>("getInstance") : null;

    public void AssignApiInstances()
    {
        InteractionAPI = QuarvInteractionAPI.Instance;
        TrackingAPI = QuarvTrackingAPI.Instance;
        CameraAPI = QuarvCameraAPI.Instance;
        DisplayAPI = QuarvDisplayAPI.Instance;
        DeviceAPI = QuarvDeviceAPI.Instance;
        VoiceAPI = QuarvVoiceAPI.Instance;
        AnalyticsAPI = QuarvAnalyticsAPI.Instance;
        SetupAPI = QuarvSetupAPI.Instance;
        PlatformAPI = QuarvPlatformAPI.Instance;
        SensorAPI = QuarvSensorAPI.Instance;
        PackageAPI = QuarvPackageAPI.Instance;
        BuildAPI = QuarvBuildAPI.Instance;
        ConfigAPI = QuarvConfigAPI.Instance;
        if (BuildAPI.serviceApiLevel() < CurrentServiceLevel)
            return;

        Log.Info("TMP => Setting Audio and ScreenCast APIs");
        AudioAPI = QuarvAudioAPI.Instance;
        ScreenCastAPI = QuarvScreenCastAPI.Instance;
    }

    public void DestroyApiInstances()
    {
        (InteractionAPI, TrackingAPI, CameraAPI, DisplayAPI, DeviceAPI) = (null, null, null, null, null);
        (VoiceAPI, AnalyticsAPI, SetupAPI, PlatformAPI, SensorAPI) = (null, null, null, null, null);
        (PackageAPI, ConfigAPI, BuildAPI, AudioAPI, ScreenCastAPI) = (null, null, null, null, null);
    }

    /// <summary>Fetches the host's activity.</summary>
    public void InitalizeObject()
    {
        if (App.IsAndroid)
            activity = QuarvConstant.CurrentActivity;
    }

    public JavaObject? getCurrentActivity()
    {
        Log.Info("=== > Get Current Acticity ");
        return activity;
    }

    /// <summary>Asks to be told of the service's state. An iPhone has no service to wait for, so there it is ready at once.</summary>
    public bool registerCoreCallback()
    {
        var proxy = Quarv_Services_listenerCallBack;
        if (App.IsIPhone)
        {
            proxy.onServiceReady();
            return true;
        }

        return Activity is { } host && ServiceBinding.Register(host, proxy, method: "registerCoreCallback");
    }

    public void unregisterCoreCallback() => Activity?.Call("unregisterCoreCallback", Quarv_Services_listenerCallBack);

    public bool isServiceReady() => Activity?.Call<bool>("isServiceReady") ?? App.IsIPhone;

    /// <summary>Reads one of the service's shown-once flags; without a service everything counts as shown.</summary>
    public int getSystemUIDisplayState(string key) => ServiceManager?.Call<int>("getSystemUIDisplayState", key) ?? 1;

    public void setSystemUIDisplayState(string key, int state) => ServiceManager?.Call("setSystemUIDisplayState", key, state);

    public int GetValues(int valueAndroid, int valueIOS) => App.IsAndroid ? valueAndroid : valueIOS;

    private int ErrorCode([CallerMemberName] string name = "") => App.IsAndroid ? managerClass.Field<int>(name) : 0;

    /// <summary>The service's state changes, raised on its threads.</summary>
    public static class CoreCallback
    {
        public static Action? onServicesReady;
        public static Action<int>? onServiceError;
        public static Action<int>? onTrimMemory;
    }

    /// <summary>The values and keys of the flags in which the service remembers which pop-ups the user has seen.</summary>
    public static class SystemUIDisplayState
    {
        public static int STATE_YES => Read(1);
        public static int STATE_NO => Read(0);

        public static string CONTROLLER_CONNECTED_SHOWN => Read("");
        public static string CONTROLLER_DISCONNECTED_SHOWN => Read("");
        public static string VIRTUAL_CONTROLLER_CONNECTED_SHOWN => Read("");
        public static string VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN => Read("");
        public static string CONTROLLER_BATTERY_LOW_SHOWN => Read("");
        public static string CONTROLLER_BATTERY_VERY_LOW_SHOWN => Read("");
        public static string CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN => Read("");
        public static string CONTROLLER_OUT_OF_VIEW_DONOTSHOW => Read("");
        public static string SYSTEM_BATTERY_LOW_SHOWN => Read("");
        public static string SYSTEM_BATTERY_VERY_LOW_SHOWN => Read("");
        public static string SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN => Read("");

        private static T Read<T>(T withoutService, [CallerMemberName] string name = "") =>
            App.IsAndroid ? new JavaClass(QuarvConstant.SYSTEM_UI_STATE_CLASS).Field<T>(name) ?? withoutService : withoutService;
    }
}
