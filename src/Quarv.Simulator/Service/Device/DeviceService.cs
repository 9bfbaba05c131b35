namespace Quarv.Simulator.Service;

/// <summary>The headset on the cable: which one it is, its mode and lens data, and its controller's diagnostics.</summary>
[JavaName(HeadsetService.Package + "device.DeviceAPI")]
public sealed class DeviceService(HeadsetService service, HeadsetModel model) : ServiceArea(service, Callback, HmdCallback)
{
    // An offset for the eye shaders, not a distance.
    public const float DEFAULT_IPD = 0.012f;

    public const int DEVICE_MODE_AR = 1;
    public const int DEVICE_MODE_VR = 2;
    public const int DEVICE_ID_MIRRAK = 1;
    public const int DEVICE_ID_ZUVO_GLASS_AR = 2;

    public const int ERROR_DEVICE_PERMISSION_NOT_GRANTED = 1;
    public const int ERROR_DEVICE_OPEN_FAILED = 2;
    public const int ERROR_USER_AUTHENTICATION_FAILED = 32;
    public const int ERROR_INVALID_FIRMWARE = 64;
    public const int ERROR_PLATFORM_NOT_SUPPORTED = 512;
    public const int ERROR_CLOUD_CONFIG_NOT_AVAILABLE = 1024;

    // These arrive through the same callback as the errors above, so no code may be both.
    public const int HMD_NO_ERROR = 200;
    public const int HMD_ERROR_INVALID_COMMAND_ID = 201;
    public const int HMD_ERROR_INCOMPLETE_COMMAND = 202;
    public const int HMD_ERROR_CRC_CHECK_FAILED = 203;
    public const int HMD_ERROR_INVALID_SENSOR_ID = 204;
    public const int HMD_ERROR_COMMAND_EXECUTION_FAILED = 205;
    public const int HMD_ERROR_UNKNOWN = 255;

    public const int DEVICE_STATE_INIT = 1;
    public const int DEVICE_STATE_READY = 2;
    public const int DEVICE_STATE_SLEEP = 3;
    public const int DEVICE_STATE_ERROR = 14;

    public const int SENSOR_STATE_INIT = 0;
    public const int SENSOR_STATE_ON = 1;
    public const int SENSOR_STATE_WAIT = 2;
    public const int SENSOR_STATE_ERROR = 14;
    public const int SENSOR_STATE_INVALID = 15;

    private const string Callback = "DeviceCallback";
    private const string HmdCallback = "HMDCallback";

    // A monitor has no room to see through to, so AR mode would be plain black.
    private int mode = DEVICE_MODE_VR;
    private int disconnectionCause;
    private int hmdError = HMD_NO_ERROR;

    /// <summary>The program builds its rig for the model that it finds when the service is ready.</summary>
    public HeadsetModel Model { get; set; } = model;

    public bool IsConnected { get; private set; } = true;

    public bool IsVirtualReality
    {
        get => mode == DEVICE_MODE_VR;
        set => setDeviceMode(value ? DEVICE_MODE_VR : DEVICE_MODE_AR);
    }

    /// <summary>Replaces the model's own renderer configuration.</summary>
    public string? RendererJson { get; set; }

    private int ChipState => IsConnected ? SENSOR_STATE_ON : SENSOR_STATE_INVALID;

    public void Connect()
    {
        if (IsConnected)
            return;

        (IsConnected, disconnectionCause, hmdError) = (true, 0, HMD_NO_ERROR);
        Tell(Callback, "onDeviceAttach");
        Tell(Callback, "onDeviceConnect");
        Service.Display.ReportConnection();
        Service.Camera.ReportConnection();
    }

    /// <param name="cause">The error that the service names as the reason; 0 for a pulled cable.</param>
    public void Disconnect(int cause = 0)
    {
        disconnectionCause = cause;
        if (!IsConnected)
            return;

        IsConnected = false;
        Service.Camera.ReportConnection();
        Service.Display.ReportConnection();
        Tell(Callback, "onDeviceDisconnect");
    }

