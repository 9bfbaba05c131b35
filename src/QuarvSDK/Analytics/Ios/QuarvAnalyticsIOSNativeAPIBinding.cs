namespace QuarvSDK;

/// <summary>The iPhone's native analytics entry points; each only logs that it was reached, so no event leaves the device.</summary>
public static class QuarvAnalyticsIOSNativeAPIBinding
{
    /// <summary>Starts the native analytics; here only traced.</summary>
    public static void Initialize(int flavour, string setTag) => Trace("Initialize");

    /// <summary>Writes an event natively; here only traced.</summary>
    public static void WriteEvent(string? eventData) => Trace("eriteEvent");

    /// <summary>Writes an event with parameters natively; here only traced.</summary>
    public static void WriteEventWithParams(string? eventName, string eventData) => Trace("writeEventwithparams");

    /// <summary>Writes an event with parameters and a time natively; here only traced.</summary>
    public static void WriteEventWithTimestamp(string? eventName, string eventData, string eventTimestamp) =>
        Trace("writeEventswithtimestamp");

    private static void Trace(string operation)
    {
        if (App.IsIPhone)
            Log.Info($"Wobly:  {operation}>>IOSNATIVEAPIBINDING");
    }
}
