namespace Quarv.Simulator.Service;

/// <summary>The hardware that the service finds when it starts.</summary>
public sealed record ServiceOptions
{
    /// <summary>Which headset the service reports.</summary>
    public HeadsetModel Device { get; init; } = HeadsetModel.Glasses;

    /// <summary>Whether the glasses start in 3D display mode; the other devices always do.</summary>
    public bool Stereo { get; init; }

    /// <summary>What stands in for the controller at start.</summary>
    public ControllerKind Controller { get; init; } = ControllerKind.Physical;

    /// <summary>The seconds that the service takes to become ready; with none it is ready before the first scene starts.</summary>
    public float ReadyDelay { get; init; }

    /// <summary>The application's data folder unless given.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Holds every callback back until the next step, so that a run repeats exactly; the thread stays the same.</summary>
    public bool Stepped { get; init; }
}
