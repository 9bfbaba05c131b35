using Quarv.Simulator.Service;

namespace Quarv.Simulator;

/// <summary>The hardware to simulate, and where the application starts.</summary>
public sealed record SimulatorOptions
{
    public HeadsetModel Device { get; init; } = HeadsetModel.Glasses;

    public HostPlatform Platform { get; init; } = HostPlatform.Android;

    public InputMethod Input { get; init; } = InputMethod.Controller;

    public bool Stereo { get; init; }

    /// <summary>The scene to go to straight after start-up.</summary>
    public string? Scene { get; init; }

    public string DataFolder { get; init; } = "";

    public string ContentFolder { get; init; } = new AppSettings().ContentFolder;

    /// <summary>Holds the service's callbacks back until the next frame, so that a run repeats exactly.</summary>
    public bool Stepped { get; init; }

    /// <summary>The seconds that the service takes to become ready.</summary>
    public float ReadyDelay { get; init; }

    public AppSettings SettingsFor(SdkProgram program) => new()
    {
        Platform = Platform,
        ProductName = program.Name,
        ApplicationId = program.ApplicationId,
        DataFolder = DataFolder,
        ContentFolder = ContentFolder,
    };
}
