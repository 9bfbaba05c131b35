using static QuarvSDK.QuarvDeviceAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="DeviceCallback"/>.</summary>
internal sealed class QuarvDevicelistenerCallBack() : JavaListener(QuarvConstant.DEVICE_LISTNER_PACAKGE)
{
    public void onDeviceAttach() => DeviceCallback.onDeviceAttach?.Invoke();
    public void onDeviceConnect() => DeviceCallback.onDeviceConnect?.Invoke();
    public void onDeviceDisconnect() => DeviceCallback.onDeviceDisconnect?.Invoke();
    public void onDeviceModeChange(int mode) => DeviceCallback.onDeviceModeChange?.Invoke(mode);
    public void onDeviceError(int error) => DeviceCallback.onDeviceError?.Invoke(error);
    public void onIPDChange(string userkey, float ipd) => DeviceCallback.onIPDChange?.Invoke(userkey, ipd);
    public void onIPDChange(float ipd) => DeviceCallback.onIPDChanged?.Invoke(ipd);
}
