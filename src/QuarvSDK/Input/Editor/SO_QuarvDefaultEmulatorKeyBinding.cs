namespace QuarvSDK.InputModule;

/// <summary>A stored set of editor keys.</summary>
public class SO_QuarvDefaultEmulatorKeyBinding : IEmulatorKeyBindings
{
    /// <summary>The key of SELECT_BTN.</summary>
    public Key SELECT_BTN;
    /// <summary>The key of HOME_BTN.</summary>
    public Key HOME_BTN;
    /// <summary>The key of BACK_BTN.</summary>
    public Key BACK_BTN;
    /// <summary>The key of FUNCTION_BTN.</summary>
    public Key FUNCTION_BTN;
    /// <summary>The key of SWIPE_UP.</summary>
    public Key SWIPE_UP;
    /// <summary>The key of SWIPE_DOWN.</summary>
    public Key SWIPE_DOWN;
    /// <summary>The key of SWIPE_LEFT.</summary>
    public Key SWIPE_LEFT;
    /// <summary>The key of SWIPE_RIGHT.</summary>
    public Key SWIPE_RIGHT;
    /// <summary>The key of VOICE_BTN.</summary>
    public Key VOICE_BTN;

    /// <inheritdoc/>
    public Key GetSelectButton() => SELECT_BTN;
    /// <inheritdoc/>
    public Key GetHomeButton() => HOME_BTN;
    /// <inheritdoc/>
    public Key GetAppButton() => BACK_BTN;
    /// <inheritdoc/>
    public Key GetTrackPadButton() => FUNCTION_BTN;
    /// <inheritdoc/>
    public Key GetSwipeUpButton() => SWIPE_UP;
    /// <inheritdoc/>
    public Key GetSwipeDownButton() => SWIPE_DOWN;
    /// <inheritdoc/>
    public Key GetSwipeLeftButton() => SWIPE_LEFT;
    /// <inheritdoc/>
    public Key GetSwipeRightButton() => SWIPE_RIGHT;
    /// <inheritdoc/>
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
