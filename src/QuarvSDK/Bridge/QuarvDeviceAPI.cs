namespace QuarvSDK;

/// <summary>The connected headset: its identity, mode, IPD and renderer configuration, and its controller's diagnostics.</summary>
public abstract class QuarvDeviceAPI : ServiceApi<QuarvDeviceAPI>
{
    public static QuarvDeviceAPI Instance
    {
        get
        {
            Log.Info("Initializing, DeviceAPI");
            return GetOrCreate(GetNewInstanceBasedOnPlatform);
        }
    }

    public virtual float DEVICE_DEFAULT_IPD => Constant<float>("DEFAULT_IPD");

    public virtual int DEVICE_MODE_AR => Constant<int>();
    public virtual int DEVICE_MODE_VR => Constant<int>();
    public virtual int DEVICE_ID_MIRRAK => Constant<int>();
    public virtual int DEVICE_ID_ZUVO_GLASS_AR => Constant<int>();

    public virtual int ERROR_DEVICE_PERMISSION_NOT_GRANTED => Constant<int>();
    public virtual int ERROR_DEVICE_OPEN_FAILED => Constant<int>();
    public virtual int ERROR_USER_AUTHENTICATION_FAILED => Constant<int>();
    public virtual int ERROR_INVALID_FIRMWARE => Constant<int>();
    public virtual int ERROR_PLATFORM_NOT_SUPPORTED => Constant<int>();
    public virtual int ERROR_CLOUD_CONFIG_NOT_AVAILABLE => Constant<int>();

    public virtual int HMD_NO_ERROR => Constant<int>();
    public virtual int HMD_ERROR_INVALID_COMMAND_ID => Constant<int>();
    public virtual int HMD_ERROR_INCOMPLETE_COMMAND => Constant<int>();
    public virtual int HMD_ERROR_CRC_CHECK_FAILED => Constant<int>();
    public virtual int HMD_ERROR_INVALID_SENSOR_ID => Constant<int>();
    public virtual int HMD_ERROR_COMMAND_EXECUTION_FAILED => Constant<int>();
    public virtual int HMD_ERROR_UNKNOWN => Constant<int>();

    public virtual int DEVICE_STATE_INIT => Constant<int>();
    public virtual int DEVICE_STATE_READY => Constant<int>();
    public virtual int DEVICE_STATE_SLEEP => Constant<int>();
    public virtual int DEVICE_STATE_ERROR => Constant<int>();

    public virtual int SENSOR_STATE_INIT => Constant<int>();
    public virtual int SENSOR_STATE_ON => Constant<int>();
    public virtual int SENSOR_STATE_WAIT => Constant<int>();
    public virtual int SENSOR_STATE_ERROR => Constant<int>();
    public virtual int SENSOR_STATE_INVALID => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    internal abstract void getDevice(object? activity);

    internal abstract bool registerCallbackDeviceCallback();
    internal abstract void unregisterCallbackDeviceCallback();

    public abstract bool isAttached();
    public abstract bool isConnected();
    public abstract string getDeviceVersion();
    public abstract string getDeviceUUID();
    public abstract int getDeviceId();
    public abstract string getDeviceName();
    public abstract int getDeviceDisconnectionCause();
    public abstract List<DeviceModel> getSupportedDevices(string flavour);

    /// <summary>The renderer configuration of the device, as JSON.</summary>
    public abstract string getDeviceData();

    public abstract string getDeviceCapabilities();
    public abstract int getDeviceMode();
    public abstract bool setDeviceId(int id);
    public abstract bool setDeviceMode(int mode);
    public abstract bool setIPD(float ipd, string? userKey);

    /// <summary>Always the default: the service reports a changed IPD through its callback and has no getter for it.</summary>
    public abstract float getIPD(string? userKey);

    public abstract bool IsHMDStatusReceived();
    public abstract bool IsCallbackRegistered();
    public abstract bool RegisterHMDCallback();
    public abstract void UnregisterHMDCallback();

    public abstract string? GetManufacturerName();
    public abstract int GetProtocolVersion();
    public abstract int GetFirmwareVersion();
    public abstract string? GetHmdDeviceVersion();
    public abstract int GetHmdDeviceId();
    public abstract int GetHmdDeviceMode();
    public abstract int GetHmdDeviceState();
    public abstract int GetHmdDeviceError();
    public abstract int GetImuState();
    public abstract int GetALSState();
    public abstract int GetPSState();
    public abstract int GetTempState();
    public abstract int GetLontiumChipState();
    public abstract int GetAudioChipState();
    public abstract int GetCpuUsageInPercent();
    public abstract int GetFreeCPUInPercent();
    public abstract int GetRamUsageInPercent();
    public abstract int GetFlashMemoryUsageInPercent();
    public abstract int GetFlashStorageUsageInKb();
    public abstract int GetMemoryCycles();

    public static QuarvDeviceAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvDeviceAPIStub() : new QuarvDeviceAPIAndroid();

    /// <summary>Changes of the headset, raised on a service thread.</summary>
    public static class DeviceCallback
    {
        public static Action? onDeviceConnect;
        public static Action? onDeviceAttach;
        public static Action? onDeviceDisconnect;
        public static Action<int>? onDeviceModeChange;
        public static Action<int>? onDeviceError;
        public static Action<string, float>? onIPDChange; // userkey, ipd
        public static Action<float>? onIPDChanged;
    }

    /// <summary>The arrival of the headset's diagnostics, raised on a service thread.</summary>
    public static class DeviceHMDCallback
    {
        public static Action? onHMDStatusReceived;
    }
}
