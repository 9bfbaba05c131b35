namespace QuarvSDK.InputModule;

/// <summary>A set of controller bindings, shipped with an application.</summary>
public class SO_DefaultControllerKeyBinding : IControllerKeyBinding
{
    /// <summary>The binding of the Select action.</summary>
    public QuarvActionEventMapperDigitalSelect Select = new();
    /// <summary>The binding of the Menu action.</summary>
    public QuarvActionEventMapperDigital Menu = new();
    /// <summary>The binding of the Home action.</summary>
    public QuarvActionEventMapperDigital Home = new();
    /// <summary>The binding of the Back action.</summary>
    public QuarvActionEventMapperDigital Back = new();
    /// <summary>The binding of the Recenter action.</summary>
    public QuarvActionEventMapperDigital Recenter = new();
    /// <summary>The binding of the VoiceTrigger action.</summary>
    public QuarvActionEventMapperDigital VoiceTrigger = new();
    /// <summary>The binding of the IPDCalibration action.</summary>
    public QuarvActionEventMapperDigital IPDCalibration = new();
    /// <summary>The binding of the Manipulation action.</summary>
    public QuarvActionEventMapperDual Manipulation = new();
    /// <summary>The binding of the fn1 action.</summary>
    public QuarvActionEventMapperDigitalFn fn1 = new();
    /// <summary>The binding of the fn2 action.</summary>
    public QuarvActionEventMapperDigitalFn fn2 = new();
    /// <summary>The binding of the Voice action.</summary>
    public QuarvActionEventMapperDigital Voice = new();

    /// <summary>The binding of the Select action.</summary>
    public QuarvActionEventMapperDigitalSelect GetSelectBinding() => Select;
    /// <summary>The binding of the Menu action.</summary>
    public QuarvActionEventMapperDigital GetMenuBinding() => Menu;
    /// <summary>The binding of the Home action.</summary>
    public QuarvActionEventMapperDigital GetHomeBinding() => Home;
    /// <summary>The binding of the Back action.</summary>
    public QuarvActionEventMapperDigital GetBackBinding() => Back;
    /// <summary>The binding of the Recenter action.</summary>
    public QuarvActionEventMapperDigital GetRecenterBinding() => Recenter;
    /// <summary>The binding of the VoiceTrigger action.</summary>
    public QuarvActionEventMapperDigital GetVoiceTriggerBinding() => VoiceTrigger;
    /// <summary>The binding of the IPDCalibration action.</summary>
    public QuarvActionEventMapperDigital GetIPDCalibrationBinding() => IPDCalibration;
    /// <summary>The binding of the Manipulation action.</summary>
    public QuarvActionEventMapperDual GetManipulationBinding() => Manipulation;
    /// <summary>The binding of the Fn1 action.</summary>
    public QuarvActionEventMapperDigitalFn GetFn1Binding() => fn1;
    /// <summary>The binding of the Fn2 action.</summary>
    public QuarvActionEventMapperDigitalFn GetFn2Binding() => fn2;
    /// <summary>The binding of the Voice action.</summary>
    public QuarvActionEventMapperDigital GetVoiceBinding() => Voice;

    /// <summary>Copies values into the records that exist, so that whoever holds one of them sees the change.</summary>
    internal void CopyFrom(SO_DefaultControllerKeyBinding other)
    {
        Select.ControllerButton = other.Select.ControllerButton;
        Menu.CopyFrom(other.Menu);
        Home.CopyFrom(other.Home);
        Back.CopyFrom(other.Back);
        Recenter.CopyFrom(other.Recenter);
        VoiceTrigger.CopyFrom(other.VoiceTrigger);
        IPDCalibration.CopyFrom(other.IPDCalibration);
        Manipulation.ControllerButton = other.Manipulation.ControllerButton;
        Manipulation.RotationSource = other.Manipulation.RotationSource;
        fn1.CopyFrom(other.fn1);
        fn2.CopyFrom(other.fn2);
        Voice.CopyFrom(other.Voice);
    }
}
