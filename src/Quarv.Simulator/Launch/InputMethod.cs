namespace Quarv.Simulator;

/// <summary>What the simulated user points with at the start.</summary>
public enum InputMethod
{
    /// <summary>The service's handheld controller, played with the mouse.</summary>
    Controller,
    /// <summary>The phone as a virtual controller.</summary>
    Phone,
    /// <summary>The head's gaze with dwell.</summary>
    Gaze,
}
