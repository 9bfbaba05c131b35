namespace QuarvSDK;

/// <summary><see cref="QuarvConfigAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvConfigAPIAndroid : QuarvConfigAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.CONFIG_PACAKGE);
    private readonly QuarvConfigListenerCallBack proxy = new();

    public override void getConfig(object? activity) => java.Bind(activity, "getConfigAPI");
    public override bool registerDeviceConfigCallback() => java.Register(proxy, method: "registerDeviceConfigCallback");
    public override void unregisterDeviceConfigCallback() => java.Unregister(proxy, "unregisterDeviceConfigCallback");

    public override string getAllDeviceConfigsJson() => java.Call("");
    public override string getDeviceGlobalConfigsJson() => java.Call("");
    public override string getDeviceLocalConfigsJson() => java.Call("");
    public override bool isDeviceConfigsLoaded() => java.Call(false);

    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
