namespace QuarvSDK.InputModule;

/// <summary>The editor keys in use. It belongs on or below the input manager's object, and starts from the defaults.</summary>
public class QuarvEmulatorKeyBinding : Component, IEmulatorKeyBindings
{
    public SO_QuarvActiveEmulatorKeyBinding? CurrentEditorKeyBinding;

    public SO_QuarvActiveEmulatorKeyBinding? GetCurrentEditorKeyBinding => CurrentEditorKeyBinding;

    /// <summary>The component's own keys; changing them leaves the stored ones alone until <see cref="SaveData"/>.</summary>
    public SO_QuarvDefaultEmulatorKeyBinding Keys { get; } = new();

    public Key GetSelectButton() => Keys.SELECT_BTN;
    public Key GetHomeButton() => Keys.HOME_BTN;
    public Key GetAppButton() => Keys.BACK_BTN;
    public Key GetTrackPadButton() => Keys.FUNCTION_BTN;
    public Key GetSwipeUpButton() => Keys.SWIPE_UP;
    public Key GetSwipeDownButton() => Keys.SWIPE_DOWN;
    public Key GetSwipeLeftButton() => Keys.SWIPE_LEFT;
    public Key GetSwipeRightButton() => Keys.SWIPE_RIGHT;
    public Key GetVoiceButton() => Keys.VOICE_BTN;

    public void LoadDefault() => Keys.CopyFrom(CurrentEditorKeyBinding?.GetDefaultKeyBinding ?? Keys);

    public void LoadCurrentData() => Keys.CopyFrom(CurrentEditorKeyBinding ?? Keys);

    public void SaveData() => CurrentEditorKeyBinding?.CopyFrom(Keys);

    protected override void OnWake() => LoadDefault();
}
