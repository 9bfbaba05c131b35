namespace Quarv.Engine;

/// <summary>What is fixed about an application before its first scene wakes.</summary>
public sealed record AppSettings
{
    /// <summary>The host the program believes it runs on.</summary>
    public HostPlatform Platform { get; init; } = HostPlatform.Android;

    /// <summary>Whether this is a debug build.</summary>
    public bool IsDebug { get; init; }

    /// <summary>The product's name, as the log shows it.</summary>
    public string ProductName { get; init; } = "Quarv";

    /// <summary>The application's reverse-domain id.</summary>
    public string ApplicationId { get; init; } = "com.quarv.app";

    /// <summary>The application's version.</summary>
    public string Version { get; init; } = "1.0.0";

    /// <summary>Where preferences and other written files go.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>Where the models, sounds and pictures shipped with the application are.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Content");
}
