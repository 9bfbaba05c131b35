namespace Quarv.Simulator.Service;

/// <summary>The headset on the cable: which one it is, its mode and lens data, and its controller's diagnostics.</summary>
[JavaName(HeadsetService.Package + "device.DeviceAPI")]
public sealed class DeviceService(HeadsetService service, HeadsetModel model) : ServiceArea(service, Callback, HmdCallback)
{
    // An offset for the eye shaders, not a distance.
    /// <summary>The interpupillary offset in metres unless one is stored.</summary>
    public const float DEFAULT_IPD = 0.012f;

    /// <summary>The see-through mode.</summary>
    public const int DEVICE_MODE_AR = 1;
    /// <summary>The closed mode.</summary>
    public const int DEVICE_MODE_VR = 2;
    /// <summary>The earlier headset.</summary>
    public const int DEVICE_ID_MIRRAK = 1;
    /// <summary>The glasses.</summary>
    public const int DEVICE_ID_ZUVO_GLASS_AR = 2;

    /// <summary>The USB permission was refused.</summary>
    public const int ERROR_DEVICE_PERMISSION_NOT_GRANTED = 1;
    /// <summary>The headset could not be opened.</summary>
    public const int ERROR_DEVICE_OPEN_FAILED = 2;
    /// <summary>The user could not be signed in.</summary>
    public const int ERROR_USER_AUTHENTICATION_FAILED = 32;
    /// <summary>The firmware is not one the service knows.</summary>
    public const int ERROR_INVALID_FIRMWARE = 64;
    /// <summary>The host is not supported.</summary>
    public const int ERROR_PLATFORM_NOT_SUPPORTED = 512;
    /// <summary>The device's configuration could not be fetched.</summary>
    public const int ERROR_CLOUD_CONFIG_NOT_AVAILABLE = 1024;

    // These arrive through the same callback as the errors above, so no code may be both.
    /// <summary>The headset reported no error.</summary>
    public const int HMD_NO_ERROR = 200;
    /// <summary>The headset did not know the command.</summary>
    public const int HMD_ERROR_INVALID_COMMAND_ID = 201;
    /// <summary>The command came incomplete.</summary>
    public const int HMD_ERROR_INCOMPLETE_COMMAND = 202;
    /// <summary>The command's checksum was wrong.</summary>
    public const int HMD_ERROR_CRC_CHECK_FAILED = 203;
    /// <summary>The headset has no such sensor.</summary>
    public const int HMD_ERROR_INVALID_SENSOR_ID = 204;
    /// <summary>The command failed.</summary>
    public const int HMD_ERROR_COMMAND_EXECUTION_FAILED = 205;
    /// <summary>Something else failed.</summary>
    public const int HMD_ERROR_UNKNOWN = 255;

    /// <summary>Starting.</summary>
    public const int DEVICE_STATE_INIT = 1;
    /// <summary>Ready.</summary>
    public const int DEVICE_STATE_READY = 2;
    /// <summary>Asleep.</summary>
    public const int DEVICE_STATE_SLEEP = 3;
    /// <summary>Failed.</summary>
    public const int DEVICE_STATE_ERROR = 14;

    /// <summary>Starting.</summary>
    public const int SENSOR_STATE_INIT = 0;
    /// <summary>Running.</summary>
    public const int SENSOR_STATE_ON = 1;
    /// <summary>Waiting.</summary>
    public const int SENSOR_STATE_WAIT = 2;
    /// <summary>Failed.</summary>
    public const int SENSOR_STATE_ERROR = 14;
    /// <summary>Not present.</summary>
    public const int SENSOR_STATE_INVALID = 15;

    private const string Callback = "DeviceCallback";
    private const string HmdCallback = "HMDCallback";

    // A monitor has no room to see through to, so AR mode would be plain black.
    private int mode = DEVICE_MODE_VR;
    private int disconnectionCause;
    private int hmdError = HMD_NO_ERROR;

    /// <summary>The program builds its rig for the model that it finds when the service is ready.</summary>
    public HeadsetModel Model { get; set; } = model;

    /// <summary>Whether the headset is plugged in.</summary>
    public bool IsConnected { get; private set; } = true;

    /// <summary>Whether the headset is the closed kind.</summary>
    public bool IsVirtualReality
    {
        get => mode == DEVICE_MODE_VR;
        set => setDeviceMode(value ? DEVICE_MODE_VR : DEVICE_MODE_AR);
    }

    /// <summary>Replaces the model's own renderer configuration.</summary>
    public string? RendererJson { get; set; }

    private int ChipState => IsConnected ? SENSOR_STATE_ON : SENSOR_STATE_INVALID;

    /// <summary>Plugs the headset in and tells the callbacks.</summary>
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

    /// <summary>Tells the device callback about an error, as the hardware would.</summary>
    public void Fail(int error)
    {
        if (error is > HMD_NO_ERROR and <= HMD_ERROR_UNKNOWN)
            hmdError = error;
        Tell(Callback, "onDeviceError", error);
    }

