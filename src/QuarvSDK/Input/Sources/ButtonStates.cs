namespace QuarvSDK.InputModule;

/// <summary>What an input source remembers of its buttons between frames.</summary>
public class ButtonStates
{
    /// <summary>Whether the select button is down.</summary>
    public bool IsSelectButtonDown;
    /// <summary>Whether the select button changed this frame.</summary>
    public bool SelectButtonStateChanged;
    /// <summary>When the select button went down, in seconds.</summary>
    public float SelectDownStartTime;
    /// <summary>Whether the menu button is down.</summary>
    public bool IsMenuButtonDown;
    /// <summary>Whether the menu button changed this frame.</summary>
    public bool MenuButtonStateChanged;
    /// <summary>Whether the source grasps.</summary>
    public bool IsGrasped;
    /// <summary>Whether the grasp changed this frame.</summary>
    public bool GraspStateChanged;
    /// <summary>Whether a manipulation is under way.</summary>
    public bool ManipulationInProgress;
    /// <summary>How far the source moved since the manipulation began.</summary>
    public Vec3 CumulativeDelta;
    /// <summary>How far the grip moved since the manipulation began.</summary>
    public Vec3 CumulativeGripDelta;
    /// <summary>How far the head moved since the manipulation began.</summary>
    public Vec3 CumulativeHMDDelta;
    /// <summary>How far the controller moved since the manipulation began.</summary>
    public Vec3 CumulativeContDelta;
}
