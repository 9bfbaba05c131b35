namespace Quarv.Simulator.Service;

/// <summary>One event of a batched write.</summary>
[JavaName(HeadsetService.CommonPackage + "analytics.AnalyticsEventData")]
public sealed class BatchedEvent(string? eventCode, string? parameterJson) : JavaObject
{
    /// <summary>An event without parameters.</summary>
    public BatchedEvent(string? eventCode) : this(eventCode, "")
    {
    }

    /// <summary>The event's name.</summary>
    public string? getEventCode() => eventCode;

    /// <summary>The event's parameters as flat JSON.</summary>
    public string? getParameterJson() => parameterJson;
}
