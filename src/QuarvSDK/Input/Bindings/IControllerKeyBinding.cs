namespace QuarvSDK.InputModule;

/// <summary>Says which button and kind of press each of the SDK's actions is bound to.</summary>
public interface IControllerKeyBinding
{
    QuarvActionEventMapperDigitalSelect GetSelectBinding();
    QuarvActionEventMapperDigital GetMenuBinding();
    QuarvActionEventMapperDigital GetHomeBinding();
    QuarvActionEventMapperDigital GetBackBinding();
    QuarvActionEventMapperDigital GetRecenterBinding();
    QuarvActionEventMapperDigital GetVoiceTriggerBinding();
    QuarvActionEventMapperDual GetManipulationBinding();
    QuarvActionEventMapperDigitalFn GetFn1Binding();
    QuarvActionEventMapperDigitalFn GetFn2Binding();
    QuarvActionEventMapperDigital GetVoiceBinding();
}
