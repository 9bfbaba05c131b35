namespace QuarvSDK;

/// <summary>Starts the service's common part, which analytics runs on, and stops it at the first error or at quit.</summary>
public class QuarvCommonManager : QuarvPersistance<QuarvCommonManager>
{
    /// <summary>An error of the common part, which stops it; raised on the service's thread.</summary>
    public Action<int>? onServiceError;

    /// <summary>The host asks the common part to free memory; raised on the service's thread.</summary>
    public Action<int>? onTrimMemory;

    /// <summary>The common part is ready; raised on the service's thread before the codes are copied.</summary>
    public Action? onServiceReady;

    private readonly Hearing core = new();

    // Stays null in the editor, which is what makes the manager inert there.
    private QuarvCommonAPI? commonAPI;

    /// <summary>The common part's code of a failed bind; 0 until it is ready.</summary>
    public static int ERROR_SERVICE_BIND_FAIL { get; private set; }

    /// <summary>The common part's code of a missing companion app; 0 until it is ready.</summary>
    public static int ERROR_NO_COMPANION_APP { get; private set; }

    /// <summary>The common part's code of a killed service; 0 until it is ready.</summary>
    public static int ERROR_SERVICE_KILLED { get; private set; }

    /// <summary>The binder code of the notification area; 0 until the common part is ready.</summary>
    public static int BINDER_CODE_NOTIFICATION { get; private set; }

    /// <summary>The binder code of the analytics area; 0 until the common part is ready.</summary>
    public static int BINDER_CODE_ANALYTICS { get; private set; }

    /// <summary>Turns the service's logging for this program on or off; false in the editor.</summary>
    public bool SetLogging(bool isEnabled) => commonAPI?.SetLogging(isEnabled) ?? false;

    /// <summary>Whether the common part is ready; false in the editor.</summary>
    public bool IsServiceReady() => commonAPI?.IsServiceReady() ?? false;

    /// <summary>Whether the companion app is installed; false in the editor.</summary>
    public bool IsCompanionAppInstalled() => commonAPI?.IsCompanionAppInstalled() ?? false;

    /// <summary>The service's analytics object; null in the editor.</summary>
    public object? GetAnalytics() => commonAPI?.GetAnalyticsAPI();

    // Disabling leaves the handlers in place; the next enable finds them heard already.
    /// <summary>Hears the common part's ready, error and memory callbacks.</summary>
    public void SubscribeCoreCallbackEvents() => core.Set(on: true, hear =>
    {
        hear.InPlace(() => ref QuarvCommonAPI.CoreCallback.onServiceError, OnServiceError);
        hear.InPlace(() => ref QuarvCommonAPI.CoreCallback.onTrimMemory, OnTrimMemory);
        hear.InPlace(() => ref QuarvCommonAPI.CoreCallback.onServicesReady, OnServiceReady);
    });

    /// <summary>Stops hearing the common part's callbacks.</summary>
    public void UnSubscribeCoreCallbackEvents() => core.Stop();

    // Does not register as the instance: the scene search finds it.
    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (!App.IsEditor)
            commonAPI ??= QuarvCommonAPI.Instance;
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        // A copy that comes with a reload of the first scene is gone at the end of the frame; the service runs already.
        if (commonAPI is null || Instance != this)
            return;
        SubscribeCoreCallbackEvents();
        commonAPI.RegisterCoreCallback();
        commonAPI.StartService();
        SetLogging(true);
    }

    /// <inheritdoc/>
    protected override void OnQuit() => Stop();

    // The copy that comes and goes with a reload of the first scene would otherwise stay subscribed for good.
    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        base.OnRemoved();
        UnSubscribeCoreCallbackEvents();
    }

    private void OnServiceReady()
    {
        onServiceReady?.Invoke();
        SetKeys();
    }

    private void OnServiceError(int errorCode)
    {
        if (commonAPI is null)
            return;
        onServiceError?.Invoke(errorCode);
        Stop();
    }

    private void OnTrimMemory(int data) => onTrimMemory?.Invoke(data);

    private void SetKeys()
    {
        if (commonAPI is null)
            return;
        ERROR_SERVICE_BIND_FAIL = commonAPI.ERROR_SERVICE_BIND_FAIL;
        ERROR_NO_COMPANION_APP = commonAPI.ERROR_NO_COMPANION_APP;
        ERROR_SERVICE_KILLED = commonAPI.ERROR_SERVICE_KILLED;
        BINDER_CODE_NOTIFICATION = commonAPI.BINDER_CODE_NOTIFICATION;
        BINDER_CODE_ANALYTICS = commonAPI.BINDER_CODE_ANALYTICS;
    }

    private void Stop()
    {
        commonAPI?.StopService();
        commonAPI?.UnRegisterCoreCallback();
        UnSubscribeCoreCallbackEvents();
    }
}
