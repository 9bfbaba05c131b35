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

    public override bool isAttached() => java.Call(false);
    public override bool isConnected() => java.Call(false);
    public override string getDeviceVersion() => java.Call("");
    public override string getDeviceUUID() => java.Call("");
    public override int getDeviceId() => java.Call(-1);
    public override string getDeviceName() => java.Call("NUll Instance");
    public override int getDeviceDisconnectionCause() => java.Call(-1);
    public override List<DeviceModel> getSupportedDevices(string flavour) =>
        java.Call<JavaObject?>(null, [flavour]).ReadList(DeviceModel.From);
    public override string getDeviceData() => java.Call("");
    public override string getDeviceCapabilities() => java.Call("");
    public override int getDeviceMode() => java.Call(int.MaxValue);
    public override bool setDeviceId(int id) => java.Call(false, [id]);
    public override bool setDeviceMode(int mode) => java.Call(false, [mode]);
    public override bool setIPD(float ipd, string? userKey) => userKey is null ? java.Call(false, [ipd]) : java.Call(false, [userKey, ipd]);
    public override float getIPD(string? userKey) => DEVICE_DEFAULT_IPD;
    public override bool IsHMDStatusReceived() => java.Call(false);
    public override bool IsCallbackRegistered() => java.IsRegistered(hmdProxy);
    public override bool RegisterHMDCallback() => java.Register(hmdProxy, method: "registerHMDCallback");
    public override void UnregisterHMDCallback() => java.Unregister(hmdProxy, "unregisterHMDCallback");

    public override string? GetManufacturerName() => java.Call<string?>(null);
    public override int GetProtocolVersion() => java.Call(-1);
    public override int GetFirmwareVersion() => java.Call(-1);
    public override string? GetHmdDeviceVersion() => java.Call<string?>(null);
    public override int GetHmdDeviceId() => java.Call(-1);
    public override int GetHmdDeviceMode() => java.Call(-1);
    public override int GetHmdDeviceState() => java.Call(-1);
    public override int GetHmdDeviceError() => java.Call(-1);
    public override int GetImuState() => java.Call(-1);
    public override int GetALSState() => java.Call(-1);
    public override int GetPSState() => java.Call(-1);
    public override int GetTempState() => java.Call(-1);
    public override int GetLontiumChipState() => java.Call(-1);
    public override int GetAudioChipState() => java.Call(-1);
    public override int GetCpuUsageInPercent() => java.Call(-1);
    public override int GetFreeCPUInPercent() => java.Call(-1);
    public override int GetRamUsageInPercent() => java.Call(-1);
    public override int GetFlashMemoryUsageInPercent() => java.Call(-1);
    public override int GetFlashStorageUsageInKb() => java.Call(-1);
    public override int GetMemoryCycles() => java.Call(-1);

    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
