namespace QuarvSDK;

/// <summary>Everything the SDK knows of one analytics environment.</summary>
public class AnalyticsEnvData
{
    /// <summary>The settings of the events service.</summary>
    public CleverTapEnvDetails CleverTap = new();
    /// <summary>The settings of the event hub.</summary>
    public EventHubEnvDetails EventHub = new();
    /// <summary>The environment that these settings are for.</summary>
    public AnalyticsEnvironment environment;

    /// <summary>The device-management URL that the filter's request path is appended to; it ends in a slash.</summary>
    public string filterUrl = "";
}
