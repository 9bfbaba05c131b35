namespace Quarv.Simulator.Service;

/// <summary>The activity that the program runs in, which hands out the service's APIs.</summary>
internal sealed class HostActivity(HeadsetService service) : JavaObject
{
    public void registerCoreCallback(JavaListener listener) => service.Connection.registerCallback(listener);
    public void unregisterCoreCallback(JavaListener listener) => service.Connection.unregisterCallback(listener);
    public bool isCallbackRegistered(JavaListener listener) => service.Connection.isCallbackRegistered(listener);
    public bool isServiceReady() => service.Connection.IsReady;

    public string getPackageName() => App.ApplicationId;
    public HostDisplay defaultDisplay() => new();

    public DeviceService getDeviceAPI() => service.Device;
    public TrackingService getTrackingAPI() => service.Tracking;
    public InteractionService getInteractionAPI() => service.Interaction;
    public DisplayService getDisplayAPI() => service.Display;
    public SetupService getSetupAPI() => service.Setup;
    public PlatformService getPlatformAPI() => service.Platform;
    public VoiceService getVoiceAPI() => service.Voice;
    public SensorService getSensorAPI() => service.Sensors;
    public PackageService getPackageAPI() => service.Packages;
    public AudioService getAudioAPI() => service.Audio;
    public CastingService getCastingAPI() => service.Casting;
    public ConfigService getConfigAPI() => service.Config;
    public CameraService? getCameraAPI(int camera) => camera == 0 ? service.Camera : null;

    public CameraService? getCameraAPI(int camera, int width, int height)
    {
        getCameraAPI(camera)?.PreferPreviewSize(width, height);
        return getCameraAPI(camera);
    }
}
