namespace QuarvSDK.InputModule;

/// <summary>The bindings as a user or tool has changed them, with the defaults to go back to.</summary>
public class SO_CurrentControllerKeyBinding : SO_DefaultControllerKeyBinding
{
    public string? currentButtonValue;
    public string? currentButtonStateValue;
    public int CustomActionCount;
    public SO_DefaultControllerKeyBinding? controllerDefaultKeyBinding;

    public SO_DefaultControllerKeyBinding? GetDefaultControllerKeyBinding => controllerDefaultKeyBinding;

    public void SetSelectBinding(QuarvActionEventMapperDigitalSelect binding) => Select = binding;
    public void SetMenuBinding(QuarvActionEventMapperDigital binding) => Menu = binding;
    public void SetHomeBinding(QuarvActionEventMapperDigital binding) => Home = binding;
    public void SetBackBinding(QuarvActionEventMapperDigital binding) => Back = binding;
    public void SetRecenterBinding(QuarvActionEventMapperDigital binding) => Recenter = binding;
    public void SetVoiceTriggerBinding(QuarvActionEventMapperDigital binding) => VoiceTrigger = binding;
    public void SetManipulationBinding(QuarvActionEventMapperDual binding) => Manipulation = binding;
    public void SetFn1Binding(QuarvActionEventMapperDigitalFn binding) => fn1 = binding;
    public void SetFn2Binding(QuarvActionEventMapperDigitalFn binding) => fn2 = binding;
    public void SetVoiceButton(QuarvActionEventMapperDigital binding) => Voice = binding;
}
