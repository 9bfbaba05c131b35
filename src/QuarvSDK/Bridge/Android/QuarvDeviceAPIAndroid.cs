namespace QuarvSDK;

/// <summary><see cref="QuarvDeviceAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvDeviceAPIAndroid : QuarvDeviceAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.DEVICE_PACKAGE);
    private readonly QuarvDevicelistenerCallBack deviceProxy = new();
    private readonly QuarvDeviceHMDCallbackListnerCallback hmdProxy = new();

    internal override void getDevice(object? activity) => java.Bind(activity, "getDeviceAPI");
    internal override bool registerCallbackDeviceCallback() => java.Register(deviceProxy);
    internal override void unregisterCallbackDeviceCallback() => java.Unregister(deviceProxy);

    /// <inheritdoc/>
    public override bool isAttached() => java.Call(false);
    /// <inheritdoc/>
    public override bool isConnected() => java.Call(false);
    /// <inheritdoc/>
    public override string getDeviceVersion() => java.Call("");
    /// <inheritdoc/>
    public override string getDeviceUUID() => java.Call("");
    /// <inheritdoc/>
    public override int getDeviceId() => java.Call(-1);
    /// <inheritdoc/>
    public override string getDeviceName() => java.Call("NUll Instance");
    /// <inheritdoc/>
    public override int getDeviceDisconnectionCause() => java.Call(-1);
    /// <inheritdoc/>
    public override List<DeviceModel> getSupportedDevices(string flavour) =>
        java.Call<JavaObject?>(null, [flavour]).ReadList(DeviceModel.From);
    /// <inheritdoc/>
    public override string getDeviceData() => java.Call("");
    /// <inheritdoc/>
    public override string getDeviceCapabilities() => java.Call("");
    /// <inheritdoc/>
    public override int getDeviceMode() => java.Call(int.MaxValue);
    /// <inheritdoc/>
    public override bool setDeviceId(int id) => java.Call(false, [id]);
    /// <inheritdoc/>
    public override bool setDeviceMode(int mode) => java.Call(false, [mode]);
    /// <inheritdoc/>
    public override bool setIPD(float ipd, string? userKey) => userKey is null ? java.Call(false, [ipd]) : java.Call(false, [userKey, ipd]);
    /// <inheritdoc/>
    public override float getIPD(string? userKey) => DEVICE_DEFAULT_IPD;
    /// <inheritdoc/>
    public override bool IsHMDStatusReceived() => java.Call(false);
    /// <inheritdoc/>
    public override bool IsCallbackRegistered() => java.IsRegistered(hmdProxy);
    /// <inheritdoc/>
    public override bool RegisterHMDCallback() => java.Register(hmdProxy, method: "registerHMDCallback");
    /// <inheritdoc/>
    public override void UnregisterHMDCallback() => java.Unregister(hmdProxy, "unregisterHMDCallback");

    /// <inheritdoc/>
    public override string? GetManufacturerName() => java.Call<string?>(null);
    /// <inheritdoc/>
    public override int GetProtocolVersion() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetFirmwareVersion() => java.Call(-1);
    /// <inheritdoc/>
    public override string? GetHmdDeviceVersion() => java.Call<string?>(null);
    /// <inheritdoc/>
    public override int GetHmdDeviceId() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetHmdDeviceMode() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetHmdDeviceState() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetHmdDeviceError() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetImuState() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetALSState() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetPSState() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetTempState() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetLontiumChipState() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetAudioChipState() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetCpuUsageInPercent() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetFreeCPUInPercent() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetRamUsageInPercent() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetFlashMemoryUsageInPercent() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetFlashStorageUsageInKb() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetMemoryCycles() => java.Call(-1);

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
