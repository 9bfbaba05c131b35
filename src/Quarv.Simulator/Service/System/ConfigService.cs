namespace Quarv.Simulator.Service;

/// <summary>The device configuration, which is loaded from the start and describes the simulated hardware.</summary>
[JavaName(HeadsetService.Package + "config.ConfigAPI")]
public sealed class ConfigService(HeadsetService service) : ServiceArea(service, Callback)
{
    public const int ERROR_UNKNOWN = 1;
    public const int ERROR_SSL_CERTIFICATE_FAILED = 2;
    public const int ERROR_SSL_HAND_SHAKE_EXCEPTION = 3;
    public const int ERROR_INTERNET_CONNECTION_OR_TIMEOUT = 4;
    public const int ERROR_JSON_PARSE_FAILED = 5;
    public const int ERROR_SOMETHING_WENT_WRONG = 6;
    public const int ERROR_CONFIG_KEY_NOT_EXIST = 7;

    private const string Callback = "ConfigCallback";

    public void Fail(int error) => Tell(Callback, "onError", error);

    public void registerDeviceConfigCallback(JavaListener listener) => registerCallback(listener);
    public void unregisterDeviceConfigCallback(JavaListener listener) => unregisterCallback(listener);
    public bool isDeviceConfigsLoaded() => true;
    public string getDeviceGlobalConfigsJson() => $$"""{"apiLevel":{{Service.Build.ApiLevel}}}""";
    public string getDeviceLocalConfigsJson() => $$"""{"deviceId":{{Service.Device.getDeviceId()}}}""";
    public string getAllDeviceConfigsJson() => $$"""{"global":{{getDeviceGlobalConfigsJson()}},"local":{{getDeviceLocalConfigsJson()}}}""";

    private protected override void OnRegistered(string @interface) => Tell(Callback, "onLoaded", getAllDeviceConfigsJson());
}
