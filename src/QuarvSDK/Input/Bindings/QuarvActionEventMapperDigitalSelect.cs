namespace QuarvSDK.InputModule;

/// <summary>The binding of the select action, which names a button but no kind of press.</summary>
public class QuarvActionEventMapperDigitalSelect
{
    public DigitalEvents ControllerButton;
}
