using static QuarvSDK.QuarvScreenCastAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="ScreenCastRecordingStatusCallback"/>.</summary>
internal sealed class QuarvScreenCastRecordingCallback() : JavaListener(QuarvConstant.SCREENCASTRECORDINGSTATUS_LISTNER_PACKAGE)
{
    public void onRecordingStarted(long timestamp) => ScreenCastRecordingStatusCallback.OnRecordingStarted?.Invoke(timestamp);
    public void onRecordingStatusUpdated(bool isActive, long timestamp) =>
        ScreenCastRecordingStatusCallback.OnRecordingStatusUpdated?.Invoke(isActive, timestamp);
    public void onRecordingStopped(long timestamp) => ScreenCastRecordingStatusCallback.OnRecordingStopped?.Invoke(timestamp);
    public void onError(int code) => ScreenCastRecordingStatusCallback.OnError?.Invoke(code);
}
