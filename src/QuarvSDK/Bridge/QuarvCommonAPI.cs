namespace QuarvSDK;

/// <summary>The connection to the service's common part, which also hands out its analytics object.</summary>
public abstract class QuarvCommonAPI : ServiceApi<QuarvCommonAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvCommonAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of ERROR_SERVICE_KILLED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SERVICE_KILLED => Constant<int>();
    /// <summary>The service's value of ERROR_SERVICE_BIND_FAIL, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SERVICE_BIND_FAIL => Constant<int>();
    /// <summary>The service's value of ERROR_NO_COMPANION_APP, read from its static field; the default without a service.</summary>
    public virtual int ERROR_NO_COMPANION_APP => Constant<int>();
    /// <summary>The service's value of BINDER_CODE_NOTIFICATION, read from its static field; the default without a service.</summary>
    public virtual int BINDER_CODE_NOTIFICATION => Constant<int>();
    /// <summary>The service's value of BINDER_CODE_ANALYTICS, read from its static field; the default without a service.</summary>
    public virtual int BINDER_CODE_ANALYTICS => Constant<int>();

    /// <summary>Asks the service to register core callback; whether it did.</summary>
    public abstract bool RegisterCoreCallback();
    /// <summary>Calls the service's UnRegisterCoreCallback; its default without a service.</summary>
    public abstract void UnRegisterCoreCallback();
    internal abstract void StartService();
    internal abstract void StopService();
    /// <summary>Whether service ready, as the service says; false without a service.</summary>
    public abstract bool IsServiceReady();
    /// <summary>The analytics API, as the service reports it; its default without a service.</summary>
    public abstract object? GetAnalyticsAPI();
    /// <summary>The notification API, as the service reports it; its default without a service.</summary>
    public abstract object? GetNotificationAPI();
    /// <summary>Asks the service to set logging; whether it did.</summary>
    public abstract bool SetLogging(bool isValue);
    /// <summary>Whether companion app installed, as the service says; false without a service.</summary>
    public abstract bool IsCompanionAppInstalled();

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvCommonAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvCommonAPIStub() : new QuarvCommonAPIAndroid();

    /// <summary>The common service's state, raised on a service thread.</summary>
    public static class CoreCallback
    {
        /// <summary>The common part, which analytics runs on, is ready. An application listens to <see cref="QuarvManager.onServicesReady"/> instead.</summary>
        public static Action? onServicesReady;

        /// <summary>
        /// An error of the common part, which stops it. An application listens to
        /// <see cref="QuarvSDKManager.CoreCallback.onServiceError"/> instead, for the connection's errors.
        /// </summary>
        public static Action<int>? onServiceError;

        /// <summary>The host asks the common part to free memory.</summary>
        public static Action<int>? onTrimMemory;
    }
}
