namespace QuarvSDK.InputModule;

/// <summary>What an input source remembers of its buttons between frames.</summary>
public class ButtonStates
{
    public bool IsSelectButtonDown;
    public bool SelectButtonStateChanged;
    public float SelectDownStartTime;
    public bool IsMenuButtonDown;
    public bool MenuButtonStateChanged;
    public bool IsGrasped;
    public bool GraspStateChanged;
    public bool ManipulationInProgress;
    public Vec3 CumulativeDelta;
    public Vec3 CumulativeGripDelta;
    public Vec3 CumulativeHMDDelta;
    public Vec3 CumulativeContDelta;
}
