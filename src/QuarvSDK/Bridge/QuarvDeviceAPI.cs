namespace QuarvSDK;

/// <summary>The connected headset: its identity, mode, IPD and renderer configuration, and its controller's diagnostics.</summary>
public abstract class QuarvDeviceAPI : ServiceApi<QuarvDeviceAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvDeviceAPI Instance
    {
        get
        {
            Log.Info("Initializing, DeviceAPI");
            return GetOrCreate(GetNewInstanceBasedOnPlatform);
        }
    }

    /// <summary>The service's value of DEFAULT_IPD, read from its static field; the default without a service.</summary>
    public virtual float DEVICE_DEFAULT_IPD => Constant<float>("DEFAULT_IPD");

    /// <summary>The service's value of DEVICE_MODE_AR, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_MODE_AR => Constant<int>();
    /// <summary>The service's value of DEVICE_MODE_VR, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_MODE_VR => Constant<int>();
    /// <summary>The service's value of DEVICE_ID_MIRRAK, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_ID_MIRRAK => Constant<int>();
    /// <summary>The service's value of DEVICE_ID_ZUVO_GLASS_AR, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_ID_ZUVO_GLASS_AR => Constant<int>();

    /// <summary>The service's value of ERROR_DEVICE_PERMISSION_NOT_GRANTED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_DEVICE_PERMISSION_NOT_GRANTED => Constant<int>();
    /// <summary>The service's value of ERROR_DEVICE_OPEN_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_DEVICE_OPEN_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_USER_AUTHENTICATION_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_USER_AUTHENTICATION_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_INVALID_FIRMWARE, read from its static field; the default without a service.</summary>
    public virtual int ERROR_INVALID_FIRMWARE => Constant<int>();
    /// <summary>The service's value of ERROR_PLATFORM_NOT_SUPPORTED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_PLATFORM_NOT_SUPPORTED => Constant<int>();
    /// <summary>The service's value of ERROR_CLOUD_CONFIG_NOT_AVAILABLE, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CLOUD_CONFIG_NOT_AVAILABLE => Constant<int>();

    /// <summary>The service's value of HMD_NO_ERROR, read from its static field; the default without a service.</summary>
    public virtual int HMD_NO_ERROR => Constant<int>();
    /// <summary>The service's value of HMD_ERROR_INVALID_COMMAND_ID, read from its static field; the default without a service.</summary>
    public virtual int HMD_ERROR_INVALID_COMMAND_ID => Constant<int>();
    /// <summary>The service's value of HMD_ERROR_INCOMPLETE_COMMAND, read from its static field; the default without a service.</summary>
    public virtual int HMD_ERROR_INCOMPLETE_COMMAND => Constant<int>();
    /// <summary>The service's value of HMD_ERROR_CRC_CHECK_FAILED, read from its static field; the default without a service.</summary>
    public virtual int HMD_ERROR_CRC_CHECK_FAILED => Constant<int>();
    /// <summary>The service's value of HMD_ERROR_INVALID_SENSOR_ID, read from its static field; the default without a service.</summary>
    public virtual int HMD_ERROR_INVALID_SENSOR_ID => Constant<int>();
    /// <summary>The service's value of HMD_ERROR_COMMAND_EXECUTION_FAILED, read from its static field; the default without a service.</summary>
    public virtual int HMD_ERROR_COMMAND_EXECUTION_FAILED => Constant<int>();
    /// <summary>The service's value of HMD_ERROR_UNKNOWN, read from its static field; the default without a service.</summary>
    public virtual int HMD_ERROR_UNKNOWN => Constant<int>();

    /// <summary>The service's value of DEVICE_STATE_INIT, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_STATE_INIT => Constant<int>();
    /// <summary>The service's value of DEVICE_STATE_READY, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_STATE_READY => Constant<int>();
    /// <summary>The service's value of DEVICE_STATE_SLEEP, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_STATE_SLEEP => Constant<int>();
    /// <summary>The service's value of DEVICE_STATE_ERROR, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_STATE_ERROR => Constant<int>();

    /// <summary>The service's value of SENSOR_STATE_INIT, read from its static field; the default without a service.</summary>
    public virtual int SENSOR_STATE_INIT => Constant<int>();
    /// <summary>The service's value of SENSOR_STATE_ON, read from its static field; the default without a service.</summary>
    public virtual int SENSOR_STATE_ON => Constant<int>();
    /// <summary>The service's value of SENSOR_STATE_WAIT, read from its static field; the default without a service.</summary>
    public virtual int SENSOR_STATE_WAIT => Constant<int>();
    /// <summary>The service's value of SENSOR_STATE_ERROR, read from its static field; the default without a service.</summary>
    public virtual int SENSOR_STATE_ERROR => Constant<int>();
    /// <summary>The service's value of SENSOR_STATE_INVALID, read from its static field; the default without a service.</summary>
    public virtual int SENSOR_STATE_INVALID => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    internal abstract void getDevice(object? activity);

    internal abstract bool registerCallbackDeviceCallback();
    internal abstract void unregisterCallbackDeviceCallback();

    /// <summary>Whether attached, as the service says; false without a service.</summary>
    public abstract bool isAttached();
    /// <summary>Whether connected, as the service says; false without a service.</summary>
    public abstract bool isConnected();
    /// <summary>The device version, as the service reports it; its default without a service.</summary>
    public abstract string getDeviceVersion();
    /// <summary>The device UUID, as the service reports it; its default without a service.</summary>
    public abstract string getDeviceUUID();
    /// <summary>The device id, as the service reports it; its default without a service.</summary>
    public abstract int getDeviceId();
    /// <summary>The device name, as the service reports it; its default without a service.</summary>
    public abstract string getDeviceName();
    /// <summary>The device disconnection cause, as the service reports it; its default without a service.</summary>
    public abstract int getDeviceDisconnectionCause();
    /// <summary>The supported devices, as the service reports it; its default without a service.</summary>
    public abstract List<DeviceModel> getSupportedDevices(string flavour);

    /// <summary>The renderer configuration of the device, as JSON.</summary>
    public abstract string getDeviceData();

    /// <summary>The device capabilities, as the service reports it; its default without a service.</summary>
    public abstract string getDeviceCapabilities();
    /// <summary>The device mode, as the service reports it; its default without a service.</summary>
    public abstract int getDeviceMode();
    /// <summary>Asks the service to set device id; whether it did.</summary>
    public abstract bool setDeviceId(int id);
    /// <summary>Asks the service to set device mode; whether it did.</summary>
    public abstract bool setDeviceMode(int mode);
    /// <summary>Asks the service to set IPD; whether it did.</summary>
    public abstract bool setIPD(float ipd, string? userKey);

    /// <summary>Always the default: the service reports a changed IPD through its callback and has no getter for it.</summary>
    public abstract float getIPD(string? userKey);

    /// <summary>Whether HMD status received, as the service says; false without a service.</summary>
    public abstract bool IsHMDStatusReceived();
    /// <summary>Whether callback registered, as the service says; false without a service.</summary>
    public abstract bool IsCallbackRegistered();
    /// <summary>Asks the service to register HMD callback; whether it did.</summary>
    public abstract bool RegisterHMDCallback();
    /// <summary>Asks the service to unregister HMD callback.</summary>
    public abstract void UnregisterHMDCallback();

    /// <summary>The manufacturer name, as the service reports it; its default without a service.</summary>
    public abstract string? GetManufacturerName();
    /// <summary>The protocol version, as the service reports it; its default without a service.</summary>
    public abstract int GetProtocolVersion();
    /// <summary>The firmware version, as the service reports it; its default without a service.</summary>
    public abstract int GetFirmwareVersion();
    /// <summary>The hmd device version, as the service reports it; its default without a service.</summary>
    public abstract string? GetHmdDeviceVersion();
    /// <summary>The hmd device id, as the service reports it; its default without a service.</summary>
    public abstract int GetHmdDeviceId();
    /// <summary>The hmd device mode, as the service reports it; its default without a service.</summary>
    public abstract int GetHmdDeviceMode();
    /// <summary>The hmd device state, as the service reports it; its default without a service.</summary>
    public abstract int GetHmdDeviceState();
    /// <summary>The hmd device error, as the service reports it; its default without a service.</summary>
    public abstract int GetHmdDeviceError();
    /// <summary>The imu state, as the service reports it; its default without a service.</summary>
    public abstract int GetImuState();
    /// <summary>The ALS state, as the service reports it; its default without a service.</summary>
    public abstract int GetALSState();
    /// <summary>The PS state, as the service reports it; its default without a service.</summary>
    public abstract int GetPSState();
    /// <summary>The temp state, as the service reports it; its default without a service.</summary>
    public abstract int GetTempState();
    /// <summary>The lontium chip state, as the service reports it; its default without a service.</summary>
    public abstract int GetLontiumChipState();
    /// <summary>The audio chip state, as the service reports it; its default without a service.</summary>
    public abstract int GetAudioChipState();
    /// <summary>The cpu usage in percent, as the service reports it; its default without a service.</summary>
    public abstract int GetCpuUsageInPercent();
    /// <summary>The free CPU in percent, as the service reports it; its default without a service.</summary>
    public abstract int GetFreeCPUInPercent();
    /// <summary>The ram usage in percent, as the service reports it; its default without a service.</summary>
    public abstract int GetRamUsageInPercent();
    /// <summary>The flash memory usage in percent, as the service reports it; its default without a service.</summary>
    public abstract int GetFlashMemoryUsageInPercent();
    /// <summary>The flash storage usage in kb, as the service reports it; its default without a service.</summary>
    public abstract int GetFlashStorageUsageInKb();
    /// <summary>The memory cycles, as the service reports it; its default without a service.</summary>
    public abstract int GetMemoryCycles();

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvDeviceAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvDeviceAPIStub() : new QuarvDeviceAPIAndroid();

    /// <summary>Changes of the headset, raised on a service thread.</summary>
    public static class DeviceCallback
    {
        /// <summary>Raised on the service's thread when it calls onDeviceConnect.</summary>
        public static Action? onDeviceConnect;
        /// <summary>Raised on the service's thread when it calls onDeviceAttach.</summary>
        public static Action? onDeviceAttach;
        /// <summary>Raised on the service's thread when it calls onDeviceDisconnect.</summary>
        public static Action? onDeviceDisconnect;
        /// <summary>Raised on the service's thread when it calls onDeviceModeChange.</summary>
        public static Action<int>? onDeviceModeChange;
        /// <summary>Raised on the service's thread when it calls onDeviceError.</summary>
        public static Action<int>? onDeviceError;
        /// <summary>Raised on the service's thread when it calls onIPDChange.</summary>
        public static Action<string, float>? onIPDChange; // userkey, ipd
        /// <summary>Raised on the service's thread when it calls onIPDChanged.</summary>
        public static Action<float>? onIPDChanged;
    }

    /// <summary>The arrival of the headset's diagnostics, raised on a service thread.</summary>
    public static class DeviceHMDCallback
    {
        /// <summary>Raised on the service's thread when it calls onHMDStatusReceived.</summary>
        public static Action? onHMDStatusReceived;
    }
}
