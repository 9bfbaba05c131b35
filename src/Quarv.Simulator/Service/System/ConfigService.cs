namespace Quarv.Simulator.Service;

/// <summary>The device configuration, which is loaded from the start and describes the simulated hardware.</summary>
[JavaName(HeadsetService.Package + "config.ConfigAPI")]
public sealed class ConfigService(HeadsetService service) : ServiceArea(service, Callback)
{
    /// <summary>Something else failed.</summary>
    public const int ERROR_UNKNOWN = 1;
    /// <summary>The server's certificate was refused.</summary>
    public const int ERROR_SSL_CERTIFICATE_FAILED = 2;
    /// <summary>The secure connection could not be made.</summary>
    public const int ERROR_SSL_HAND_SHAKE_EXCEPTION = 3;
    /// <summary>The internet is missing or the server took too long.</summary>
    public const int ERROR_INTERNET_CONNECTION_OR_TIMEOUT = 4;
    /// <summary>The configuration was not JSON.</summary>
    public const int ERROR_JSON_PARSE_FAILED = 5;
    /// <summary>Something went wrong.</summary>
    public const int ERROR_SOMETHING_WENT_WRONG = 6;
    /// <summary>There is no such key.</summary>
    public const int ERROR_CONFIG_KEY_NOT_EXIST = 7;

    private const string Callback = "ConfigCallback";

    /// <summary>Tells the config callback about an error, as the service would.</summary>
    public void Fail(int error) => Tell(Callback, "onError", error);

    /// <summary>Adds a listener of the configuration.</summary>
    public void registerDeviceConfigCallback(JavaListener listener) => registerCallback(listener);
    /// <summary>Removes a listener of the configuration.</summary>
    public void unregisterDeviceConfigCallback(JavaListener listener) => unregisterCallback(listener);
    /// <summary>Whether the configuration is loaded.</summary>
    public bool isDeviceConfigsLoaded() => true;
    /// <summary>The configuration shared by every device, as JSON.</summary>
    public string getDeviceGlobalConfigsJson() => $$"""{"apiLevel":{{Service.Build.ApiLevel}}}""";
    /// <summary>The configuration of this device, as JSON.</summary>
    public string getDeviceLocalConfigsJson() => $$"""{"deviceId":{{Service.Device.getDeviceId()}}}""";
    /// <summary>Both configurations, as JSON.</summary>
    public string getAllDeviceConfigsJson() => $$"""{"global":{{getDeviceGlobalConfigsJson()}},"local":{{getDeviceLocalConfigsJson()}}}""";

    private protected override void OnRegistered(string @interface) => Tell(Callback, "onLoaded", getAllDeviceConfigsJson());
}
