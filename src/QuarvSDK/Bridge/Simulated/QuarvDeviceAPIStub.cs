/*
 * Answers the device API with fixed values, so that callers run the same path as with a headset
 * when there is no service. Registration is the one step that does more than return a value: it
 * raises the connect callback, so handlers have to be in place before it. The identity getters and
 * the supported device list share one id and name, and the mode and IPD getters return this
 * class's own constants. The setters refuse by returning false and store nothing, while the
 * numeric HMD getters answer -1 and its text getters null, as no HMD data exists here.
 */
namespace QuarvSDK;

/// <summary>The phone itself as the headset: a viewer that is attached and connected from the start.</summary>
public class QuarvDeviceAPIStub : QuarvDeviceAPI
{
    /// <summary>
    /// Shared by getDeviceId and getSupportedDevices, so that the current device is found in the
    /// supported list. It differs from DEVICE_ID_MIRRAK (1) and DEVICE_ID_ZUVO_GLASS_AR (2), so a
    /// check against either of those fails here; keep it distinct when ids are added.
    /// </summary>
    private const int ViewerId = 3;
    /// <summary>
    /// Used both as the current device's name and in the supported list, so the two can't drift
    /// apart.
    /// </summary>
    private const string ViewerName = "Cardboard";

    /// <summary>
    /// JSON that getDeviceData returns as one line. The raw literal drops the indentation of its
    /// closing quotes, and ReplaceLineEndings then removes the line breaks, so break lines only
    /// between JSON tokens, never inside a string. Some numbers are quoted and others, such as the
    /// sh_ vectors, are bare; keep each form, since a strict parser treats "60" and 60 differently.
    /// </summary>
    private const string RendererConfiguration = """
        {"screenBrightness":"60","vr_ipdOffset":{"x":"0.05","y":"-0.23"},
        "vr_distortion":"0.101","vr_cubicDistortion":"0.0981","fieldOfView":"65",
        "sh_distortionScale":{"x":0.45,"y":0.5,"z":0,"w":0},
        "sh_distortionOffset":{"x":0.04,"y":0,"z":0,"w":0},
        "sh_ipdOffset":{"x":0.055,"y":0.15,"z":0,"w":0},
        "referenceScreenSize":{"x":4.5,"y":2.5},"currentScreenSize":{"x":4.5,"y":2.5},
        "sh_rotationAngleLeft":"3.7","sh_rotationAngleRight":"-1","minIPDOffset":"0","maxIPDOffset":"0.12"}
        """;

    /// <inheritdoc/>
    public override float DEVICE_DEFAULT_IPD => 0.012f;
    /// <inheritdoc/>
    public override int DEVICE_MODE_AR => 1;
    /// <inheritdoc/>
    public override int DEVICE_MODE_VR => 2;
    /// <inheritdoc/>
    public override int DEVICE_ID_MIRRAK => 1;
    /// <inheritdoc/>
    public override int DEVICE_ID_ZUVO_GLASS_AR => 2;
    /// <inheritdoc/>
    public override int ERROR_DEVICE_PERMISSION_NOT_GRANTED => 1;
    /// <inheritdoc/>
    public override int ERROR_DEVICE_OPEN_FAILED => 2;
    /// <inheritdoc/>
    public override int ERROR_USER_AUTHENTICATION_FAILED => 32;
    /// <inheritdoc/>
    public override int ERROR_INVALID_FIRMWARE => 64;
    /// <inheritdoc/>
    public override int ERROR_PLATFORM_NOT_SUPPORTED => 512;
    /// <inheritdoc/>
    public override int ERROR_CLOUD_CONFIG_NOT_AVAILABLE => 1024;
    /// <inheritdoc/>
    public override int HMD_ERROR_INVALID_COMMAND_ID => 1;
    /// <inheritdoc/>
    public override int HMD_ERROR_INCOMPLETE_COMMAND => 2;
    /// <inheritdoc/>
    public override int HMD_ERROR_CRC_CHECK_FAILED => 3;
    /// <inheritdoc/>
    public override int HMD_ERROR_INVALID_SENSOR_ID => 4;
    /// <inheritdoc/>
    public override int HMD_ERROR_COMMAND_EXECUTION_FAILED => 5;
    /// <inheritdoc/>
    public override int HMD_ERROR_UNKNOWN => 255;
    /// <inheritdoc/>
    public override int DEVICE_STATE_INIT => 1;
    /// <inheritdoc/>
    public override int DEVICE_STATE_READY => 2;
    /// <inheritdoc/>
    public override int DEVICE_STATE_SLEEP => 3;
    /// <inheritdoc/>
    public override int DEVICE_STATE_ERROR => 14;
    /// <inheritdoc/>
    public override int SENSOR_STATE_ON => 1;
    /// <inheritdoc/>
    public override int SENSOR_STATE_WAIT => 2;
    /// <inheritdoc/>
    public override int SENSOR_STATE_ERROR => 14;
    /// <inheritdoc/>
    public override int SENSOR_STATE_INVALID => 15;

