namespace QuarvSDK.InputModule;

/// <summary>The bindings that the controller sources go by; its own copy of the defaults from the moment it wakes.</summary>
public class QuarvControllerKeyBinding : Component, IControllerKeyBinding
{
    public SO_CurrentControllerKeyBinding? currentKeyBinding;

    private readonly SO_DefaultControllerKeyBinding own = new();

    public SO_CurrentControllerKeyBinding? GetCurrentKeyBinding => currentKeyBinding;

    public QuarvActionEventMapperDigitalSelect Select => own.Select;
    public QuarvActionEventMapperDigital Menu => own.Menu;
    public QuarvActionEventMapperDigital Home => own.Home;
    public QuarvActionEventMapperDigital Back => own.Back;
    public QuarvActionEventMapperDigital Recenter => own.Recenter;
    public QuarvActionEventMapperDigital VoiceTrigger => own.VoiceTrigger;
    public QuarvActionEventMapperDigital IPDCalibration => own.IPDCalibration;
    public QuarvActionEventMapperDual Manipulation => own.Manipulation;
    public QuarvActionEventMapperDigitalFn Fn1 => own.fn1;
    public QuarvActionEventMapperDigitalFn Fn2 => own.fn2;
    public QuarvActionEventMapperDigital Voice => own.Voice;

    public QuarvActionEventMapperDigitalSelect GetSelectBinding() => Select;
    public QuarvActionEventMapperDigital GetMenuBinding() => Menu;
    public QuarvActionEventMapperDigital GetHomeBinding() => Home;
    public QuarvActionEventMapperDigital GetBackBinding() => Back;
    public QuarvActionEventMapperDigital GetRecenterBinding() => Recenter;
    public QuarvActionEventMapperDigital GetVoiceTriggerBinding() => VoiceTrigger;
    public QuarvActionEventMapperDigital GetIPDCalibrationBinding() => IPDCalibration;
    public QuarvActionEventMapperDual GetManipulationBinding() => Manipulation;
    public QuarvActionEventMapperDigitalFn GetFn1Binding() => Fn1;
    public QuarvActionEventMapperDigitalFn GetFn2Binding() => Fn2;
    public QuarvActionEventMapperDigital GetVoiceBinding() => Voice;

    public void LoadDefault() => Copy(currentKeyBinding?.GetDefaultControllerKeyBinding, own);

    public void LoadCurrent() => Copy(currentKeyBinding, own);

    public void SaveCotrollerData() => Copy(own, currentKeyBinding);

    protected override void OnWake() => LoadDefault();

    private void Copy(SO_DefaultControllerKeyBinding? from, SO_DefaultControllerKeyBinding? to)
    {
        if (from is null || to is null)
            Log.Error($"{this} lacks its current or default key bindings.");
        else
            Log.Guard(to.CopyFrom, from);
    }
}
