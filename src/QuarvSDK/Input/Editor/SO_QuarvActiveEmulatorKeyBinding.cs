namespace QuarvSDK.InputModule;

/// <summary>The editor keys as a developer has changed them, together with the defaults.</summary>
public class SO_QuarvActiveEmulatorKeyBinding(SO_QuarvDefaultEmulatorKeyBinding defaultEmulatorConfig) : SO_QuarvDefaultEmulatorKeyBinding
{
    public SO_QuarvDefaultEmulatorKeyBinding GetDefaultKeyBinding => defaultEmulatorConfig;

    public void SetSelectButton(Key key) => SELECT_BTN = key;
    public void SetHomeButton(Key key) => HOME_BTN = key;
    public void SetAppButton(Key key) => BACK_BTN = key;
    public void SetTrackPadButton(Key key) => FUNCTION_BTN = key;
    public void SetSwipeUpButton(Key key) => SWIPE_UP = key;
    public void SetSwipeDownButton(Key key) => SWIPE_DOWN = key;
    public void SetSwipeLeftButton(Key key) => SWIPE_LEFT = key;
    public void SetSwipeRightButton(Key key) => SWIPE_RIGHT = key;
    public void SetVoiceButton(Key key) => VOICE_BTN = key;
}