    /// <summary>
    /// Nothing is fetched or kept, so the activity may be null and the other methods work without
    /// this call.
    /// </summary>
    internal override void getDevice(object? activity) { }
    /// <summary>
    /// Registration stores nothing, so there is nothing to undo; isConnected and isAttached still
    /// answer true afterwards.
    /// </summary>
    internal override void unregisterCallbackDeviceCallback() { }
    /// <inheritdoc/>
    public override bool isAttached() => true;
    /// <inheritdoc/>
    public override bool isConnected() => true;
    /// <inheritdoc/>
    public override string getDeviceVersion() => "";
    /// <inheritdoc/>
    public override string getDeviceUUID() => "";
    /// <inheritdoc/>
    public override int getDeviceId() => ViewerId;
    /// <inheritdoc/>
    public override string getDeviceName() => ViewerName;
    /// <inheritdoc/>
    public override int getDeviceDisconnectionCause() => -1;
    /// <inheritdoc/>
    public override List<DeviceModel> getSupportedDevices(string flavour) => [new(null, ViewerId, ViewerName)];
    /// <inheritdoc/>
    public override string getDeviceData() => RendererConfiguration.ReplaceLineEndings("");
    /// <inheritdoc/>
    public override string getDeviceCapabilities() => "";
    /// <inheritdoc/>
    public override int getDeviceMode() => DEVICE_MODE_VR;
    /// <inheritdoc/>
    public override bool setDeviceId(int id) => false;
    /// <inheritdoc/>
    public override bool setDeviceMode(int mode) => false;
    /// <inheritdoc/>
    public override bool setIPD(float ipd, string? userKey) => false;
    /// <inheritdoc/>
    public override float getIPD(string? userKey) => DEVICE_DEFAULT_IPD;
    /// <inheritdoc/>
    public override bool IsHMDStatusReceived() => false;
    /// <inheritdoc/>
    public override bool IsCallbackRegistered() => false;
    /// <inheritdoc/>
    public override bool RegisterHMDCallback() => true;
    /// <inheritdoc/>
    public override void UnregisterHMDCallback() { }
    /// <inheritdoc/>
    public override string? GetManufacturerName() => null;
    /// <inheritdoc/>
    public override int GetProtocolVersion() => -1;
    /// <inheritdoc/>
    public override int GetFirmwareVersion() => -1;
    /// <inheritdoc/>
    public override string? GetHmdDeviceVersion() => null;
    /// <inheritdoc/>
    public override int GetHmdDeviceId() => -1;
    /// <inheritdoc/>
    public override int GetHmdDeviceMode() => -1;
    /// <inheritdoc/>
    public override int GetHmdDeviceState() => -1;
    /// <inheritdoc/>
    public override int GetHmdDeviceError() => -1;
    /// <inheritdoc/>
    public override int GetImuState() => -1;
    /// <inheritdoc/>
    public override int GetALSState() => -1;
    /// <inheritdoc/>
    public override int GetPSState() => -1;
    /// <inheritdoc/>
    public override int GetTempState() => -1;
    /// <inheritdoc/>
    public override int GetLontiumChipState() => -1;
    /// <inheritdoc/>
    public override int GetAudioChipState() => -1;
    /// <inheritdoc/>
    public override int GetCpuUsageInPercent() => -1;
    /// <inheritdoc/>
    public override int GetFreeCPUInPercent() => -1;
    /// <inheritdoc/>
    public override int GetRamUsageInPercent() => -1;
    /// <inheritdoc/>
    public override int GetFlashMemoryUsageInPercent() => -1;
    /// <inheritdoc/>
    public override int GetFlashStorageUsageInKb() => -1;
    /// <inheritdoc/>
    public override int GetMemoryCycles() => -1;

    /// <summary>
    /// Connects at once: the callback runs on the caller's thread, before this method returns. A
    /// handler assigned later misses the event, and a second registration raises it again, so
    /// handlers should tolerate repeats.
    /// </summary>
    internal override bool registerCallbackDeviceCallback()
    {
        // With no handler assigned the call is skipped. An exception from a handler reaches the
        // caller, and true is then not returned.
        DeviceCallback.onDeviceConnect?.Invoke();
        // Success doesn't depend on whether a handler was there to be told.
        return true;
    }
}
