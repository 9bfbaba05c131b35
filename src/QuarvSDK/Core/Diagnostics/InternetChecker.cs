namespace QuarvSDK;

/// <summary>Pings the app store's host without pause, from the first time anybody asks whether the internet is reachable.</summary>
public static class InternetChecker
{
    /// <summary>Raised on the main thread when the answer changes.</summary>
    public static Action<bool>? IntetnetConnectionChagned;

    private static bool isInternetConnected = true;
    private static bool isChecking;

    /// <summary>True until the probe has answered.</summary>
    public static bool IsInternetConnected
    {
        get
        {
            if (!Interlocked.Exchange(ref isChecking, true))
                MainThread.Post(() => Probe().Forget());
            return isInternetConnected;
        }
    }

    // This machine unless a deployment names another. A bare host is reached over HTTPS.
    private static string PingUrl => DeploymentSettings.Get("QUARV_PING_HOST") switch
    {
        "" => "http://127.0.0.1/ping",
        var host when host.Contains("://") => $"{host}/ping",
        var host => $"https://{host}/ping",
    };

    private static async Task Probe()
    {
        try
        {
            while (true)
            {
                var connected = !(await new HttpRequest(HttpMethod.Get, PingUrl) { LargestReply = 0 }.SendAsync()).Failed;
                if (connected != isInternetConnected)
                    IntetnetConnectionChagned?.Invoke(connected);
                isInternetConnected = connected;
                await Task.Yield();
            }
        }
        finally
        {
            // So that the next read starts it again.
            isChecking = false;
        }
    }
}
