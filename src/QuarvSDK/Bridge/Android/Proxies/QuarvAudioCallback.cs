using static QuarvSDK.QuarvAudioAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="AudioCallback"/>.</summary>
internal sealed class QuarvAudioCallback() : JavaListener(QuarvConstant.AUDIO_LISTENER_PACKAGE)
{
    public void onSuccess(int commandId) => AudioCallback.onSuccess?.Invoke(commandId);
    public void onError(int commandId, int errorCode) => AudioCallback.onError?.Invoke(commandId, errorCode);
}
