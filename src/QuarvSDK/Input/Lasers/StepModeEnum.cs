namespace QuarvSDK.InputModule;

/// <summary>Whether a renderer samples a line or takes its control points.</summary>
public enum StepModeEnum
{
    /// <summary>The steps are spread along the line.</summary>
    Interpolated,
    /// <summary>The steps are the line's own points.</summary>
    FromSource,
}