    /// <summary>Whether the headset is attached.</summary>
    public bool isAttached() => IsConnected;
    /// <summary>Whether the headset is connected.</summary>
    public bool isConnected() => IsConnected;
    /// <summary>The headset's version.</summary>
    public string getDeviceVersion() => "1.0";
    /// <summary>An id stored once per simulated headset.</summary>
    public string getDeviceUUID() => Service.Store.GetOrAdd("deviceUuid", () => Guid.NewGuid().ToString());
    /// <summary>The headset's model number.</summary>
    public int getDeviceId() => (int)Model;
    /// <summary>The headset's model name.</summary>
    public string getDeviceName() => new SupportedDevice(Model).getDeviceName();
    /// <summary>Why the headset last disconnected.</summary>
    public int getDeviceDisconnectionCause() => disconnectionCause;
    /// <summary>The see-through or closed mode.</summary>
    public int getDeviceMode() => mode;
    /// <summary>The renderer configuration JSON of the headset.</summary>
    public string getDeviceData() => RendererJson ?? Resources.Text(typeof(DeviceService).Assembly, $"{Model}Renderer.json");
    /// <summary>What the headset can sense, comma-separated.</summary>
    public string getDeviceCapabilities() => Model == HeadsetModel.Glasses ? "imu,camera,als,proximity" : "imu";
    /// <summary>Every headset that the service knows.</summary>
    public JavaList getSupportedDevices(string? flavour) => new(Enum.GetValues<HeadsetModel>().Select(each => new SupportedDevice(each)));

    /// <summary>Switches the headset model; false for an unknown one.</summary>
    public bool setDeviceId(int id)
    {
        if (!Enum.IsDefined((HeadsetModel)id))
            return false;

        Model = (HeadsetModel)id;
        return true;
    }

    /// <summary>Switches between see-through and closed; false for another value.</summary>
    public bool setDeviceMode(int value)
    {
        if (value is not (DEVICE_MODE_AR or DEVICE_MODE_VR))
            return false;

        mode = value;
        Tell(Callback, "onDeviceModeChange", value);
        return true;
    }

    // Always echoed with a key: on the form without one the program reads the default again instead of the value.
    /// <summary>Stores the interpupillary offset for the default user.</summary>
    public bool setIPD(float ipd) => setIPD("default", ipd);

    /// <summary>Stores the interpupillary offset for a user.</summary>
    public bool setIPD(string userKey, float ipd)
    {
        if (!float.IsFinite(ipd))
            return false;

        Tell(Callback, "onIPDChange", userKey, ipd);
        return true;
    }

    /// <summary>Adds a listener of the headset's status.</summary>
    public void registerHMDCallback(JavaListener listener) => registerCallback(listener);
    /// <summary>Removes a listener of the headset's status.</summary>
    public void unregisterHMDCallback(JavaListener listener) => unregisterCallback(listener);
    /// <summary>Whether the headset has reported its status.</summary>
    public bool isHMDStatusReceived() => IsConnected;

    /// <summary>Who made the headset.</summary>
    public string getManufacturerName() => PlatformService.Maker;
    /// <summary>The version of the headset's protocol.</summary>
    public int getProtocolVersion() => 3;
    /// <summary>The firmware's version number.</summary>
    public int getFirmwareVersion() => 112;
    /// <summary>The headset's version.</summary>
    public string getHmdDeviceVersion() => getDeviceVersion();
    /// <summary>The headset's model number.</summary>
    public int getHmdDeviceId() => getDeviceId();
    /// <summary>The see-through or closed mode.</summary>
    public int getHmdDeviceMode() => mode;
    /// <summary>The headset's state: ready, asleep or failed.</summary>
    public int getHmdDeviceState() => hmdError != HMD_NO_ERROR ? DEVICE_STATE_ERROR : IsConnected ? DEVICE_STATE_READY : DEVICE_STATE_SLEEP;
    /// <summary>The headset's last error.</summary>
    public int getHmdDeviceError() => hmdError;
    /// <summary>The motion sensor's state.</summary>
    public int getImuState() => ChipState;
    /// <summary>The light sensor's state.</summary>
    public int getALSState() => ChipState;
    /// <summary>The proximity sensor's state.</summary>
    public int getPSState() => ChipState;
    /// <summary>The temperature sensor's state.</summary>
    public int getTempState() => ChipState;
    /// <summary>The display bridge's state.</summary>
    public int getLontiumChipState() => ChipState;
    /// <summary>The sound chip's state.</summary>
    public int getAudioChipState() => ChipState;
    /// <summary>Processor load in percent.</summary>
    public int getCpuUsageInPercent() => 18;
    /// <summary>Free processor share in percent.</summary>
    public int getFreeCPUInPercent() => 100 - getCpuUsageInPercent();
    /// <summary>Memory use in percent.</summary>
    public int getRamUsageInPercent() => 41;
    /// <summary>Flash memory use in percent.</summary>
    public int getFlashMemoryUsageInPercent() => 25;
    /// <summary>Flash storage used in KB.</summary>
    public int getFlashStorageUsageInKb() => 512;
    /// <summary>Write cycles of the memory.</summary>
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
