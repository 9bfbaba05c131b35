namespace Quarv.Simulator.Service;

/// <summary>The service's common part: a connection of its own, through which analytics and notifications are reached.</summary>
[JavaName(HeadsetService.CommonPackage + "CommonAPIManager")]
public sealed class CommonService(HeadsetService service, float readyDelay) : ServiceArea(service, Callback)
{
    public const int ERROR_NO_COMPANION_APP = Connection.ERROR_NO_COMPANION_APP;
    public const int ERROR_SERVICE_KILLED = Connection.ERROR_SERVICE_KILLED;
    public const int ERROR_SERVICE_BIND_FAIL = Connection.ERROR_SERVICE_BIND_FAIL;
    public const int BINDER_CODE_NOTIFICATION = 1;
    public const int BINDER_CODE_ANALYTICS = 2;

    private const string Callback = "ServiceCallback";

    private readonly Notifications notifications = new();
    private bool ready;
    private bool connecting;

    public bool IsLogging { get; private set; }

    public static CommonService getInstance() => HeadsetService.Current.Common;

    public static bool isCompanionAppInstalled(JavaObject activity) => HeadsetService.Current.Connection.HasCompanionApp;

    public void registerServiceCallback(JavaListener listener) => registerCallback(listener);

    public void unregisterServiceCallback(JavaListener listener) => unregisterCallback(listener);

    public void start(JavaObject activity)
    {
        if (!ready)
            Connect();
    }

    public void stop(JavaObject activity) => ready = false;

    public bool isServiceReady() => ready;

    public JavaObject getAnalyticsAPI() => Service.Analytics;
    public JavaObject getNotificationAPI() => notifications;

    public bool setLogging(bool on)
    {
        IsLogging = on;
        return true;
    }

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
