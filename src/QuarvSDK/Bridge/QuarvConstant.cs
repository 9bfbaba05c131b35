namespace QuarvSDK;

/// <summary>The names of the service's Java classes and callback interfaces.</summary>
public static class QuarvConstant
{
    /// <summary>The value of BASE_PACKAGE.</summary>
    public const string BASE_PACKAGE = "com.zuvonorvane.mr.sdk";
    /// <summary>The value of BASE_COMMON_PACKAGE.</summary>
    public const string BASE_COMMON_PACKAGE = "com.zuvonorvane.mr.common.sdk";
    /// <summary>The value of DOT.</summary>
    public const string DOT = ".";

    /// <summary>The value of SDK_PACKAGE.</summary>
    public const string SDK_PACKAGE = Base + "QuarvManager";
    /// <summary>The value of SDK_LISTENER_PACKAGE.</summary>
    public const string SDK_LISTENER_PACKAGE = Base + "CoreCallback";
    /// <summary>The value of SYSTEM_UI_STATE_CLASS.</summary>
    public const string SYSTEM_UI_STATE_CLASS = SDK_PACKAGE + "$SystemUIDisplayState";

    /// <summary>The value of INTERACTION_PACKAGE.</summary>
    public const string INTERACTION_PACKAGE = Base + "interaction.InteractionAPI";
    /// <summary>The value of INPUT_TYPE_CLASS.</summary>
    public const string INPUT_TYPE_CLASS = INTERACTION_PACKAGE + "$InputType";
    /// <summary>The value of CONTROLLER_INPUT_LISTENER_PACKAGE.</summary>
    public const string CONTROLLER_INPUT_LISTENER_PACKAGE = Base + "interaction.ControllerInteractionCallback";
    /// <summary>The value of CONTROLLER_INTERACTION_EVENT_LISTENER_PACKAGE.</summary>
    public const string CONTROLLER_INTERACTION_EVENT_LISTENER_PACKAGE = Base + "interaction.ControllerInteractionEventCallback";
    /// <summary>The value of CONTROLLER_POSE_LISTENER_PACKAGE.</summary>
    public const string CONTROLLER_POSE_LISTENER_PACKAGE = Base + "interaction.ControllerPoseCallback";
    /// <summary>The value of CONTROLLER_STATE_LISTENER_PACKAGE.</summary>
    public const string CONTROLLER_STATE_LISTENER_PACKAGE = Base + "interaction.InteractionDeviceCallback";
    /// <summary>The value of SOFT_INPUT_LISTENER_PACKAGE.</summary>
    public const string SOFT_INPUT_LISTENER_PACKAGE = Base + "interaction.SoftInputCallback";
    /// <summary>The value of HAPTICS_LISTENER_PACKAGE.</summary>
    public const string HAPTICS_LISTENER_PACKAGE = Base + "interaction.HapticsCallback";
    /// <summary>The value of HANDEDNESS_LISTENER_PACKAGE.</summary>
    public const string HANDEDNESS_LISTENER_PACKAGE = Base + "interaction.HandednessCallback";

    /// <summary>The value of TRACKING_PACKAGE.</summary>
    public const string TRACKING_PACKAGE = Base + "tracking.TrackingAPI";
    /// <summary>The value of TRACKING_LISTENER_PACKAGE.</summary>
    public const string TRACKING_LISTENER_PACKAGE = Base + "tracking.HeadTrackingCallback";
    /// <summary>The value of HEAD_TRACKING_STATUS_LISTENER_PACKAGE.</summary>
    public const string HEAD_TRACKING_STATUS_LISTENER_PACKAGE = Base + "tracking.HeadTrackingStatusCallback";
    /// <summary>The value of HEAD_POSE_LISTENER_PACKAGE.</summary>
    public const string HEAD_POSE_LISTENER_PACKAGE = Base + "tracking.HeadPoseCallback";

    /// <summary>The value of CAMERA_PACKAGE.</summary>
    public const string CAMERA_PACKAGE = Base + "camera.CameraAPI";
    /// <summary>The value of CAMERA_LISTENER_PACKAGE.</summary>
    public const string CAMERA_LISTENER_PACKAGE = Base + "camera.CameraCallback";
    /// <summary>The value of CAMERA_FRAME_LISTENER_PACKAGE.</summary>
    public const string CAMERA_FRAME_LISTENER_PACKAGE = Base + "camera.CameraFrameCallback";
    /// <summary>The value of CAMERA_CAPTURE_LISTENER_PACKAGE.</summary>
    public const string CAMERA_CAPTURE_LISTENER_PACKAGE = Base + "camera.CaptureCallback";

    /// <summary>The value of DISPLAY_PACKAGE.</summary>
    public const string DISPLAY_PACKAGE = Base + "display.DisplayAPI";
    /// <summary>The value of DISPLAY_LISTNER_PACKAGE.</summary>
    public const string DISPLAY_LISTNER_PACKAGE = Base + "display.DisplayCallback";

    /// <summary>The value of DEVICE_PACKAGE.</summary>
    public const string DEVICE_PACKAGE = Base + "device.DeviceAPI";
    /// <summary>The value of DEVICE_LISTNER_PACAKGE.</summary>
    public const string DEVICE_LISTNER_PACAKGE = Base + "device.DeviceCallback";
    /// <summary>The value of DEVICE_HMDCALLBACK_LISTNER_PACAKGE.</summary>
    public const string DEVICE_HMDCALLBACK_LISTNER_PACAKGE = Base + "device.HMDCallback";

    /// <summary>The value of AUDIO_PACKAGE.</summary>
    public const string AUDIO_PACKAGE = Base + "audio.AudioAPI";
    /// <summary>The value of AUDIO_LISTENER_PACKAGE.</summary>
    public const string AUDIO_LISTENER_PACKAGE = Base + "audio.AudioCallback";

