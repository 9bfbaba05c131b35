namespace QuarvSDK.InputModule;

/// <summary>The binding of manipulation: the button to hold, and what turns the held object.</summary>
public class QuarvActionEventMapperDual
{
    /// <summary>The controller's button that the action is bound to.</summary>
    public DigitalEvents ControllerButton;
    /// <summary>What turns the object while it is grabbed.</summary>
    public Movement3DOF RotationSource;
}
