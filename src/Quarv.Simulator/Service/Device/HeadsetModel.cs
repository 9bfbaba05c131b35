namespace Quarv.Simulator.Service;

/// <summary>The devices that the service supports, numbered by their device ids.</summary>
public enum HeadsetModel
{
    /// <summary>The earlier, closed mixed-reality headset.</summary>
    Headset = 1,
    /// <summary>The augmented-reality glasses.</summary>
    Glasses = 2,
    /// <summary>A phone in a cardboard-style viewer.</summary>
    Viewer = 3,
}
