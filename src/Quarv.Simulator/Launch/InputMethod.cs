namespace Quarv.Simulator;

/// <summary>What the simulated user points with at the start.</summary>
public enum InputMethod
{
    Controller,
    Phone,
    Gaze,
}
