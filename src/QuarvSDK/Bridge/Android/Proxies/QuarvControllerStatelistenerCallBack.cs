using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="InteractionDeviceCallback"/>.</summary>
internal sealed class QuarvControllerStatelistenerCallBack() : JavaListener(QuarvConstant.CONTROLLER_STATE_LISTENER_PACKAGE)
{
    public void onConnected(int devType, int index, string name) => InteractionDeviceCallback.onConnected?.Invoke(devType, index, name);
    public void onDisconnected(int devType, int index, string name) =>
        InteractionDeviceCallback.onDisconnected?.Invoke(devType, index, name);
    public void onStartScanning(int devType, int index) => InteractionDeviceCallback.onStartScanning?.Invoke(devType, index);
    public void onError(int devType, int index, int errorCode) => InteractionDeviceCallback.onError?.Invoke(devType, index, errorCode);
    public void onBatteryUpdate(int devType, int index, int percentage) =>
        InteractionDeviceCallback.onBatteryUpdate?.Invoke(devType, index, percentage);
    public void onDataModeChanged(int mode) => InteractionDeviceCallback.onDataModeChanged?.Invoke(mode);
}
