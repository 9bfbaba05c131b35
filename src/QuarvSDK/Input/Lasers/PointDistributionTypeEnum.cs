namespace QuarvSDK.InputModule;

/// <summary>How a renderer spreads its points along a line.</summary>
public enum PointDistributionTypeEnum
{
    None,
    Auto,
    DistanceSingleValue,
    DistanceCurveValue,
}
