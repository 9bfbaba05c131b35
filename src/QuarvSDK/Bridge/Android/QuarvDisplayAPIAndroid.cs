namespace QuarvSDK;

/// <summary><see cref="QuarvDisplayAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvDisplayAPIAndroid : QuarvDisplayAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.DISPLAY_PACKAGE);
    private readonly QuarvDisplaylistenerCallBack proxy = new();

    internal override void getDisplay(object? activity) => java.Bind(activity, "getDisplayAPI");
    /// <inheritdoc/>
    public override bool registerDisplayCallback() => java.Register(proxy);
    /// <inheritdoc/>
    public override void unregisterDisplayCallback() => java.Unregister(proxy);
    /// <inheritdoc/>
    public override bool isConnected() => java.Call(false);

    /// <inheritdoc/>
    public override bool setBrightness(int percentage) =>
        java.IsBound && java.Call(false, [percentage, QuarvSDKManager.Instance.getCurrentActivity()]);
    /// <inheritdoc/>
    public override bool setContrast(int percentage) => java.Call(false, [percentage]);
    /// <inheritdoc/>
    public override bool setPowerState(int state) => java.Call(false, [state]);
    /// <inheritdoc/>
    public override bool setDisplayMode(int mode) => SetMode(nameof(setDisplayMode), mode);
    /// <inheritdoc/>
    public override bool setBrightnessMode(int mode) => SetMode(nameof(setBrightnessMode), mode);
    /// <inheritdoc/>
    public override bool setPowerMode(int mode) => java.Call(false, [mode]);

    /// <inheritdoc/>
    public override int getBrightness() => java.Call(60);
    /// <inheritdoc/>
    public override int getContrast() => java.Call(-1);
    /// <inheritdoc/>
    public override int getPowerState() => java.Call(int.MaxValue);
    /// <inheritdoc/>
    public override int getDisplayMode() => java.Call(int.MaxValue);
    /// <inheritdoc/>
    public override int getBrightnessMode() => java.Call(0);
    /// <inheritdoc/>
    public override int getPowerMode() => java.Call(int.MaxValue);
    /// <inheritdoc/>
    public override int[] getSupportedModes() => java.Call<int[]>([2, 3]);

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);

    private bool SetMode(string method, int mode)
    {
        if (java.IsBound)
            Log.Info($"[display demo] : Brighness mode toggled 3 {mode}");
        return java.Call(false, [mode], method);
    }
}
