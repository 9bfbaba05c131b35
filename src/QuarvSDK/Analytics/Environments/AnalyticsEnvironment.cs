namespace QuarvSDK;

/// <summary>The deployments of the analytics back end.</summary>
public enum AnalyticsEnvironment
{
    /// <summary>Before production.</summary>
    PreProduction = 0,
    /// <summary>Production.</summary>
    Production = 1,
    /// <summary>Before acceptance testing.</summary>
    PreUAT = 2,
    /// <summary>Acceptance testing.</summary>
    UAT = 3,
    /// <summary>Development.</summary>
    Dev = 4,
    /// <summary>System integration testing.</summary>
    Sit = 5,
    /// <summary>Quality assurance.</summary>
    QA = 6,
}
