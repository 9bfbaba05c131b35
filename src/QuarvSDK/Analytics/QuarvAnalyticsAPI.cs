namespace QuarvSDK;

/// <summary>The platform's analytics: the service's analytics class on Android, the native binding on the iPhone.</summary>
public abstract partial class QuarvAnalyticsAPI : SimpleSingleton<QuarvAnalyticsAPI>
{
    public static QuarvAnalyticsAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>Whole seconds of UTC since the start of year 1; not Unix time.</summary>
    public static long GetTimeStamp => Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;

    public static QuarvAnalyticsAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvAnalyticsAPIiOS() : new QuarvAnalyticsAPIAndroid();

    public abstract void writeEvent(string? _event);

    public abstract void writeEvent(string? _event, Dictionary<string, object>? jsonParameters);

    public abstract void writeEvent(string? _event, Dictionary<string, string>? jsonParameters);

    public virtual void writeEvent(string? _event, long timestamp)
    {
    }

    public abstract void writeEvent(string? _event, Dictionary<string, object>? jsonParameters, long timestamp);

    /// <summary>Sends the batch that <c>AdMultiEvents</c> filled, and empties it.</summary>
    public abstract void writeMultiEvent();

    public abstract void AdMultiEvents(string? eventCode, string paramaters);

    public abstract void AdMultiEvents(string? eventCode);

    public abstract bool isEnabled();

    public abstract void SetUserIdentityToken(string userIdentityToken);

    public abstract void toggleStatus(bool disable);

    /// <summary>Stores a value that the platform keeps beside the events.</summary>
    public abstract void setAnalyticsData(string? key, string value);
}
