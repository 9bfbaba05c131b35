namespace QuarvSDK;

/// <summary>The hosts, accounts and keys that differ between deployments and so never stand in the source.</summary>
public static class DeploymentSettings
{
    /// <summary>Where a setting is looked up by name; the process's environment variables when null.</summary>
    public static Func<string, string?>? Source { get; set; }

    /// <summary>The setting's value, or the empty text.</summary>
    public static string Get(string name) => (Source is null ? Environment.GetEnvironmentVariable(name) : Source(name)) ?? "";
}
