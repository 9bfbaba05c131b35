namespace QuarvSDK;

/// <summary>What both interaction APIs without a service have in common: requests are accepted and nothing comes of them.</summary>
public abstract class ServicelessInteractionAPI : QuarvInteractionAPI
{
    internal override void getInteraction(object? activity) { }
    internal override bool registerCallbackControllerInteractionEventCallback() => true;
    internal override void unregisterCallbackControllerInteractionEventCallback() { }
    internal override bool registerCallbackControllerPoseCallback() => false;
    internal override void unregisterCallbackControllerPoseCallback() { }
    internal override bool registerCallbackControllerInteractionCallback() => false;
    internal override void unregisterCallbackControllerInteractionCallback() { }
    internal override bool registerCallbackControllerCallback() => true;
    internal override void unregisterCallbackControllerCallback() { }
    internal override void unregisterHapticsCallback() { }
    internal override bool registerHandednessCallback() => true;
    internal override void unregisterHandednessCallback() { }
    internal override bool registerSoftInputCallback() => true;
    internal override void unregisterSoftInputCallback() { }
    internal override bool isCallbackRegisteredSoftInputCallback() => false;
    /// <inheritdoc/>
    public override void connectController() { }
    /// <inheritdoc/>
    public override void disconnectController() { }
    /// <inheritdoc/>
    public override bool isDeviceConnected(int devType, int index) => false;
    /// <inheritdoc/>
    public override void TriggerHaptics(byte[] customBytes) { }
    /// <inheritdoc/>
    public override void TriggerHaptics(int waveType, int timingMs, int intensity) { }
    /// <inheritdoc/>
    public override void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) { }
    /// <inheritdoc/>
    public override void TriggerHaptics(int[] timingMs, int intensity, int repeat) { }
    /// <inheritdoc/>
    public override void CancelHaptics() { }
    /// <inheritdoc/>
    public override void disableHomeLaunch(bool flag) { }
    /// <inheritdoc/>
    public override void disableGlobalSearch(bool flag) { }
    /// <inheritdoc/>
    public override void setRecenterData(string json) { }
    /// <inheritdoc/>
    public override string getRecenterData() => "";
    /// <inheritdoc/>
    public override void setControllerHandPreference(int index, int handPref) { }
    /// <inheritdoc/>
    public override int getControllerHandPreference(int index) => -1;
    /// <inheritdoc/>
    public override void SetDataMode(int mode) { }
    /// <inheritdoc/>
    public override int GetDataMode() => -1;
    /// <inheritdoc/>
    public override bool SetGamepadConfigs(string configs) => false;
    /// <inheritdoc/>
    public override string GetGamepadConfigs() => "";
    /// <inheritdoc/>
    public override void requestSoftInput(int toSource, int deviceType, int inputType, string? defaultText) { }
    /// <inheritdoc/>
    public override void dismissSoftInput(int toSource, int deviceType) { }
    /// <inheritdoc/>
    public override void setSoftKeyboardTextInput(int fromSource, string? text) { }
}
