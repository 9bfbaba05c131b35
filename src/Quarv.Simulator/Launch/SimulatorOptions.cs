using Quarv.Simulator.Service;

namespace Quarv.Simulator;

/// <summary>The hardware to simulate, and where the application starts.</summary>
public sealed record SimulatorOptions
{
    /// <summary>Which headset the service reports.</summary>
    public HeadsetModel Device { get; init; } = HeadsetModel.Glasses;

    /// <summary>The host the program believes it runs on.</summary>
    public HostPlatform Platform { get; init; } = HostPlatform.Android;

    /// <summary>What stands in for the controller.</summary>
    public InputMethod Input { get; init; } = InputMethod.Controller;

    /// <summary>Whether the glasses start in 3D display mode.</summary>
    public bool Stereo { get; init; }

    /// <summary>The scene to go to straight after start-up.</summary>
    public string? Scene { get; init; }

    /// <summary>Where preferences, the service's store and the log go; empty for the user's data folder.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The folder that relative content paths are taken from.</summary>
    public string ContentFolder { get; init; } = new AppSettings().ContentFolder;

    /// <summary>Holds the service's callbacks back until the next frame, so that a run repeats exactly.</summary>
    public bool Stepped { get; init; }

    /// <summary>The seconds that the service takes to become ready.</summary>
    public float ReadyDelay { get; init; }

    /// <summary>The engine's settings for a program under these options.</summary>
    public AppSettings SettingsFor(SdkProgram program) => new()
    {
        Platform = Platform,
        ProductName = program.Name,
        ApplicationId = program.ApplicationId,
        DataFolder = DataFolder,
        ContentFolder = ContentFolder,
    };
}
