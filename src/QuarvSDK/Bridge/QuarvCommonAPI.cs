namespace QuarvSDK;

/// <summary>The connection to the service's common part, which also hands out its analytics object.</summary>
public abstract class QuarvCommonAPI : ServiceApi<QuarvCommonAPI>
{
    public static QuarvCommonAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int ERROR_SERVICE_KILLED => Constant<int>();
    public virtual int ERROR_SERVICE_BIND_FAIL => Constant<int>();
    public virtual int ERROR_NO_COMPANION_APP => Constant<int>();
    public virtual int BINDER_CODE_NOTIFICATION => Constant<int>();
    public virtual int BINDER_CODE_ANALYTICS => Constant<int>();

    public abstract bool RegisterCoreCallback();
    public abstract void UnRegisterCoreCallback();
    internal abstract void StartService();
    internal abstract void StopService();
    public abstract bool IsServiceReady();
    public abstract object? GetAnalyticsAPI();
    public abstract object? GetNotificationAPI();
    public abstract bool SetLogging(bool isValue);
    public abstract bool IsCompanionAppInstalled();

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
