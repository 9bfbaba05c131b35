namespace Quarv.Simulator.Service;

/// <summary>One event of a batched write.</summary>
[JavaName(HeadsetService.CommonPackage + "analytics.AnalyticsEventData")]
public sealed class BatchedEvent(string? eventCode, string? parameterJson) : JavaObject
{
    public BatchedEvent(string? eventCode) : this(eventCode, "")
    {
    }

    public string? getEventCode() => eventCode;

    public string? getParameterJson() => parameterJson;
}
