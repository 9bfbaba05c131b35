namespace QuarvSDK;

/// <summary>The four kinds of analytics name that the platform supplies.</summary>
public enum AnalyticsNameGroup
{
    Events,
    Parameters,
    Keys,
    Values,
}
