namespace QuarvSDK;

/// <summary><see cref="QuarvConfigAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvConfigAPIAndroid : QuarvConfigAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.CONFIG_PACAKGE);
    private readonly QuarvConfigListenerCallBack proxy = new();

    /// <inheritdoc/>
    public override void getConfig(object? activity) => java.Bind(activity, "getConfigAPI");
    /// <inheritdoc/>
    public override bool registerDeviceConfigCallback() => java.Register(proxy, method: "registerDeviceConfigCallback");
    /// <inheritdoc/>
    public override void unregisterDeviceConfigCallback() => java.Unregister(proxy, "unregisterDeviceConfigCallback");

    /// <inheritdoc/>
    public override string getAllDeviceConfigsJson() => java.Call("");
    /// <inheritdoc/>
    public override string getDeviceGlobalConfigsJson() => java.Call("");
    /// <inheritdoc/>
    public override string getDeviceLocalConfigsJson() => java.Call("");
    /// <inheritdoc/>
    public override bool isDeviceConfigsLoaded() => java.Call(false);

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