    /// <summary>The value of VOICE_PACKAGE.</summary>
    public const string VOICE_PACKAGE = Base + "voice.VoiceAPI";
    /// <summary>The value of SPEECH_RECOGNIZER_LISTNER_PACAKGE.</summary>
    public const string SPEECH_RECOGNIZER_LISTNER_PACAKGE = Base + "voice.SpeechRecognizerCallback";
    /// <summary>The value of HOTWORD_LISTNER_PACAKGE.</summary>
    public const string HOTWORD_LISTNER_PACAKGE = Base + "voice.HotWordCallback";

    /// <summary>The value of SENSOR_PACKAGE.</summary>
    public const string SENSOR_PACKAGE = Base + "sensor.SensorAPI";
    /// <summary>The value of SENSOR_LISTNER_PACKAGE.</summary>
    public const string SENSOR_LISTNER_PACKAGE = Base + "sensor.SensorCallback";

    /// <summary>The value of PACKAGE_PACKAGE.</summary>
    public const string PACKAGE_PACKAGE = Base + "packageManager.PackageAPI";
    /// <summary>The value of PACKAGE_LISTNER_PACKAGE.</summary>
    public const string PACKAGE_LISTNER_PACKAGE = Base + "packageManager.PackageCallback";

    /// <summary>The value of PLATFORM_PACAKGE.</summary>
    public const string PLATFORM_PACAKGE = Base + "platform.PlatformAPI";
    /// <summary>The value of BATTERY_STATUS_LISTENER_PACKAGE.</summary>
    public const string BATTERY_STATUS_LISTENER_PACKAGE = Base + "platform.BatteryStatusCallback";

    /// <summary>The value of CONFIG_PACAKGE.</summary>
    public const string CONFIG_PACAKGE = Base + "config.ConfigAPI";
    /// <summary>The value of CONFIG_LISTENER_PACKAGE.</summary>
    public const string CONFIG_LISTENER_PACKAGE = Base + "config.ConfigCallback";

    /// <summary>The value of SETUP_PACAKGE.</summary>
    public const string SETUP_PACAKGE = Base + "setup.SetupAPI";

    /// <summary>The value of BUILD_PACKAGE.</summary>
    public const string BUILD_PACKAGE = Base + "Build";

    /// <summary>The value of SCREENCAST_PACKAGE.</summary>
    public const string SCREENCAST_PACKAGE = Base + "casting.CastingAPI";
    /// <summary>The value of SCREENCASTSTATUS_LISTNER_PACKAGE.</summary>
    public const string SCREENCASTSTATUS_LISTNER_PACKAGE = Base + "casting.CastingStatusCallback";
    /// <summary>The value of SCREENCASTRECORDINGSTATUS_LISTNER_PACKAGE.</summary>
    public const string SCREENCASTRECORDINGSTATUS_LISTNER_PACKAGE = Base + "casting.ScreenCastRecordingCallback";
    /// <summary>The value of SCREENCASTEXECUTOR_LISTNER_PACKAGE.</summary>
    public const string SCREENCASTEXECUTOR_LISTNER_PACKAGE = Base + "casting.CastingExecutor";

    /// <summary>The value of COMMON_PACKAGE.</summary>
    public const string COMMON_PACKAGE = CommonBase + "CommonAPIManager";
    /// <summary>The value of COMMON_LISTENER_PACKAGE.</summary>
    public const string COMMON_LISTENER_PACKAGE = CommonBase + "ServiceCallback";

    /// <summary>The value of ANALYTICS_PACAKGE.</summary>
    public const string ANALYTICS_PACAKGE = CommonBase + "analytics.AnalyticsAPI";
    /// <summary>The value of ANALYTICS_PARAMETERS_PACKAGE.</summary>
    public const string ANALYTICS_PARAMETERS_PACKAGE = ANALYTICS_PACAKGE + "$Parameters";
    /// <summary>The value of ANALYTICS_PARAMETERS_KEYS.</summary>
    public const string ANALYTICS_PARAMETERS_KEYS = ANALYTICS_PACAKGE + "$Keys";
    /// <summary>The value of ANALYTICS_PARAMETERS_EVENTS.</summary>
    public const string ANALYTICS_PARAMETERS_EVENTS = ANALYTICS_PACAKGE + "$Events";
    /// <summary>The value of ANALYTICS_PARAMETERS_VALUES.</summary>
    public const string ANALYTICS_PARAMETERS_VALUES = ANALYTICS_PACAKGE + "$Values";

    /// <summary>The value of FBO_SURFACE_PACKAGE.</summary>
    public const string FBO_SURFACE_PACKAGE = "com.zuvonorvane.mr.utility.graphics.FBOSurface";
    /// <summary>The value of OES_SURFACE_PACKAGE.</summary>
    public const string OES_SURFACE_PACKAGE = "com.zuvonorvane.mr.utility.graphics.TextureOESSurface";
    /// <summary>The shader that draws the camera's video.</summary>
    public const string VideoShader = "TrevikVideo/Video Unlit Shader";

    /// <summary>The value of ENGINE_ACTIVITY.</summary>
    public const string ENGINE_ACTIVITY = "currentActivity";
    /// <summary>The value of ENGINE_PLAYER.</summary>
    public const string ENGINE_PLAYER = JavaRuntime.PlayerClass;

    private const string Base = BASE_PACKAGE + DOT;
    private const string CommonBase = BASE_COMMON_PACKAGE + DOT;

    /// <summary>The activity that the engine runs in now; none without a Java host.</summary>
    public static JavaObject? CurrentActivity => new JavaClass(ENGINE_PLAYER).Field<JavaObject>(ENGINE_ACTIVITY);
}
