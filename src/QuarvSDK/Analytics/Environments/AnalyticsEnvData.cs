namespace QuarvSDK;

/// <summary>Everything the SDK knows of one analytics environment.</summary>
public class AnalyticsEnvData
{
    public CleverTapEnvDetails CleverTap = new();
    public EventHubEnvDetails EventHub = new();
    public AnalyticsEnvironment environment;

    /// <summary>The device-management URL that the filter's request path is appended to; it ends in a slash.</summary>
    public string filterUrl = "";
}
