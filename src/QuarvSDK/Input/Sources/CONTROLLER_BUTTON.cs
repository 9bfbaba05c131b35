namespace QuarvSDK.InputModule;

/// <summary>The hardware button ids that the service reports.</summary>
public enum CONTROLLER_BUTTON
{
    /// <summary>No button.</summary>
    None = 0,
    /// <summary>The volume-down button.</summary>
    VOL_DOWN_BTN = 1,
    /// <summary>The volume-up button.</summary>
    VOL_UP_BTN = 2,
    /// <summary>The function button.</summary>
    SPCL_BTN = 4,
    /// <summary>The home button.</summary>
    HOME_BTN = 8,
    /// <summary>The app button, which is back.</summary>
    APP_BTN = 16,
    /// <summary>The trigger or trackpad click, which is select.</summary>
    CLICK_BTN = 32,
    /// <summary>The voice button.</summary>
    VOICE_BTN = 64,
}
