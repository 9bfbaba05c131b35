namespace QuarvSDK.InputModule;

/// <summary>Says which button and kind of press each of the SDK's actions is bound to.</summary>
public interface IControllerKeyBinding
{
    /// <summary>The binding of the Select action.</summary>
    QuarvActionEventMapperDigitalSelect GetSelectBinding();
    /// <summary>The binding of the Menu action.</summary>
    QuarvActionEventMapperDigital GetMenuBinding();
    /// <summary>The binding of the Home action.</summary>
    QuarvActionEventMapperDigital GetHomeBinding();
    /// <summary>The binding of the Back action.</summary>
    QuarvActionEventMapperDigital GetBackBinding();
    /// <summary>The binding of the Recenter action.</summary>
    QuarvActionEventMapperDigital GetRecenterBinding();
    /// <summary>The binding of the VoiceTrigger action.</summary>
    QuarvActionEventMapperDigital GetVoiceTriggerBinding();
    /// <summary>The binding of the Manipulation action.</summary>
    QuarvActionEventMapperDual GetManipulationBinding();
    /// <summary>The binding of the Fn1 action.</summary>
    QuarvActionEventMapperDigitalFn GetFn1Binding();
    /// <summary>The binding of the Fn2 action.</summary>
    QuarvActionEventMapperDigitalFn GetFn2Binding();
    /// <summary>The binding of the Voice action.</summary>
    QuarvActionEventMapperDigital GetVoiceBinding();
}
