using static QuarvSDK.QuarvDeviceAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="DeviceHMDCallback"/>.</summary>
internal sealed class QuarvDeviceHMDCallbackListnerCallback() : JavaListener(QuarvConstant.DEVICE_HMDCALLBACK_LISTNER_PACAKGE)
{
    public void onHMDStatusReceived() => DeviceHMDCallback.onHMDStatusReceived?.Invoke();
}
