namespace QuarvSDK;

// What the application asks of the headset, and the answers that stand in while there is no service.
public partial class QuarvRigManager
{
    private const float NoIpd = -1;

    /// <summary>The IPD found at set-up; not taken on the phone viewer or in the editor.</summary>
    public float Ipd { get; private set; }

    /// <summary>The service's IPD. When it has none, it is given the device's default.</summary>
    internal float IPD
    {
        get
        {
            if (deviceAPI is not { } device)
            {
                Log.Info("==> in if1 end");
                return DefaultIpd;
            }

            var ipd = device.getIPD(null);
            Log.Info($"==> in if1 {ipd}");
            if (ipd == NoIpd)
                device.setIPD(ipd = DefaultIpd, null);
            return ipd;
        }
    }

    // Millimetres on the phone viewer; on the others an offset for the eye shaders.
    private float DefaultIpd => (DeviceType?)deviceAPI?.getDeviceId() switch
    {
        DeviceType.ZuvoGlass => deviceAPI!.DEVICE_DEFAULT_IPD,
        DeviceType.ZuvoCardboard => 62,
        DeviceType.ZuvoMirrak => -0.018f,
        _ => 0.012f,
    };

    /// <summary>Whether the headset is connected; true off Android, where no service reports one.</summary>
    public bool isConnected() => deviceAPI?.isConnected() ?? !App.IsAndroid;
    /// <summary>The headset's version; empty without a service.</summary>
    public string getDeviceVersion() => deviceAPI?.getDeviceVersion() ?? "";
    /// <summary>The headset's model name; "Cardboard" off Android.</summary>
    public string getDeviceName() => deviceAPI?.getDeviceName() ?? (App.IsAndroid ? "" : "Cardboard");
    /// <summary>The headset's model number; the viewer's off Android, int.MaxValue without a service.</summary>
    public int getDeviceID() => deviceAPI?.getDeviceId() ?? (App.IsAndroid ? int.MaxValue : (int)DeviceType.ZuvoCardboard);
    /// <summary>The see-through or closed mode; closed off Android, int.MaxValue without a service.</summary>
    public int getDeviceMode() => deviceAPI?.getDeviceMode() ?? (App.IsAndroid ? int.MaxValue : (int)DeviceMode.VR);
    /// <summary>Always empty: the service's list is not read here.</summary>
    public List<DeviceModel> getSupportedDevices(string flavour) => [];

