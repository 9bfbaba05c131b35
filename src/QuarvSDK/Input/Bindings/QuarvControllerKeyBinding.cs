namespace QuarvSDK.InputModule;

/// <summary>The bindings that the controller sources go by; its own copy of the defaults from the moment it wakes.</summary>
public class QuarvControllerKeyBinding : Component, IControllerKeyBinding
{
    /// <summary>The stored bindings that the controller uses.</summary>
    public SO_CurrentControllerKeyBinding? currentKeyBinding;

    private readonly SO_DefaultControllerKeyBinding own = new();

    /// <summary>The stored bindings that the controller uses.</summary>
    public SO_CurrentControllerKeyBinding? GetCurrentKeyBinding => currentKeyBinding;

    /// <summary>The binding of the Select action.</summary>
    public QuarvActionEventMapperDigitalSelect Select => own.Select;
    /// <summary>The binding of the Menu action.</summary>
    public QuarvActionEventMapperDigital Menu => own.Menu;
    /// <summary>The binding of the Home action.</summary>
    public QuarvActionEventMapperDigital Home => own.Home;
    /// <summary>The binding of the Back action.</summary>
    public QuarvActionEventMapperDigital Back => own.Back;
    /// <summary>The binding of the Recenter action.</summary>
    public QuarvActionEventMapperDigital Recenter => own.Recenter;
    /// <summary>The binding of the VoiceTrigger action.</summary>
    public QuarvActionEventMapperDigital VoiceTrigger => own.VoiceTrigger;
    /// <summary>The binding of the IPDCalibration action.</summary>
    public QuarvActionEventMapperDigital IPDCalibration => own.IPDCalibration;
    /// <summary>The binding of the Manipulation action.</summary>
    public QuarvActionEventMapperDual Manipulation => own.Manipulation;
    /// <summary>The binding of the Fn1 action.</summary>
    public QuarvActionEventMapperDigitalFn Fn1 => own.fn1;
    /// <summary>The binding of the Fn2 action.</summary>
    public QuarvActionEventMapperDigitalFn Fn2 => own.fn2;
    /// <summary>The binding of the Voice action.</summary>
    public QuarvActionEventMapperDigital Voice => own.Voice;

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
    public QuarvActionEventMapperDigitalFn GetFn1Binding() => Fn1;
    /// <summary>The binding of the Fn2 action.</summary>
    public QuarvActionEventMapperDigitalFn GetFn2Binding() => Fn2;
    /// <summary>The binding of the Voice action.</summary>
    public QuarvActionEventMapperDigital GetVoiceBinding() => Voice;

    /// <summary>Takes the default bindings.</summary>
    public void LoadDefault() => Copy(currentKeyBinding?.GetDefaultControllerKeyBinding, own);

    /// <summary>Takes the stored bindings.</summary>
    public void LoadCurrent() => Copy(currentKeyBinding, own);

    /// <summary>Stores the bindings in use.</summary>
    public void SaveCotrollerData() => Copy(own, currentKeyBinding);

    /// <inheritdoc/>
    protected override void OnWake() => LoadDefault();

    private void Copy(SO_DefaultControllerKeyBinding? from, SO_DefaultControllerKeyBinding? to)
    {
        if (from is null || to is null)
            Log.Error($"{this} lacks its current or default key bindings.");
        else
            Log.Guard(to.CopyFrom, from);
    }
}
