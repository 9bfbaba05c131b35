namespace QuarvSDK;

/// <summary><see cref="QuarvPlatformAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvPlatformAPIAndroid : QuarvPlatformAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.PLATFORM_PACAKGE);
    private readonly QuarvBatteryStatusCallBack proxy = new();

    public override void getPlatform(object? activity) => java.Bind(activity, "getPlatformAPI");
    public override int getBatteryConfig(int level) => java.Call(-1, [level]);
    public override string getManufacturerName() => java.Call("");
    public override string getCodeName() => java.Call("");
    public override string getSecurityPatchLevel() => java.Call("");
    public override string getBuildNumber() => java.Call("");
    public override string getOsVersion() => java.Call("");
    public override int getOsApiLevel() => java.Call(0);
    public override string getOsVersionName() => java.Call("");
    public override string getWifiMac() => java.Call("");
    public override bool isExtendedDisplaySupported() => java.Call(false);
    public override bool isPlatformSupported() => java.Call(false);

    public override bool registerBatteryStatusCallback()
    {
        Log.Info($"register battery status {App.Platform}");
        return java.Register(proxy);
    }

    public override void unregisterBatteryStatusCallback()
    {
        Log.Info("unregister battery status");
        java.Unregister(proxy);
    }

    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