    /// <summary>Who made the headset; null without a service.</summary>
    public string? GetManufacturerName() => deviceAPI?.GetManufacturerName();
    /// <summary>The headset's hardware version; null without a service.</summary>
    public string? GetHmdDeviceVersion() => deviceAPI?.GetHmdDeviceVersion();
    /// <summary>The version of the headset's protocol; -1 without a service.</summary>
    public int GetProtocolVersion() => deviceAPI?.GetProtocolVersion() ?? -1;
    /// <summary>The firmware's version number; -1 without a service.</summary>
    public int GetFirmwareVersion() => deviceAPI?.GetFirmwareVersion() ?? -1;
    /// <summary>The headset's hardware id; -1 without a service.</summary>
    public int GetHmdDeviceId() => deviceAPI?.GetHmdDeviceId() ?? -1;
    /// <summary>The headset's hardware mode; -1 without a service.</summary>
    public int GetHmdDeviceMode() => deviceAPI?.GetHmdDeviceMode() ?? -1;
    /// <summary>The headset's state; -1 without a service.</summary>
    public int GetHmdDeviceState() => deviceAPI?.GetHmdDeviceState() ?? -1;
    /// <summary>The headset's last error; -1 without a service.</summary>
    public int GetHmdDeviceError() => deviceAPI?.GetHmdDeviceError() ?? -1;
    /// <summary>The motion sensor's state; -1 without a service.</summary>
    public int GetImuState() => deviceAPI?.GetImuState() ?? -1;
    /// <summary>The light sensor's state; -1 without a service.</summary>
    public int GetALSState() => deviceAPI?.GetALSState() ?? -1;
    /// <summary>The proximity sensor's state; -1 without a service.</summary>
    public int GetPSState() => deviceAPI?.GetPSState() ?? -1;
    /// <summary>The temperature sensor's state; -1 without a service.</summary>
    public int GetTempState() => deviceAPI?.GetTempState() ?? -1;
    /// <summary>The display bridge chip's state; -1 without a service.</summary>
    public int GetLontiumChipState() => deviceAPI?.GetLontiumChipState() ?? -1;
    /// <summary>The sound chip's state; -1 without a service.</summary>
    public int GetAudioChipState() => deviceAPI?.GetAudioChipState() ?? -1;
    /// <summary>The headset's processor load in percent; -1 without a service.</summary>
    public int GetCpuUsageInPercent() => deviceAPI?.GetCpuUsageInPercent() ?? -1;
    /// <summary>The headset's free processor share in percent; -1 without a service.</summary>
    public int GetFreeCPUInPercent() => deviceAPI?.GetFreeCPUInPercent() ?? -1;
    /// <summary>The headset's memory use in percent; -1 without a service.</summary>
    public int GetRamUsageInPercent() => deviceAPI?.GetRamUsageInPercent() ?? -1;
    /// <summary>The headset's flash memory use in percent; -1 without a service.</summary>
    public int GetFlashMemoryUsageInPercent() => deviceAPI?.GetFlashMemoryUsageInPercent() ?? -1;
    /// <summary>The headset's flash storage used in KB; -1 without a service.</summary>
    public int GetFlashStorageUsageInKb() => deviceAPI?.GetFlashStorageUsageInKb() ?? -1;
    /// <summary>The headset's memory write cycles; -1 without a service.</summary>
    public int GetMemoryCycles() => deviceAPI?.GetMemoryCycles() ?? -1;

    /// <summary>The distance between the eyes' views in metres, as the renderer uses it.</summary>
    public float GetIPD() => deviceAPI is null ? NoIpd : IPD;

    /// <summary>Hands a value to the service; the view follows when the service reports it back.</summary>
    public bool SetIPD(float ipd) => deviceAPI?.setIPD(ipd, null) ?? false;

    /// <summary>Sets the distance between the eyes in millimetres, on the glasses and, within its range, on the phone viewer.</summary>
    public bool SetIPD(int moveIPD)
    {
        if (deviceAPI is not { } device)
        {
            Log.Error("QuarvSDK-QuarvRigManager-SetIPD()->>>>>>> deviceAPI is null");
            return false;
        }

        var kind = (DeviceType)device.getDeviceId();
        if (kind == DeviceType.ZuvoGlass)
        {
            GetRenderer()?.UpdateEyeSeparation(moveIPD / 1000f);
            return true;
        }

        ref var lens = ref rendererConfig.quarvRendererParameters;
        if (kind != DeviceType.ZuvoCardboard || moveIPD > lens.vr_ipdRangeMax || moveIPD < lens.vr_ipdRangeMin)
            return false;

        var perMillimetre = (lens.sh_ipdOffsetMax.X - lens.sh_ipdOffsetMin.X) / Math.Max(lens.vr_ipdRangeMax - lens.vr_ipdRangeMin, 1);
        lens.sh_ipdOffset.X = lens.sh_ipdOffsetMin.X + perMillimetre * (moveIPD - lens.vr_ipdRangeMin);
        GetRenderer()?.SpreadEyeImages(lens.sh_ipdOffset);
        return device.setIPD(moveIPD, null);
    }

    internal void SetARmode() => deviceAPI?.setDeviceMode(deviceAPI.DEVICE_MODE_AR);
    internal void SetVRmode() => deviceAPI?.setDeviceMode(deviceAPI.DEVICE_MODE_VR);
    internal void SetDeviceId(int val) => deviceAPI?.setDeviceId(val);
    internal void SetIPDFloat(float val) => SetIPD(val);
}
