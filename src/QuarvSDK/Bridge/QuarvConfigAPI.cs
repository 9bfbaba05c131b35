namespace QuarvSDK;

/// <summary>The service's store of device configuration, as JSON texts.</summary>
public abstract class QuarvConfigAPI : ServiceApi<QuarvConfigAPI>
{
    public static QuarvConfigAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int ERROR_UNKNOWN => Constant<int>();
    public virtual int ERROR_SSL_CERTIFICATE_FAILED => Constant<int>();
    public virtual int ERROR_SSL_HAND_SHAKE_EXCEPTION => Constant<int>();
    public virtual int ERROR_INTERNET_CONNECTION_OR_TIMEOUT => Constant<int>();
    public virtual int ERROR_JSON_PARSE_FAILED => Constant<int>();
    public virtual int ERROR_SOMETHING_WENT_WRONG => Constant<int>();
    public virtual int ERROR_CONFIG_KEY_NOT_EXIST => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getConfig(object? activity);

    public abstract bool registerDeviceConfigCallback();
    public abstract void unregisterDeviceConfigCallback();

    public abstract string getAllDeviceConfigsJson();
    public abstract string getDeviceGlobalConfigsJson();
    public abstract string getDeviceLocalConfigsJson();
    public abstract bool isDeviceConfigsLoaded();

    public static QuarvConfigAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvConfigAPIStub() : new QuarvConfigAPIAndroid();

    /// <summary>The configuration loading and changing, raised on a service thread.</summary>
    public static class ConfigCallback
    {
        public static Action<string>? onLoaded;
        public static Action<string>? onUpdate;
        public static Action<int>? onError;
    }
}
