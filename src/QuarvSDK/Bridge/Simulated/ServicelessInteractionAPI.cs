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
    public override void connectController() { }
    public override void disconnectController() { }
    public override bool isDeviceConnected(int devType, int index) => false;
    public override void TriggerHaptics(byte[] customBytes) { }
    public override void TriggerHaptics(int waveType, int timingMs, int intensity) { }
    public override void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) { }
    public override void TriggerHaptics(int[] timingMs, int intensity, int repeat) { }
    public override void CancelHaptics() { }
    public override void disableHomeLaunch(bool flag) { }
    public override void disableGlobalSearch(bool flag) { }
    public override void setRecenterData(string json) { }
    public override string getRecenterData() => "";
    public override void setControllerHandPreference(int index, int handPref) { }
    public override int getControllerHandPreference(int index) => -1;
    public override void SetDataMode(int mode) { }
    public override int GetDataMode() => -1;
    public override bool SetGamepadConfigs(string configs) => false;
    public override string GetGamepadConfigs() => "";
    public override void requestSoftInput(int toSource, int deviceType, int inputType, string? defaultText) { }
    public override void dismissSoftInput(int toSource, int deviceType) { }
    public override void setSoftKeyboardTextInput(int fromSource, string? text) { }
}
