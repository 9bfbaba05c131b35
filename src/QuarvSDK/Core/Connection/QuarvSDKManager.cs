using System.Runtime.CompilerServices;

namespace QuarvSDK;

/// <summary>Holds the service's API objects, the host's activity and the proxy through which the service reports its state.</summary>
public class QuarvSDKManager : SimpleSingleton<QuarvSDKManager>
{
    // From this level on the service has audio and casting.
    private const int CurrentServiceLevel = 5;

    /// <summary>The interaction API: controllers, haptics, soft input and gamepads.</summary>
    public QuarvInteractionAPI? InteractionAPI;
    /// <summary>The tracking API: the head pose and recenter data.</summary>
    public QuarvTrackingAPI? TrackingAPI;
    /// <summary>The camera API.</summary>
    public QuarvCameraAPI? CameraAPI;
    /// <summary>The display API.</summary>
    public QuarvDisplayAPI? DisplayAPI;
    /// <summary>The device API: the headset itself.</summary>
    public QuarvDeviceAPI? DeviceAPI;
    /// <summary>The voice API.</summary>
    public QuarvVoiceAPI? VoiceAPI;
    /// <summary>The analytics API.</summary>
    public QuarvAnalyticsAPI? AnalyticsAPI;
    /// <summary>The set-up API: the companion app and the host's set-up.</summary>
    public QuarvSetupAPI? SetupAPI;
    /// <summary>The platform API: the host's build and battery.</summary>
    public QuarvPlatformAPI? PlatformAPI;
    /// <summary>The sensor API.</summary>
    public QuarvSensorAPI? SensorAPI;
    /// <summary>The package API.</summary>
    public QuarvPackageAPI? PackageAPI;
    /// <summary>The config API: the device's configuration.</summary>
    public QuarvConfigAPI? ConfigAPI;
    /// <summary>The build API: the SDK's and the service's versions and levels.</summary>
    public QuarvBuildAPI? BuildAPI;
    /// <summary>Null when the service's API level was below 5 as the manager was made.</summary>
    public QuarvAudioAPI? AudioAPI;

    /// <summary>Null when the service's API level was below 5 as the manager was made.</summary>
    public QuarvScreenCastAPI? ScreenCastAPI;

    /// <summary>The host's activity; null until <see cref="InitalizeObject"/> runs on Android.</summary>
    public volatile JavaObject? activity;

    private readonly QuarvServiceslistenerCallBack Quarv_Services_listenerCallBack = new();
    private readonly JavaClass managerClass = new(QuarvConstant.SDK_PACKAGE);
    private JavaObject? serviceManager;

    private QuarvSDKManager() => AssignApiInstances();

    /// <summary>The manager, made on the first read, when it takes the API objects.</summary>
    public static QuarvSDKManager Instance => GetOrCreate(() => new QuarvSDKManager());

    /// <summary>The code of a failed bind, read from the service at every access; 0 off Android.</summary>
    public int ERROR_SERVICE_BIND_FAIL => ErrorCode();

    /// <summary>The code of a killed service, read from the service at every access; 0 off Android.</summary>
    public int ERROR_SERVICE_KILLED => ErrorCode();

    /// <summary>The code of a missing companion app, read from the service at every access; 0 off Android.</summary>
    public int ERROR_NO_COMPANION_APP => ErrorCode();

    private JavaObject? Activity => App.IsAndroid ? activity : null;

    private JavaObject? ServiceManager => App.IsAndroid ? serviceManager ??= managerClass.Call<JavaObject>("getInstance") : null;

    /// <summary>Takes every API object; audio and screen casting only from service API level 5.</summary>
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

    /// <summary>Forgets every API object; nothing in the SDK calls it.</summary>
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

    /// <summary>The host's activity, logging a line at every call.</summary>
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

    /// <summary>Stops the service telling this program of its state; nothing without an activity.</summary>
    public void unregisterCoreCallback() => Activity?.Call("unregisterCoreCallback", Quarv_Services_listenerCallBack);

