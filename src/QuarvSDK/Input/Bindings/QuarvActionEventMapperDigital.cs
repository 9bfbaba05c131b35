namespace QuarvSDK.InputModule;

/// <summary>Binds an action to a button and a kind of press.</summary>
public class QuarvActionEventMapperDigital
{
    public DigitalEvents ControllerButton;
    public DigitalButtonState ControllerButtonState;

    internal bool Matches(DigitalEvents button, DigitalButtonState state) => ControllerButton == button && ControllerButtonState == state;

    internal void CopyFrom(QuarvActionEventMapperDigital other) =>
        (ControllerButton, ControllerButtonState) = (other.ControllerButton, other.ControllerButtonState);
}
