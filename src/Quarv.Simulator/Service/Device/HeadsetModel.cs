namespace Quarv.Simulator.Service;

/// <summary>The devices that the service supports, numbered by their device ids.</summary>
public enum HeadsetModel
{
    Headset = 1,
    Glasses = 2,
    Viewer = 3,
}
