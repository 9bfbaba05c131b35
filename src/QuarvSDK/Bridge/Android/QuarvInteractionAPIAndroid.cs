namespace QuarvSDK;

/// <summary><see cref="QuarvInteractionAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvInteractionAPIAndroid : QuarvInteractionAPI
{
    /// <summary>The least service API level that plays haptics.</summary>
    public const int hapticsMiniumumApiLevel = 9;
    /// <summary>The least service API level that reports the hand.</summary>
    public const int handednessMinimumApiLevel = 12;

    private readonly ServiceBinding java = new(QuarvConstant.INTERACTION_PACKAGE);
    private readonly QuarvControllerInputlistenerCallBack inputProxy = new();
    private readonly QuarvControllerInteractionEventCallback eventProxy = new();
    private readonly QuarvControllerPoseCallBack poseProxy = new();
    private readonly QuarvControllerStatelistenerCallBack stateProxy = new();
    private readonly QuarvHapticsCallback hapticsProxy = new();
    private readonly QuarvHandednessCallback handednessProxy = new();
    private readonly QuarvSoftInputlistenerCallback softInputProxy = new();
    private readonly JavaClass inputType = new(QuarvConstant.INPUT_TYPE_CLASS);

    // The click listeners that each proxy's registration added to the presses, so that its unregistration takes away just those.
    private Action<int, int, long>? eventChain;
    private Action<int, int, long>? inputChain;

    private bool HasHaptics => java.IsBound && QuarvBuildAPI.Instance.serviceApiLevel() >= hapticsMiniumumApiLevel;

    internal override void getInteraction(object? activity) => java.Bind(activity, "getInteractionAPI");
    internal override bool registerCallbackControllerInteractionEventCallback() =>
        java.Register(eventProxy, notice: registration => eventChain = ChainClicks(registration, eventChain));
    internal override void unregisterCallbackControllerInteractionEventCallback() => UnregisterAndUnchain(eventProxy, ref eventChain);
    internal override bool registerCallbackControllerPoseCallback() => java.Register(poseProxy);
    internal override void unregisterCallbackControllerPoseCallback() => java.Unregister(poseProxy);
    internal override bool registerCallbackControllerInteractionCallback() =>
        java.Register(inputProxy, notice: registration => inputChain = ChainClicks(registration, inputChain));
    internal override void unregisterCallbackControllerInteractionCallback() => UnregisterAndUnchain(inputProxy, ref inputChain);
    internal override bool registerCallbackControllerCallback() => java.Register(stateProxy);
    internal override void unregisterCallbackControllerCallback() => java.Unregister(stateProxy);
    internal override bool registerHapticsCallback() => HasHaptics && java.Register(hapticsProxy, ServiceBinding.NoGate);
    internal override bool registerHandednessCallback() => java.Register(handednessProxy, handednessMinimumApiLevel, notice: LogHandedness);
    internal override void unregisterHandednessCallback() => java.Unregister(handednessProxy);
    internal override void unregisterSoftInputCallback() => java.Unregister(softInputProxy);
    internal override bool isCallbackRegisteredSoftInputCallback() => java.IsRegistered(softInputProxy);

    /// <inheritdoc/>
    public override void connectController() => java.Send(method: "startScanning");
    /// <inheritdoc/>
    public override void disconnectController() => java.Send(method: "stopScanning");
    /// <inheritdoc/>
    public override bool isDeviceConnected(int devType, int index) => java.Call(false, [devType, index]);
    /// <inheritdoc/>
    public override List<ControllerDevice> getConnectedDevices() => ControllerRoot.Parse(java.Call(""));
    /// <inheritdoc/>
    public override int getBatteryPercentage(int index) => java.Call(111, [index], "getControllerBatteryPercentage");
    /// <inheritdoc/>
    public override void TriggerHaptics(byte[] customBytes) => java.Send([customBytes]);
    /// <inheritdoc/>
    public override void TriggerHaptics(int waveType, int timingMs, int intensity) => java.Send([waveType, timingMs, intensity]);
    /// <inheritdoc/>
    public override void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) => java.Send([timingMs, intensity, repeat]);
    /// <inheritdoc/>
    public override void TriggerHaptics(int[] timingMs, int intensity, int repeat) => java.Send([timingMs, intensity, repeat]);
    /// <inheritdoc/>
    public override void CancelHaptics() => java.Send();

    /// <inheritdoc/>
    public override void disableHomeLaunch(bool flag) => java.Send([flag]);
    /// <inheritdoc/>
    public override void disableGlobalSearch(bool flag) => java.Send([flag]);
    /// <inheritdoc/>
    public override void setRecenterData(string json) => java.Send([json]);
    /// <inheritdoc/>
    public override string getRecenterData() => java.Call("");
    /// <inheritdoc/>
    public override void setControllerHandPreference(int index, int handPref) => java.Send([index, handPref]);
    /// <inheritdoc/>
    public override int getControllerHandPreference(int index) => java.Call(-1, [index]);
    /// <inheritdoc/>
    public override ControllerPose getControllerPose(int index) =>
        java.Call<JavaObject?>(null, [index]) is { } pose ? ControllerPose.GetControllerPose(pose) : new ControllerPose();
    /// <inheritdoc/>
    public override void SetDataMode(int mode) => java.Send([mode]);
    /// <inheritdoc/>
    public override int GetDataMode() => java.Call(-1);
    /// <inheritdoc/>
    public override bool SetGamepadConfigs(string configs) => java.Call(false, [configs]);
    /// <inheritdoc/>
    public override string GetGamepadConfigs() => java.Call("");

    /// <inheritdoc/>
    public override void requestSoftInput(int toSource, int deviceType, int inputType, string? defaultText) =>
        java.Send([toSource, deviceType, inputType, defaultText]);
    /// <inheritdoc/>
    public override void dismissSoftInput(int toSource, int deviceType) => java.Send([toSource, deviceType]);
    /// <inheritdoc/>
    public override void setSoftKeyboardTextInput(int fromSource, string? text) => java.Send([fromSource, text]);

    internal override void unregisterHapticsCallback()
    {
        if (HasHaptics)
            java.Unregister(hapticsProxy);
    }

    internal override bool registerSoftInputCallback()
    {
        if (!java.IsBound || isCallbackRegisteredSoftInputCallback())
            return false;

        java.Send([softInputProxy], "registerCallback");
        return true;
    }

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) =>
        name.StartsWith("TYPE_", StringComparison.Ordinal) ? inputType.Field<T>(name)! : java.Constant<T>(name);

    // The service knows no clicks, so whoever listens for them at this moment hears the presses instead.
    // Those who subscribe to clicks later are not chained until the next registration.
    private static Action<int, int, long>? ChainClicks(Registration registration, Action<int, int, long>? chained)
    {
        if (registration == Registration.AlreadyRegistered)
            return chained;

        var clicks = ControllerInteractionCallback.onButtonClick;
        ControllerInteractionCallback.onButtonDown += clicks;
        return clicks;
    }

    private void UnregisterAndUnchain(JavaListener proxy, ref Action<int, int, long>? chained)
    {
        java.Unregister(proxy);
        if (!java.IsBound)
            return;

        ControllerInteractionCallback.onButtonDown -= chained;
        chained = null;
    }

    private static void LogHandedness(Registration registration)
    {
        if (registration == Registration.AlreadyRegistered)
            Log.Error("Quarv Controller Interaction Service APIs are already registered");
        else if (registration == Registration.New)
            Log.Error("Callback registered");
    }
}
