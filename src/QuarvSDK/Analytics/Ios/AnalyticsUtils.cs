namespace QuarvSDK;

/// <summary>Names the text resource that holds the application's bundle version.</summary>
public static class AnalyticsUtils
{
    /// <summary>The name of the bundle's version file.</summary>
    public const string bundleFileName = "bundleVersion";
}
