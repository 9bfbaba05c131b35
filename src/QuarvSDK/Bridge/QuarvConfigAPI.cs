namespace QuarvSDK;

/// <summary>The service's store of device configuration, as JSON texts.</summary>
public abstract class QuarvConfigAPI : ServiceApi<QuarvConfigAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvConfigAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of ERROR_UNKNOWN, read from its static field; the default without a service.</summary>
    public virtual int ERROR_UNKNOWN => Constant<int>();
    /// <summary>The service's value of ERROR_SSL_CERTIFICATE_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SSL_CERTIFICATE_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_SSL_HAND_SHAKE_EXCEPTION, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SSL_HAND_SHAKE_EXCEPTION => Constant<int>();
    /// <summary>The service's value of ERROR_INTERNET_CONNECTION_OR_TIMEOUT, read from its static field; the default without a service.</summary>
    public virtual int ERROR_INTERNET_CONNECTION_OR_TIMEOUT => Constant<int>();
    /// <summary>The service's value of ERROR_JSON_PARSE_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_JSON_PARSE_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_SOMETHING_WENT_WRONG, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SOMETHING_WENT_WRONG => Constant<int>();
    /// <summary>The service's value of ERROR_CONFIG_KEY_NOT_EXIST, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CONFIG_KEY_NOT_EXIST => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getConfig(object? activity);

    /// <summary>Asks the service to register device config callback; whether it did.</summary>
    public abstract bool registerDeviceConfigCallback();
    /// <summary>Asks the service to unregister device config callback.</summary>
    public abstract void unregisterDeviceConfigCallback();

    /// <summary>The all device configs json, as the service reports it; its default without a service.</summary>
    public abstract string getAllDeviceConfigsJson();
    /// <summary>The device global configs json, as the service reports it; its default without a service.</summary>
    public abstract string getDeviceGlobalConfigsJson();
    /// <summary>The device local configs json, as the service reports it; its default without a service.</summary>
    public abstract string getDeviceLocalConfigsJson();
    /// <summary>Whether device configs loaded, as the service says; false without a service.</summary>
    public abstract bool isDeviceConfigsLoaded();

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvConfigAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvConfigAPIStub() : new QuarvConfigAPIAndroid();

    /// <summary>The configuration loading and changing, raised on a service thread.</summary>
    public static class ConfigCallback
    {
        /// <summary>Raised on the service's thread when it calls onLoaded.</summary>
        public static Action<string>? onLoaded;
        /// <summary>Raised on the service's thread when it calls onUpdate.</summary>
        public static Action<string>? onUpdate;
        /// <summary>Raised on the service's thread when it calls onError.</summary>
        public static Action<int>? onError;
    }
}
