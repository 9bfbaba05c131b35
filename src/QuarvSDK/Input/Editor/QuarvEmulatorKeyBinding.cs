namespace QuarvSDK.InputModule;

/// <summary>The editor keys in use. It belongs on or below the input manager's object, and starts from the defaults.</summary>
public class QuarvEmulatorKeyBinding : Component, IEmulatorKeyBindings
{
    /// <summary>The stored keys in use.</summary>
    public SO_QuarvActiveEmulatorKeyBinding? CurrentEditorKeyBinding;

    /// <summary>The stored keys in use.</summary>
    public SO_QuarvActiveEmulatorKeyBinding? GetCurrentEditorKeyBinding => CurrentEditorKeyBinding;

    /// <summary>The component's own keys; changing them leaves the stored ones alone until <see cref="SaveData"/>.</summary>
    public SO_QuarvDefaultEmulatorKeyBinding Keys { get; } = new();

    /// <inheritdoc/>
    public Key GetSelectButton() => Keys.SELECT_BTN;
    /// <inheritdoc/>
    public Key GetHomeButton() => Keys.HOME_BTN;
    /// <inheritdoc/>
    public Key GetAppButton() => Keys.BACK_BTN;
    /// <inheritdoc/>
    public Key GetTrackPadButton() => Keys.FUNCTION_BTN;
    /// <inheritdoc/>
    public Key GetSwipeUpButton() => Keys.SWIPE_UP;
    /// <inheritdoc/>
    public Key GetSwipeDownButton() => Keys.SWIPE_DOWN;
    /// <inheritdoc/>
    public Key GetSwipeLeftButton() => Keys.SWIPE_LEFT;
    /// <inheritdoc/>
    public Key GetSwipeRightButton() => Keys.SWIPE_RIGHT;
    /// <inheritdoc/>
    public Key GetVoiceButton() => Keys.VOICE_BTN;

    /// <summary>Takes the default keys.</summary>
    public void LoadDefault() => Keys.CopyFrom(CurrentEditorKeyBinding?.GetDefaultKeyBinding ?? Keys);

    /// <summary>Takes the stored keys.</summary>
    public void LoadCurrentData() => Keys.CopyFrom(CurrentEditorKeyBinding ?? Keys);

    /// <summary>Stores the keys in use.</summary>
    public void SaveData() => CurrentEditorKeyBinding?.CopyFrom(Keys);

    /// <inheritdoc/>
    protected override void OnWake() => LoadDefault();
}
