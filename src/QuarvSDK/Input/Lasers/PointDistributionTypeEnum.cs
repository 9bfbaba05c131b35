namespace QuarvSDK.InputModule;

/// <summary>How a renderer spreads its points along a line.</summary>
public enum PointDistributionTypeEnum
{
    /// <summary>Not spread.</summary>
    None,
    /// <summary>Spread evenly.</summary>
    Auto,
    /// <summary>Spread by a fixed distance.</summary>
    DistanceSingleValue,
    /// <summary>Spread by distances that follow a curve.</summary>
    DistanceCurveValue,
}
