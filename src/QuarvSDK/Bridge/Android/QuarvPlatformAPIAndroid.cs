namespace QuarvSDK;

/// <summary><see cref="QuarvPlatformAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvPlatformAPIAndroid : QuarvPlatformAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.PLATFORM_PACAKGE);
    private readonly QuarvBatteryStatusCallBack proxy = new();

    /// <inheritdoc/>
    public override void getPlatform(object? activity) => java.Bind(activity, "getPlatformAPI");
    /// <inheritdoc/>
    public override int getBatteryConfig(int level) => java.Call(-1, [level]);
    /// <inheritdoc/>
    public override string getManufacturerName() => java.Call("");
    /// <inheritdoc/>
    public override string getCodeName() => java.Call("");
    /// <inheritdoc/>
    public override string getSecurityPatchLevel() => java.Call("");
    /// <inheritdoc/>
    public override string getBuildNumber() => java.Call("");
    /// <inheritdoc/>
    public override string getOsVersion() => java.Call("");
    /// <inheritdoc/>
    public override int getOsApiLevel() => java.Call(0);
    /// <inheritdoc/>
    public override string getOsVersionName() => java.Call("");
    /// <inheritdoc/>
    public override string getWifiMac() => java.Call("");
    /// <inheritdoc/>
    public override bool isExtendedDisplaySupported() => java.Call(false);
    /// <inheritdoc/>
    public override bool isPlatformSupported() => java.Call(false);

    /// <inheritdoc/>
    public override bool registerBatteryStatusCallback()
    {
        Log.Info($"register battery status {App.Platform}");
        return java.Register(proxy);
    }

    /// <inheritdoc/>
    public override void unregisterBatteryStatusCallback()
    {
        Log.Info("unregister battery status");
        java.Unregister(proxy);
    }

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
