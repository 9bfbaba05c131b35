namespace QuarvSDK.InputModule;

/// <summary>Whether a renderer samples a line or takes its control points.</summary>
public enum StepModeEnum
{
    Interpolated,
    FromSource,
}
