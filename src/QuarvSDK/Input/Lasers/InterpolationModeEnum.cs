namespace QuarvSDK.InputModule;

/// <summary>What decides the number of samples along a line.</summary>
public enum InterpolationModeEnum
{
    /// <summary>A fixed number of steps.</summary>
    FromNumSteps,
    /// <summary>Steps of a fixed length.</summary>
    FromLength,
    /// <summary>Steps whose lengths follow a curve.</summary>
    FromCurve,
}
