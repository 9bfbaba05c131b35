namespace QuarvSDK.InputModule;

/// <summary>What decides the number of samples along a line.</summary>
public enum InterpolationModeEnum
{
    FromNumSteps,
    FromLength,
    FromCurve,
}
