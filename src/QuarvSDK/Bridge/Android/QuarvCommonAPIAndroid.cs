namespace QuarvSDK;

/// <summary><see cref="QuarvCommonAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvCommonAPIAndroid : QuarvCommonAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.COMMON_PACKAGE);
    private readonly QuarvCommonServicesListenerCallback proxy = new();
    private JavaObject? Activity => field ??= QuarvConstant.CurrentActivity;

    // The manager is a Java singleton, so it needs no binding; it is asked for until there is one.
    private ServiceBinding Manager
    {
        get
        {
            java.Target ??= java.Class.Call<JavaObject>("getInstance");
            return java;
        }
    }

    /// <inheritdoc/>
    public override bool RegisterCoreCallback() => Manager.Register(proxy, gate: 3, "registerServiceCallback");
    /// <inheritdoc/>
    public override void UnRegisterCoreCallback() => Manager.Unregister(proxy, "unregisterServiceCallback");
    internal override void StartService() => Manager.Send([Activity], "start");
    internal override void StopService() => Manager.Send([Activity], "stop");
    /// <inheritdoc/>
    public override bool IsServiceReady() => Manager.Call(false);
    /// <inheritdoc/>
    public override object? GetAnalyticsAPI() => Manager.Call<JavaObject?>(null);
    /// <inheritdoc/>
    public override object? GetNotificationAPI() => Manager.Call<JavaObject?>(null);
    /// <inheritdoc/>
    public override bool SetLogging(bool isValue) => Manager.Call(false, [isValue]);
    /// <inheritdoc/>
    public override bool IsCompanionAppInstalled() => java.Class.Call<bool>("isCompanionAppInstalled", Activity);

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
