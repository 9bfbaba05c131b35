namespace QuarvSDK;

/// <summary>
/// The stored result of the last recenter: a correction and the target's place at that moment, for the head and for the controller.
/// </summary>
public class QuarvRecenterConfigData
{
    public Quat TrackerRecenterCorrection = Quat.Identity;
    public Vec3 TrackerTargetRecenterPoint = DefaultTarget;
    public Quat ControllerRecenterCorrection = Quat.Identity;
    public Vec3 ControllerTargetRecenterPoint = DefaultTarget;

    internal static Vec3 DefaultTarget => new(0, 0, 10);
}
