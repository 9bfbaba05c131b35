namespace Quarv.Simulator.Service;

/// <summary>The service's common part: a connection of its own, through which analytics and notifications are reached.</summary>
[JavaName(HeadsetService.CommonPackage + "CommonAPIManager")]
public sealed class CommonService(HeadsetService service, float readyDelay) : ServiceArea(service, Callback)
{
    /// <summary>The companion app is not installed.</summary>
    public const int ERROR_NO_COMPANION_APP = Connection.ERROR_NO_COMPANION_APP;
    /// <summary>The service was killed.</summary>
    public const int ERROR_SERVICE_KILLED = Connection.ERROR_SERVICE_KILLED;
    /// <summary>The service could not be bound.</summary>
    public const int ERROR_SERVICE_BIND_FAIL = Connection.ERROR_SERVICE_BIND_FAIL;
    /// <summary>A binder message of the notification area.</summary>
    public const int BINDER_CODE_NOTIFICATION = 1;
    /// <summary>A binder message of the analytics area.</summary>
    public const int BINDER_CODE_ANALYTICS = 2;

    private const string Callback = "ServiceCallback";

    private readonly Notifications notifications = new();
    private bool ready;
    private bool connecting;

    /// <summary>Whether the service logs for the program.</summary>
    public bool IsLogging { get; private set; }

    /// <summary>The common API's object of the running service.</summary>
    public static CommonService getInstance() => HeadsetService.Current.Common;

    /// <summary>Whether the companion app is installed.</summary>
    public static bool isCompanionAppInstalled(JavaObject activity) => HeadsetService.Current.Connection.HasCompanionApp;

    /// <summary>Adds a listener of the service's readiness and errors.</summary>
    public void registerServiceCallback(JavaListener listener) => registerCallback(listener);

    /// <summary>Removes a listener of the service's readiness and errors.</summary>
    public void unregisterServiceCallback(JavaListener listener) => unregisterCallback(listener);

    /// <summary>Starts the service for an activity and reports it ready.</summary>
    public void start(JavaObject activity)
    {
        if (!ready)
            Connect();
    }

    /// <summary>Stops the service for an activity.</summary>
    public void stop(JavaObject activity) => ready = false;

    /// <summary>Whether the service is ready.</summary>
    public bool isServiceReady() => ready;

    /// <summary>The analytics API's object.</summary>
    public JavaObject getAnalyticsAPI() => Service.Analytics;
    /// <summary>The notification API's object.</summary>
    public JavaObject getNotificationAPI() => notifications;

    /// <summary>Turns the service's logging on or off.</summary>
    public bool setLogging(bool on)
    {
        IsLogging = on;
        return true;
    }

    /// <summary>Tells the common callback about an error, as the service would.</summary>
    public void Fail(int error)
    {
        ready = false;
        Service.Thread.PostAfter(0, () => TellNow(Callback, "onServiceError", error));
    }

    private protected override void OnRegistered(string @interface) => Connect();

    // Between frames, so that everyone who shares the proxy has subscribed by then.
    private void Connect()
    {
        if (connecting)
            return;

        connecting = true;
        Service.Thread.PostAfter(readyDelay, () =>
        {
            (ready, connecting) = (true, false);
            TellNow(Callback, "onServiceReady");
        });
    }

    // The protocol hands this object out but names no method of it.
    private sealed class Notifications : JavaObject;
}
