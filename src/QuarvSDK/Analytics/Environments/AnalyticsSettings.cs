namespace QuarvSDK;

/// <summary>The analytics back ends' deployment settings, such as <c>QUARV_ANALYTICS_DEV_HUB_KEY</c>; all are empty by default.</summary>
internal static class AnalyticsSettings
{
    public const string AccountRegion = "in1";

    public static string HubHost => Get("HUB_HOST");

    public static string DefaultPolicyName => Get("HUB_POLICY");

    public static string HubKey(AnalyticsEnvironment environment) => Get($"{environment}_HUB_KEY");

    public static string AccountId(AnalyticsEnvironment environment) => Get($"{environment}_ACCOUNT_ID");

    public static string AccountToken(AnalyticsEnvironment environment) => Get($"{environment}_ACCOUNT_TOKEN");

    /// <summary>The device-management URL, ending in a slash; empty while its host is not set.</summary>
    public static string FilterUrl(AnalyticsEnvironment environment)
    {
        var host = Get($"{environment}_FILTER_HOST");
        var path = environment is AnalyticsEnvironment.Production or AnalyticsEnvironment.PreProduction ? "devicemanagement/" : "";
        return host.Length == 0 ? "" : $"https://{host}/{path}";
    }

    private static string Get(string name) => DeploymentSettings.Get("QUARV_ANALYTICS_" + name.ToUpperInvariant());
}
