namespace QuarvSDK;

/// <summary><see cref="QuarvSetupAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvSetupAPIAndroid : QuarvSetupAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.SETUP_PACAKGE);
    private object? Activity => java.IsBound ? QuarvSDKManager.Instance.getCurrentActivity() : QuarvConstant.CurrentActivity;

    /// <inheritdoc/>
    public override void getSetup(object? activity) => java.Bind(activity, "getSetupAPI");
    /// <inheritdoc/>
    public override bool isSetupComplete() => java.Call(false);
    /// <inheritdoc/>
    public override void setSetupCompletionStatus(bool status) => java.Send([status]);
    /// <inheritdoc/>
    public override void requestSetup() => java.Target?.Class.Call("requestSetup");
    /// <inheritdoc/>
    public override void installCompanionApp() => java.Class.Call("installCompanionApp", Activity);
    /// <inheritdoc/>
    public override bool isCompanionAppInstalled() => java.Target?.Class.Call<bool>("isCompanionAppInstalled", Activity) ?? false;
}
