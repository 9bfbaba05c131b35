namespace QuarvSDK;

/// <summary>Names the text resource that holds the application's bundle version.</summary>
public static class AnalyticsUtils
{
    public const string bundleFileName = "bundleVersion";
}
