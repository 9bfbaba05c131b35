namespace QuarvSDK.InputModule;

/// <summary>A stored set of editor keys.</summary>
public class SO_QuarvDefaultEmulatorKeyBinding : IEmulatorKeyBindings
{
    public Key SELECT_BTN;
    public Key HOME_BTN;
    public Key BACK_BTN;
    public Key FUNCTION_BTN;
    public Key SWIPE_UP;
    public Key SWIPE_DOWN;
    public Key SWIPE_LEFT;
    public Key SWIPE_RIGHT;
    public Key VOICE_BTN;

    public Key GetSelectButton() => SELECT_BTN;
    public Key GetHomeButton() => HOME_BTN;
    public Key GetAppButton() => BACK_BTN;
    public Key GetTrackPadButton() => FUNCTION_BTN;
    public Key GetSwipeUpButton() => SWIPE_UP;
    public Key GetSwipeDownButton() => SWIPE_DOWN;
    public Key GetSwipeLeftButton() => SWIPE_LEFT;
    public Key GetSwipeRightButton() => SWIPE_RIGHT;
    public Key GetVoiceButton() => VOICE_BTN;

    internal void CopyFrom(IEmulatorKeyBindings other)
    {
        SELECT_BTN = other.GetSelectButton();
        HOME_BTN = other.GetHomeButton();
        BACK_BTN = other.GetAppButton();
        FUNCTION_BTN = other.GetTrackPadButton();
        SWIPE_UP = other.GetSwipeUpButton();
        SWIPE_DOWN = other.GetSwipeDownButton();
        SWIPE_LEFT = other.GetSwipeLeftButton();
        SWIPE_RIGHT = other.GetSwipeRightButton();
        VOICE_BTN = other.GetVoiceButton();
    }
}
