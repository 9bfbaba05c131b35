namespace QuarvSDK;

/// <summary>The four kinds of analytics name that the platform supplies.</summary>
public enum AnalyticsNameGroup
{
    /// <summary>Event names.</summary>
    Events,
    /// <summary>Parameter names.</summary>
    Parameters,
    /// <summary>Key names.</summary>
    Keys,
    /// <summary>Values.</summary>
    Values,
}
