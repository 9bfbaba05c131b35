namespace QuarvSDK;

/// <summary>
/// The stored result of the last recenter: a correction and the target's place at that moment, for the head and for the controller.
/// </summary>
public class QuarvRecenterConfigData
{
    /// <summary>The turn that recenters the head.</summary>
    public Quat TrackerRecenterCorrection = Quat.Identity;
    /// <summary>The point ahead that the head is recentered on.</summary>
    public Vec3 TrackerTargetRecenterPoint = DefaultTarget;
    /// <summary>The turn that recenters the controller.</summary>
    public Quat ControllerRecenterCorrection = Quat.Identity;
    /// <summary>The point ahead that the controller is recentered on.</summary>
    public Vec3 ControllerTargetRecenterPoint = DefaultTarget;

    internal static Vec3 DefaultTarget => new(0, 0, 10);
}
