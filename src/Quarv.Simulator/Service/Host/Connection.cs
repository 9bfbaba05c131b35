namespace Quarv.Simulator.Service;

/// <summary>The service's manager: whether it can be reached, and which one-time pop-ups the user has seen.</summary>
[JavaName(HeadsetService.Package + "QuarvManager")]
public sealed class Connection(HeadsetService service, float readyDelay) : ServiceArea(service, Callback)
{
    /// <summary>The companion app is not installed.</summary>
    public const int ERROR_NO_COMPANION_APP = 1;
    /// <summary>The service was killed.</summary>
    public const int ERROR_SERVICE_KILLED = 2;
    /// <summary>The service could not be bound.</summary>
    public const int ERROR_SERVICE_BIND_FAIL = 3;

    private const string Callback = "CoreCallback";

    private int greeting;

    /// <summary>True from the moment the program has heard "ready" until the service is lost.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The error that keeps the service away, or 0 while it runs.</summary>
    public int Fault { get; private set; }

    /// <summary>Whether the companion app is installed.</summary>
    public bool HasCompanionApp => Fault != ERROR_NO_COMPANION_APP;

    /// <summary>The connection of the running service.</summary>
    public static Connection getInstance() => HeadsetService.Current.Connection;

    /// <summary>Whether a system pop-up was already shown, from the service's store.</summary>
    public int getSystemUIDisplayState(string key) => Service.Store.Get(Shown(key), SystemUIDisplayState.STATE_NO);

    /// <summary>Stores whether a system pop-up was shown.</summary>
    public void setSystemUIDisplayState(string key, int state) => Service.Store.Set(Shown(key), state);

    /// <summary>Kills the service, as the host would.</summary>
    public void Kill() => Fail(ERROR_SERVICE_KILLED);

    /// <summary>Fails to bind the service, as the host would.</summary>
    public void FailToBind() => Fail(ERROR_SERVICE_BIND_FAIL);

    /// <summary>Uninstalls the companion app.</summary>
    public void RemoveCompanionApp() => Fail(ERROR_NO_COMPANION_APP);

    /// <summary>Takes the service away until <see cref="Restore"/>; before the first step, it never comes up.</summary>
    public void Fail(int error)
    {
        (Fault, IsReady) = (error, false);

        // A program does not register again after this error, so its callbacks have to outlast it.
        if (HasCompanionApp)
        {
            foreach (var api in Service.Apis)
                api.Die();
        }

        Greet();
    }

    /// <summary>Brings the service back after a fault and reports it ready.</summary>
    public void Restore()
    {
        if (Fault == 0)
            return;

        Fault = 0;
        Greet();
    }

    /// <summary>Tells the program to free memory, as the host would.</summary>
    public void TrimMemory(int level) => Tell(Callback, "onTrimMemory", level);

    /// <summary>Lets the one-time pop-ups with these keys show once more.</summary>
    public void ShowAgain(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Service.Store.Remove(Shown(key));
    }

    // After a restart the program registers again from inside "ready"; answering that too would never end.
    private protected override void OnRegistered(string @interface)
    {
        if (!Service.Thread.IsCurrent)
            Greet();
    }

    private static string Shown(string key) => "shown." + key;

    // Between frames, because the program rewires its handlers on hearing this. An error is reported even if it is over by then.
    private void Greet()
    {
        var (number, fault) = (++greeting, Fault);
        if (!IsHeard(Callback))
            return;

        Service.Thread.PostAfter(fault == 0 ? readyDelay : 0, () =>
        {
            if (fault != 0)
            {
                TellNow(Callback, "onServiceError", fault);
            }
            else if (number == greeting && IsHeard(Callback))
            {
                TellNow(Callback, "onServiceReady");
                IsReady = true;
            }
        });
    }
}
