namespace QuarvSDK.InputModule;

/// <summary>A set of controller bindings, shipped with an application.</summary>
public class SO_DefaultControllerKeyBinding : IControllerKeyBinding
{
    public QuarvActionEventMapperDigitalSelect Select = new();
    public QuarvActionEventMapperDigital Menu = new();
    public QuarvActionEventMapperDigital Home = new();
    public QuarvActionEventMapperDigital Back = new();
    public QuarvActionEventMapperDigital Recenter = new();
    public QuarvActionEventMapperDigital VoiceTrigger = new();
    public QuarvActionEventMapperDigital IPDCalibration = new();
    public QuarvActionEventMapperDual Manipulation = new();
    public QuarvActionEventMapperDigitalFn fn1 = new();
    public QuarvActionEventMapperDigitalFn fn2 = new();
    public QuarvActionEventMapperDigital Voice = new();

    public QuarvActionEventMapperDigitalSelect GetSelectBinding() => Select;
    public QuarvActionEventMapperDigital GetMenuBinding() => Menu;
    public QuarvActionEventMapperDigital GetHomeBinding() => Home;
    public QuarvActionEventMapperDigital GetBackBinding() => Back;
    public QuarvActionEventMapperDigital GetRecenterBinding() => Recenter;
    public QuarvActionEventMapperDigital GetVoiceTriggerBinding() => VoiceTrigger;
    public QuarvActionEventMapperDigital GetIPDCalibrationBinding() => IPDCalibration;
    public QuarvActionEventMapperDual GetManipulationBinding() => Manipulation;
    public QuarvActionEventMapperDigitalFn GetFn1Binding() => fn1;
    public QuarvActionEventMapperDigitalFn GetFn2Binding() => fn2;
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