    public void Fail(int error)
    {
        if (error is > HMD_NO_ERROR and <= HMD_ERROR_UNKNOWN)
            hmdError = error;
        Tell(Callback, "onDeviceError", error);
    }

    public bool isAttached() => IsConnected;
    public bool isConnected() => IsConnected;
    public string getDeviceVersion() => "1.0";
    public string getDeviceUUID() => Service.Store.GetOrAdd("deviceUuid", () => Guid.NewGuid().ToString());
    public int getDeviceId() => (int)Model;
    public string getDeviceName() => new SupportedDevice(Model).getDeviceName();
    public int getDeviceDisconnectionCause() => disconnectionCause;
    public int getDeviceMode() => mode;
    public string getDeviceData() => RendererJson ?? Resources.Text(typeof(DeviceService).Assembly, $"{Model}Renderer.json");
    public string getDeviceCapabilities() => Model == HeadsetModel.Glasses ? "imu,camera,als,proximity" : "imu";
    public JavaList getSupportedDevices(string? flavour) => new(Enum.GetValues<HeadsetModel>().Select(each => new SupportedDevice(each)));

    public bool setDeviceId(int id)
    {
        if (!Enum.IsDefined((HeadsetModel)id))
            return false;

        Model = (HeadsetModel)id;
        return true;
    }

    public bool setDeviceMode(int value)
    {
        if (value is not (DEVICE_MODE_AR or DEVICE_MODE_VR))
            return false;

        mode = value;
        Tell(Callback, "onDeviceModeChange", value);
        return true;
    }

    // Always echoed with a key: on the form without one the program reads the default again instead of the value.
    public bool setIPD(float ipd) => setIPD("default", ipd);

    public bool setIPD(string userKey, float ipd)
    {
        if (!float.IsFinite(ipd))
            return false;

        Tell(Callback, "onIPDChange", userKey, ipd);
        return true;
    }

    public void registerHMDCallback(JavaListener listener) => registerCallback(listener);
    public void unregisterHMDCallback(JavaListener listener) => unregisterCallback(listener);
    public bool isHMDStatusReceived() => IsConnected;

    public string getManufacturerName() => PlatformService.Maker;
    public int getProtocolVersion() => 3;
    public int getFirmwareVersion() => 112;
    public string getHmdDeviceVersion() => getDeviceVersion();
    public int getHmdDeviceId() => getDeviceId();
    public int getHmdDeviceMode() => mode;
    public int getHmdDeviceState() => hmdError != HMD_NO_ERROR ? DEVICE_STATE_ERROR : IsConnected ? DEVICE_STATE_READY : DEVICE_STATE_SLEEP;
    public int getHmdDeviceError() => hmdError;
    public int getImuState() => ChipState;
    public int getALSState() => ChipState;
    public int getPSState() => ChipState;
    public int getTempState() => ChipState;
    public int getLontiumChipState() => ChipState;
    public int getAudioChipState() => ChipState;
    public int getCpuUsageInPercent() => 18;
    public int getFreeCPUInPercent() => 100 - getCpuUsageInPercent();
    public int getRamUsageInPercent() => 41;
    public int getFlashMemoryUsageInPercent() => 25;
    public int getFlashStorageUsageInKb() => 512;
    public int getMemoryCycles() => 7;

    private protected override void OnRegistered(string @interface)
    {
        if (@interface == HmdCallback && IsConnected)
            Tell(HmdCallback, "onHMDStatusReceived");
    }

    private sealed class SupportedDevice(HeadsetModel model) : JavaObject
    {
        public int getDeviceId() => (int)model;

        public string getDeviceName() => model switch
        {
            HeadsetModel.Headset => "ZuvoMirrak",
            HeadsetModel.Glasses => "ZuvoGlass",
            _ => "Cardboard",
        };
    }
}
