namespace QuarvSDK;

/// <summary>The iPhone's native analytics entry points; each only logs that it was reached, so no event leaves the device.</summary>
public static class QuarvAnalyticsIOSNativeAPIBinding
{
    public static void Initialize(int flavour, string setTag) => Trace("Initialize");

    public static void WriteEvent(string? eventData) => Trace("eriteEvent");

    public static void WriteEventWithParams(string? eventName, string eventData) => Trace("writeEventwithparams");

    public static void WriteEventWithTimestamp(string? eventName, string eventData, string eventTimestamp) =>
        Trace("writeEventswithtimestamp");

    private static void Trace(string operation)
    {
        if (App.IsIPhone)
            Log.Info($"Wobly:  {operation}>>IOSNATIVEAPIBINDING");
    }
}
