namespace Quarv.Engine;

/// <summary>What is fixed about an application before its first scene wakes.</summary>
public sealed record AppSettings
{
    public HostPlatform Platform { get; init; } = HostPlatform.Android;

    public bool IsDebug { get; init; }

    public string ProductName { get; init; } = "Quarv";

    public string ApplicationId { get; init; } = "com.quarv.app";

    public string Version { get; init; } = "1.0.0";

    /// <summary>Where preferences and other written files go.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>Where the models, sounds and pictures shipped with the application are.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Content");
}
