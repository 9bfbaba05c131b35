namespace QuarvSDK.InputModule;

/// <summary>The binding of manipulation: the button to hold, and what turns the held object.</summary>
public class QuarvActionEventMapperDual
{
    public DigitalEvents ControllerButton;
    public Movement3DOF RotationSource;
}