    /// <summary>Whether the service says it is ready; always on an iPhone, never without an activity.</summary>
    public bool isServiceReady() => Activity?.Call<bool>("isServiceReady") ?? App.IsIPhone;

    /// <summary>Reads one of the service's shown-once flags; without a service everything counts as shown.</summary>
    public int getSystemUIDisplayState(string key) => ServiceManager?.Call<int>("getSystemUIDisplayState", key) ?? 1;

    /// <summary>Stores whether a system pop-up was shown; nothing in the editor or off Android.</summary>
    public void setSystemUIDisplayState(string key, int state) => ServiceManager?.Call("setSystemUIDisplayState", key, state);

    /// <summary>The first value on Android, the second elsewhere.</summary>
    public int GetValues(int valueAndroid, int valueIOS) => App.IsAndroid ? valueAndroid : valueIOS;

    private int ErrorCode([CallerMemberName] string name = "") => App.IsAndroid ? managerClass.Field<int>(name) : 0;

    /// <summary>The service's state changes, raised on its threads.</summary>
    public static class CoreCallback
    {
        /// <summary>
        /// The service's own ready notification, which <see cref="QuarvManager"/> answers by binding the APIs. An application
        /// listens to <see cref="QuarvManager.onServicesReady"/> instead, which follows once the APIs can be called.
        /// </summary>
        public static Action? onServicesReady;

        /// <summary>
        /// The connection's errors, the one of the two <c>onServiceError</c> actions that an application listens to: no
        /// companion app, service killed or bind failure, compared with this manager's error codes. Raised on the service's
        /// thread; the system UI already tells the user.
        /// </summary>
        public static Action<int>? onServiceError;

        /// <summary>The host asks the program to free memory, at a level of urgency; raised on the service's thread.</summary>
        public static Action<int>? onTrimMemory;
    }

    /// <summary>The values and keys of the flags in which the service remembers which pop-ups the user has seen.</summary>
    public static class SystemUIDisplayState
    {
        /// <summary>The value of a flag that says the pop-up was shown; 1 in the editor and on an iPhone.</summary>
        public static int STATE_YES => Read(1);
        /// <summary>The value of a flag that says the pop-up was not shown; 0 in the editor and on an iPhone.</summary>
        public static int STATE_NO => Read(0);

        /// <summary>The key of the controller-connected pop-up.</summary>
        public static string CONTROLLER_CONNECTED_SHOWN => Read("");
        /// <summary>The key of the controller-disconnected pop-up.</summary>
        public static string CONTROLLER_DISCONNECTED_SHOWN => Read("");
        /// <summary>The key of the phone-connected pop-up.</summary>
        public static string VIRTUAL_CONTROLLER_CONNECTED_SHOWN => Read("");
        /// <summary>The key of the phone-disconnected pop-up.</summary>
        public static string VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN => Read("");
        /// <summary>The key of the controller's low-battery pop-up.</summary>
        public static string CONTROLLER_BATTERY_LOW_SHOWN => Read("");
        /// <summary>The key of the controller's very-low-battery pop-up.</summary>
        public static string CONTROLLER_BATTERY_VERY_LOW_SHOWN => Read("");
        /// <summary>The key of the controller's critical-battery pop-up.</summary>
        public static string CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN => Read("");
        /// <summary>The key of the user's choice never to see the controller-out-of-view pop-up.</summary>
        public static string CONTROLLER_OUT_OF_VIEW_DONOTSHOW => Read("");
        /// <summary>The key of the host's low-battery pop-up.</summary>
        public static string SYSTEM_BATTERY_LOW_SHOWN => Read("");
        /// <summary>The key of the host's very-low-battery pop-up.</summary>
        public static string SYSTEM_BATTERY_VERY_LOW_SHOWN => Read("");
        /// <summary>The key of the host's critical-battery pop-up.</summary>
        public static string SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN => Read("");

        private static T Read<T>(T withoutService, [CallerMemberName] string name = "") =>
            App.IsAndroid ? new JavaClass(QuarvConstant.SYSTEM_UI_STATE_CLASS).Field<T>(name) ?? withoutService : withoutService;
    }
}
