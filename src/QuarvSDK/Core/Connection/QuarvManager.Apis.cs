namespace QuarvSDK;

// Handing out the service's APIs, binding them to the activity, and registering their callbacks. The orders are fixed.
public partial class QuarvManager
{
    private volatile bool isApiRegCalled;

    /// <summary>The build API, for the SDK's and the service's versions and levels; null in the editor.</summary>
    public QuarvBuildAPI? GetBuildAPI() => sdkManager?.BuildAPI;

    /// <summary>Has every API fetch its Java object from the activity.</summary>
    public void getApiInstances()
    {
        Log.Info($"=== > Get API Instances {App.Platform}");
        if (!App.IsAndroid)
            return;

        var sdk = Sdk;
        sdk.DeviceAPI?.getDevice(sdk.getCurrentActivity());
        sdk.TrackingAPI?.getTracking(sdk.getCurrentActivity());
        sdk.InteractionAPI?.getInteraction(sdk.getCurrentActivity());
        sdk.DisplayAPI?.getDisplay(sdk.getCurrentActivity());
        sdk.SetupAPI?.getSetup(sdk.getCurrentActivity());
        sdk.PlatformAPI?.getPlatform(sdk.getCurrentActivity());
        sdk.VoiceAPI?.getVoice(sdk.getCurrentActivity());
        sdk.CameraAPI?.getCamera(sdk.getCurrentActivity());
        sdk.SensorAPI?.getSensor(sdk.getCurrentActivity());
        sdk.PackageAPI?.getPackage(sdk.getCurrentActivity());
        sdk.AudioAPI?.getAudioInstance(sdk.getCurrentActivity());
        sdk.ScreenCastAPI?.GetScreenCastingAPI(sdk.getCurrentActivity());
    }

    /// <summary>Registers every API's callbacks, once until they are unregistered; a failure is logged and the rest go on.</summary>
    public void registerApiCallBack()
    {
        if (!RunsTheConnection || isApiRegCalled)
            return;

        var sdk = Sdk;
        Expect(sdk.DeviceAPI?.registerCallbackDeviceCallback(), "Device API");
        Expect(sdk.TrackingAPI?.registerHeadTrackingStatusCallback(), "Tracking API");
        Expect(sdk.InteractionAPI?.registerCallbackControllerCallback(), "Interaction API Controller");
        Expect(sdk.InteractionAPI?.registerSoftInputCallback(), "Interaction API Virtual Controller Soft Input");
        Expect(sdk.InteractionAPI?.registerCallbackControllerInteractionEventCallback(), "Interation API Controller Interaction Event");
        Expect(sdk.InteractionAPI?.registerHapticsCallback(), "Interaction API Haptics");
        Expect(sdk.InteractionAPI?.registerHandednessCallback(), "Interaction API Handedness");
        Expect(sdk.DisplayAPI?.registerDisplayCallback(), "Display API");
        Expect(sdk.VoiceAPI?.registerCallbackSpeechRecognizerCallback(), "Voice API Speech Recognizer");
        Expect(sdk.VoiceAPI?.registerCallbackHotwordCallback(), "Voice API Hotword");
        Expect(sdk.CameraAPI?.registerCallbackCameraCallback(), "Camera API");
        Expect(sdk.CameraAPI?.registerCallbackCaptureCallback(), "Camera API Capture");
        Expect(sdk.PlatformAPI?.registerBatteryStatusCallback(), "Platform API");
        Expect(sdk.PackageAPI?.registerPackageCallback(), "Package API");
        Expect(sdk.AudioAPI?.registerAudioCallback(), "Audio API");
        Expect(sdk.ScreenCastAPI?.RegisterScreenCastStatusCallback(), "Screen Cast API");
        Expect(sdk.ScreenCastAPI?.RegisterScreenCastRecordingStatusCallback(), "Screen Cast Recording API");
        isApiRegCalled = true;

        static void Expect(bool? registered, string callback)
        {
            if (registered != true)
                Log.Error($"QuarvSDK : {callback} Didn't Register");
        }
    }

    /// <summary>Unregisters the callbacks and stops the camera; a cast goes on through a pause, so its callbacks then stay.</summary>
    public void unregisterApiCallBack(bool isApplicationPaused)
    {
        if (!RunsTheConnection || !isApiRegCalled)
            return;

        var sdk = Sdk;
        sdk.DeviceAPI?.unregisterCallbackDeviceCallback();
        sdk.TrackingAPI?.unregisterHeadTrackingStatusCallback();
        sdk.InteractionAPI?.unregisterCallbackControllerCallback();
        sdk.InteractionAPI?.unregisterCallbackControllerInteractionEventCallback();
        sdk.InteractionAPI?.unregisterSoftInputCallback();
        sdk.InteractionAPI?.unregisterHapticsCallback();
        sdk.InteractionAPI?.unregisterHandednessCallback();
        sdk.DisplayAPI?.unregisterDisplayCallback();
        sdk.VoiceAPI?.unregisterCallbackSpeechRecognizerCallback();
        sdk.VoiceAPI?.unregisterCallbackHotwordCallback();
        sdk.CameraAPI?.stopPreview();
        sdk.CameraAPI?.stopRecording();
        sdk.CameraAPI?.unregisterCallbackCameraCallback();
        sdk.CameraAPI?.unregisterCallbackCaptureCallback();
        sdk.PlatformAPI?.unregisterBatteryStatusCallback();
        sdk.PackageAPI?.unregisterPackageCallback();
        sdk.AudioAPI?.unregisterAudioCallback();
        if (!isApplicationPaused)
        {
            sdk.ScreenCastAPI?.UnregisterScreenCastStatusCallback();
            sdk.ScreenCastAPI?.UnregisterScreenCastRecordingStatusCallback();
        }

        isApiRegCalled = false;
    }

    internal QuarvInteractionAPI? GetInteractionAPI() => sdkManager?.InteractionAPI;
    internal QuarvTrackingAPI? GetTrackingAPI() => sdkManager?.TrackingAPI;
    internal QuarvCameraAPI? GetCameraAPI() => sdkManager?.CameraAPI;
    internal QuarvDisplayAPI? GetDisplayAPI() => sdkManager?.DisplayAPI;
    internal QuarvDeviceAPI? GetDeviceAPI() => sdkManager?.DeviceAPI;
    internal QuarvVoiceAPI? GetVoiceAPI() => sdkManager?.VoiceAPI;
    internal QuarvAnalyticsAPI? GetAnalyticsAPI() => sdkManager?.AnalyticsAPI;
    internal QuarvSetupAPI? GetSetupAPI() => sdkManager?.SetupAPI;
    internal QuarvPlatformAPI? GetPlatformAPI() => sdkManager?.PlatformAPI;
    internal QuarvSensorAPI? GetSensorAPI() => sdkManager?.SensorAPI;
    internal QuarvPackageAPI? GetPackageAPI() => sdkManager?.PackageAPI;
    internal QuarvAudioAPI? GetAudioAPI() => sdkManager?.AudioAPI;
    internal QuarvScreenCastAPI? GetScreenCastAPI() => sdkManager?.ScreenCastAPI;
}
