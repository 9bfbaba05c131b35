namespace QuarvSDK;

/// <summary>The platform's analytics: the service's analytics class on Android, the native binding on the iPhone.</summary>
public abstract partial class QuarvAnalyticsAPI : SimpleSingleton<QuarvAnalyticsAPI>
{
    /// <summary>The analytics of the platform, made on first use.</summary>
    public static QuarvAnalyticsAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>Whole seconds of UTC since the start of year 1; not Unix time.</summary>
    public static long GetTimeStamp => Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A new analytics for the platform: Android's or the iPhone's.</summary>
    public static QuarvAnalyticsAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvAnalyticsAPIiOS() : new QuarvAnalyticsAPIAndroid();

    /// <summary>Writes an event without parameters.</summary>
    public abstract void writeEvent(string? _event);

    /// <summary>Writes an event with its parameters.</summary>
    public abstract void writeEvent(string? _event, Dictionary<string, object>? jsonParameters);

    /// <summary>Writes an event with its parameters as text.</summary>
    public abstract void writeEvent(string? _event, Dictionary<string, string>? jsonParameters);

    /// <summary>Writes an event with the time it happened, in Unix milliseconds.</summary>
    public virtual void writeEvent(string? _event, long timestamp)
    {
    }

    /// <summary>Writes an event with its parameters and the time it happened, in Unix milliseconds.</summary>
    public abstract void writeEvent(string? _event, Dictionary<string, object>? jsonParameters, long timestamp);

    /// <summary>Sends the batch that <c>AdMultiEvents</c> filled, and empties it.</summary>
    public abstract void writeMultiEvent();

    /// <summary>Adds an event with its parameters as JSON to the batch.</summary>
    public abstract void AdMultiEvents(string? eventCode, string paramaters);

    /// <summary>Adds an event without parameters to the batch.</summary>
    public abstract void AdMultiEvents(string? eventCode);

    /// <summary>Whether the service's analytics is on.</summary>
    public abstract bool isEnabled();

    /// <summary>Tells the analytics who the user is.</summary>
    public abstract void SetUserIdentityToken(string userIdentityToken);

    /// <summary>Switches the service's analytics off, or on again.</summary>
    public abstract void toggleStatus(bool disable);

    /// <summary>Stores a value that the platform keeps beside the events.</summary>
    public abstract void setAnalyticsData(string? key, string value);
}
