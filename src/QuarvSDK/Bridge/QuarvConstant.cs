namespace QuarvSDK;

/// <summary>The names of the service's Java classes and callback interfaces.</summary>
public static class QuarvConstant
{
    public const string BASE_PACKAGE = "com.zuvonorvane.mr.sdk";
    public const string BASE_COMMON_PACKAGE = "com.zuvonorvane.mr.common.sdk";
    public const string DOT = ".";

    public const string SDK_PACKAGE = Base + "QuarvManager";
    public const string SDK_LISTENER_PACKAGE = Base + "CoreCallback";
    public const string SYSTEM_UI_STATE_CLASS = SDK_PACKAGE + "$SystemUIDisplayState";

    public const string INTERACTION_PACKAGE = Base + "interaction.InteractionAPI";
    public const string INPUT_TYPE_CLASS = INTERACTION_PACKAGE + "$InputType";
    public const string CONTROLLER_INPUT_LISTENER_PACKAGE = Base + "interaction.ControllerInteractionCallback";
    public const string CONTROLLER_INTERACTION_EVENT_LISTENER_PACKAGE = Base + "interaction.ControllerInteractionEventCallback";
    public const string CONTROLLER_POSE_LISTENER_PACKAGE = Base + "interaction.ControllerPoseCallback";
    public const string CONTROLLER_STATE_LISTENER_PACKAGE = Base + "interaction.InteractionDeviceCallback";
    public const string SOFT_INPUT_LISTENER_PACKAGE = Base + "interaction.SoftInputCallback";
    public const string HAPTICS_LISTENER_PACKAGE = Base + "interaction.HapticsCallback";
    public const string HANDEDNESS_LISTENER_PACKAGE = Base + "interaction.HandednessCallback";

    public const string TRACKING_PACKAGE = Base + "tracking.TrackingAPI";
    public const string TRACKING_LISTENER_PACKAGE = Base + "tracking.HeadTrackingCallback";
    public const string HEAD_TRACKING_STATUS_LISTENER_PACKAGE = Base + "tracking.HeadTrackingStatusCallback";
    public const string HEAD_POSE_LISTENER_PACKAGE = Base + "tracking.HeadPoseCallback";

    public const string CAMERA_PACKAGE = Base + "camera.CameraAPI";
    public const string CAMERA_LISTENER_PACKAGE = Base + "camera.CameraCallback";
    public const string CAMERA_FRAME_LISTENER_PACKAGE = Base + "camera.CameraFrameCallback";
    public const string CAMERA_CAPTURE_LISTENER_PACKAGE = Base + "camera.CaptureCallback";

    public const string DISPLAY_PACKAGE = Base + "display.DisplayAPI";
    public const string DISPLAY_LISTNER_PACKAGE = Base + "display.DisplayCallback";

    public const string DEVICE_PACKAGE = Base + "device.DeviceAPI";
    public const string DEVICE_LISTNER_PACAKGE = Base + "device.DeviceCallback";
    public const string DEVICE_HMDCALLBACK_LISTNER_PACAKGE = Base + "device.HMDCallback";

    public const string AUDIO_PACKAGE = Base + "audio.AudioAPI";
    public const string AUDIO_LISTENER_PACKAGE = Base + "audio.AudioCallback";

    public const string VOICE_PACKAGE = Base + "voice.VoiceAPI";
    public const string SPEECH_RECOGNIZER_LISTNER_PACAKGE = Base + "voice.SpeechRecognizerCallback";
    public const string HOTWORD_LISTNER_PACAKGE = Base + "voice.HotWordCallback";

    public const string SENSOR_PACKAGE = Base + "sensor.SensorAPI";
    public const string SENSOR_LISTNER_PACKAGE = Base + "sensor.SensorCallback";

    public const string PACKAGE_PACKAGE = Base + "packageManager.PackageAPI";
    public const string PACKAGE_LISTNER_PACKAGE = Base + "packageManager.PackageCallback";

    public const string PLATFORM_PACAKGE = Base + "platform.PlatformAPI";
    public const string BATTERY_STATUS_LISTENER_PACKAGE = Base + "platform.BatteryStatusCallback";

    public const string CONFIG_PACAKGE = Base + "config.ConfigAPI";
    public const string CONFIG_LISTENER_PACKAGE = Base + "config.ConfigCallback";

    public const string SETUP_PACAKGE = Base + "setup.SetupAPI";

    public const string BUILD_PACKAGE = Base + "Build";

    public const string SCREENCAST_PACKAGE = Base + "casting.CastingAPI";
    public const string SCREENCASTSTATUS_LISTNER_PACKAGE = Base + "casting.CastingStatusCallback";
    public const string SCREENCASTRECORDINGSTATUS_LISTNER_PACKAGE = Base + "casting.ScreenCastRecordingCallback";
    public const string SCREENCASTEXECUTOR_LISTNER_PACKAGE = Base + "casting.CastingExecutor";

    public const string COMMON_PACKAGE = CommonBase + "CommonAPIManager";
    public const string COMMON_LISTENER_PACKAGE = CommonBase + "ServiceCallback";

    public const string ANALYTICS_PACAKGE = CommonBase + "analytics.AnalyticsAPI";
    public const string ANALYTICS_PARAMETERS_PACKAGE = ANALYTICS_PACAKGE + "$Parameters";
    public const string ANALYTICS_PARAMETERS_KEYS = ANALYTICS_PACAKGE + "$Keys";
    public const string ANALYTICS_PARAMETERS_EVENTS = ANALYTICS_PACAKGE + "$Events";
    public const string ANALYTICS_PARAMETERS_VALUES = ANALYTICS_PACAKGE + "$Values";

    public const string FBO_SURFACE_PACKAGE = "com.zuvonorvane.mr.utility.graphics.FBOSurface";
    public const string OES_SURFACE_PACKAGE = "com.zuvonorvane.mr.utility.graphics.TextureOESSurface";
    public const string VideoShader = "TrevikVideo/Video Unlit Shader";

    public const string ENGINE_ACTIVITY = "currentActivity";
    public const string ENGINE_PLAYER = JavaRuntime.PlayerClass;

    private const string Base = BASE_PACKAGE + DOT;
    private const string CommonBase = BASE_COMMON_PACKAGE + DOT;

    /// <summary>The activity that the engine runs in now; none without a Java host.</summary>
    public static JavaObject? CurrentActivity => new JavaClass(ENGINE_PLAYER).Field<JavaObject>(ENGINE_ACTIVITY);
}
