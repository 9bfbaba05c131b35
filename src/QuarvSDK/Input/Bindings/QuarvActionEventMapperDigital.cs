namespace QuarvSDK.InputModule;

/// <summary>Binds an action to a button and a kind of press.</summary>
public class QuarvActionEventMapperDigital
{
    /// <summary>The controller's button that the action is bound to.</summary>
    public DigitalEvents ControllerButton;
    /// <summary>Whether a click, a long press or a double press of it raises the action.</summary>
    public DigitalButtonState ControllerButtonState;

    internal bool Matches(DigitalEvents button, DigitalButtonState state) => ControllerButton == button && ControllerButtonState == state;

    internal void CopyFrom(QuarvActionEventMapperDigital other) =>
        (ControllerButton, ControllerButtonState) = (other.ControllerButton, other.ControllerButtonState);
}
