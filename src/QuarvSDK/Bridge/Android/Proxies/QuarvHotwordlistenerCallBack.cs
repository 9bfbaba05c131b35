using static QuarvSDK.QuarvVoiceAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="HotwordCallback"/>.</summary>
internal sealed class QuarvHotwordlistenerCallBack() : JavaListener(QuarvConstant.HOTWORD_LISTNER_PACAKGE)
{
    public void onHotwordDetected(int wordID, float confidence) => HotwordCallback.onHotwordDetected?.Invoke(wordID, confidence);
}
