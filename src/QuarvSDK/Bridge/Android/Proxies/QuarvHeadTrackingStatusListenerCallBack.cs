using static QuarvSDK.QuarvTrackingAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="HeadTrackingCallback"/>.</summary>
internal class QuarvHeadTrackingStatusListenerCallBack(string interfaceName = QuarvConstant.HEAD_TRACKING_STATUS_LISTENER_PACKAGE)
    : JavaListener(interfaceName)
{
    public void onTrackingEvent(int eventId) => HeadTrackingCallback.onTrackingEvent?.Invoke(eventId);
    public void onTrackingError(int error) => HeadTrackingCallback.OnTrackingError?.Invoke(error);
    public void onTrackingModeChange(int mode) => HeadTrackingCallback.onTrackingModeChange?.Invoke(mode);
    public void onEnvironmentUpdate(string serializedEnvObj) => HeadTrackingCallback.onEnvironmentUpdate?.Invoke(serializedEnvObj);
}
