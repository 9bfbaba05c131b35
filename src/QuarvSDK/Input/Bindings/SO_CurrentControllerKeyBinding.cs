namespace QuarvSDK.InputModule;

/// <summary>The bindings as a user or tool has changed them, with the defaults to go back to.</summary>
public class SO_CurrentControllerKeyBinding : SO_DefaultControllerKeyBinding
{
    /// <summary>The button being bound, by name.</summary>
    public string? currentButtonValue;
    /// <summary>The press being bound, by name.</summary>
    public string? currentButtonStateValue;
    /// <summary>How many custom actions there are.</summary>
    public int CustomActionCount;
    /// <summary>The defaults that the bindings come back to.</summary>
    public SO_DefaultControllerKeyBinding? controllerDefaultKeyBinding;

    /// <summary>The defaults that the bindings come back to.</summary>
    public SO_DefaultControllerKeyBinding? GetDefaultControllerKeyBinding => controllerDefaultKeyBinding;

    /// <summary>Sets the binding of the Select action.</summary>
    public void SetSelectBinding(QuarvActionEventMapperDigitalSelect binding) => Select = binding;
    /// <summary>Sets the binding of the Menu action.</summary>
    public void SetMenuBinding(QuarvActionEventMapperDigital binding) => Menu = binding;
    /// <summary>Sets the binding of the Home action.</summary>
    public void SetHomeBinding(QuarvActionEventMapperDigital binding) => Home = binding;
    /// <summary>Sets the binding of the Back action.</summary>
    public void SetBackBinding(QuarvActionEventMapperDigital binding) => Back = binding;
    /// <summary>Sets the binding of the Recenter action.</summary>
    public void SetRecenterBinding(QuarvActionEventMapperDigital binding) => Recenter = binding;
    /// <summary>Sets the binding of the VoiceTrigger action.</summary>
    public void SetVoiceTriggerBinding(QuarvActionEventMapperDigital binding) => VoiceTrigger = binding;
    /// <summary>Sets the binding of the Manipulation action.</summary>
    public void SetManipulationBinding(QuarvActionEventMapperDual binding) => Manipulation = binding;
    /// <summary>Sets the binding of the Fn1 action.</summary>
    public void SetFn1Binding(QuarvActionEventMapperDigitalFn binding) => fn1 = binding;
    /// <summary>Sets the binding of the Fn2 action.</summary>
    public void SetFn2Binding(QuarvActionEventMapperDigitalFn binding) => fn2 = binding;
    /// <summary>Sets the binding of the voice action.</summary>
    public void SetVoiceButton(QuarvActionEventMapperDigital binding) => Voice = binding;
}
