namespace QuarvSDK.InputModule;

/// <summary>The binding of the select action, which names a button but no kind of press.</summary>
public class QuarvActionEventMapperDigitalSelect
{
    /// <summary>The controller's button that the action is bound to.</summary>
    public DigitalEvents ControllerButton;
}
