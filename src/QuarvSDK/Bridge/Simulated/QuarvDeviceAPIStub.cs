namespace QuarvSDK;

/// <summary>The phone itself as the headset: a viewer that is attached and connected from the start.</summary>
public class QuarvDeviceAPIStub : QuarvDeviceAPI
{
    private const int ViewerId = 3;
    private const string ViewerName = "Cardboard";

    private const string RendererConfiguration = """
        {"screenBrightness":"60","vr_ipdOffset":{"x":"0.05","y":"-0.23"},
        "vr_distortion":"0.101","vr_cubicDistortion":"0.0981","fieldOfView":"65",
        "sh_distortionScale":{"x":0.45,"y":0.5,"z":0,"w":0},
        "sh_distortionOffset":{"x":0.04,"y":0,"z":0,"w":0},
        "sh_ipdOffset":{"x":0.055,"y":0.15,"z":0,"w":0},
        "referenceScreenSize":{"x":4.5,"y":2.5},"currentScreenSize":{"x":4.5,"y":2.5},
        "sh_rotationAngleLeft":"3.7","sh_rotationAngleRight":"-1","minIPDOffset":"0","maxIPDOffset":"0.12"}
        """;

    public override float DEVICE_DEFAULT_IPD => 0.012f;
    public override int DEVICE_MODE_AR => 1;
    public override int DEVICE_MODE_VR => 2;
    public override int DEVICE_ID_MIRRAK => 1;
    public override int DEVICE_ID_ZUVO_GLASS_AR => 2;
    public override int ERROR_DEVICE_PERMISSION_NOT_GRANTED => 1;
    public override int ERROR_DEVICE_OPEN_FAILED => 2;
    public override int ERROR_USER_AUTHENTICATION_FAILED => 32;
    public override int ERROR_INVALID_FIRMWARE => 64;
    public override int ERROR_PLATFORM_NOT_SUPPORTED => 512;
    public override int ERROR_CLOUD_CONFIG_NOT_AVAILABLE => 1024;
    public override int HMD_ERROR_INVALID_COMMAND_ID => 1;
    public override int HMD_ERROR_INCOMPLETE_COMMAND => 2;
    public override int HMD_ERROR_CRC_CHECK_FAILED => 3;
    public override int HMD_ERROR_INVALID_SENSOR_ID => 4;
    public override int HMD_ERROR_COMMAND_EXECUTION_FAILED => 5;
    public override int HMD_ERROR_UNKNOWN => 255;
    public override int DEVICE_STATE_INIT => 1;
    public override int DEVICE_STATE_READY => 2;
    public override int DEVICE_STATE_SLEEP => 3;
    public override int DEVICE_STATE_ERROR => 14;
    public override int SENSOR_STATE_ON => 1;
    public override int SENSOR_STATE_WAIT => 2;
    public override int SENSOR_STATE_ERROR => 14;
    public override int SENSOR_STATE_INVALID => 15;

    internal override void getDevice(object? activity) { }
    internal override void unregisterCallbackDeviceCallback() { }
    public override bool isAttached() => true;
    public override bool isConnected() => true;
    public override string getDeviceVersion() => "";
    public override string getDeviceUUID() => "";
    public override int getDeviceId() => ViewerId;
    public override string getDeviceName() => ViewerName;
    public override int getDeviceDisconnectionCause() => -1;
    public override List<DeviceModel> getSupportedDevices(string flavour) => [new(null, ViewerId, ViewerName)];
    public override string getDeviceData() => RendererConfiguration.ReplaceLineEndings("");
    public override string getDeviceCapabilities() => "";
    public override int getDeviceMode() => DEVICE_MODE_VR;
    public override bool setDeviceId(int id) => false;
    public override bool setDeviceMode(int mode) => false;
    public override bool setIPD(float ipd, string? userKey) => false;
    public override float getIPD(string? userKey) => DEVICE_DEFAULT_IPD;
    public override bool IsHMDStatusReceived() => false;
    public override bool IsCallbackRegistered() => false;
    public override bool RegisterHMDCallback() => true;
    public override void UnregisterHMDCallback() { }
    public override string? GetManufacturerName() => null;
    public override int GetProtocolVersion() => -1;
    public override int GetFirmwareVersion() => -1;
    public override string? GetHmdDeviceVersion() => null;
    public override int GetHmdDeviceId() => -1;
    public override int GetHmdDeviceMode() => -1;
    public override int GetHmdDeviceState() => -1;
    public override int GetHmdDeviceError() => -1;
    public override int GetImuState() => -1;
    public override int GetALSState() => -1;
    public override int GetPSState() => -1;
    public override int GetTempState() => -1;
    public override int GetLontiumChipState() => -1;
    public override int GetAudioChipState() => -1;
    public override int GetCpuUsageInPercent() => -1;
    public override int GetFreeCPUInPercent() => -1;
    public override int GetRamUsageInPercent() => -1;
    public override int GetFlashMemoryUsageInPercent() => -1;
    public override int GetFlashStorageUsageInKb() => -1;
    public override int GetMemoryCycles() => -1;

    internal override bool registerCallbackDeviceCallback()
    {
        DeviceCallback.onDeviceConnect?.Invoke();
        return true;
    }
}
