namespace QuarvSDK.InputModule;

/// <summary>The editor keys as a developer has changed them, together with the defaults.</summary>
public class SO_QuarvActiveEmulatorKeyBinding(SO_QuarvDefaultEmulatorKeyBinding defaultEmulatorConfig) : SO_QuarvDefaultEmulatorKeyBinding
{
    /// <summary>The defaults that the keys come back to.</summary>
    public SO_QuarvDefaultEmulatorKeyBinding GetDefaultKeyBinding => defaultEmulatorConfig;

    /// <summary>Sets the key of SelectButton.</summary>
    public void SetSelectButton(Key key) => SELECT_BTN = key;
    /// <summary>Sets the key of HomeButton.</summary>
    public void SetHomeButton(Key key) => HOME_BTN = key;
    /// <summary>Sets the key of AppButton.</summary>
    public void SetAppButton(Key key) => BACK_BTN = key;
    /// <summary>Sets the key of TrackPadButton.</summary>
    public void SetTrackPadButton(Key key) => FUNCTION_BTN = key;
    /// <summary>Sets the key of SwipeUpButton.</summary>
    public void SetSwipeUpButton(Key key) => SWIPE_UP = key;
    /// <summary>Sets the key of SwipeDownButton.</summary>
    public void SetSwipeDownButton(Key key) => SWIPE_DOWN = key;
    /// <summary>Sets the key of SwipeLeftButton.</summary>
    public void SetSwipeLeftButton(Key key) => SWIPE_LEFT = key;
    /// <summary>Sets the key of SwipeRightButton.</summary>
    public void SetSwipeRightButton(Key key) => SWIPE_RIGHT = key;
    /// <summary>Sets the key of VoiceButton.</summary>
    public void SetVoiceButton(Key key) => VOICE_BTN = key;
}
