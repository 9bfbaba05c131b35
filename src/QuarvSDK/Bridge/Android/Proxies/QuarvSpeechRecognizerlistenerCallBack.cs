using static QuarvSDK.QuarvVoiceAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="SpeechRecognizerCallback"/>.</summary>
internal sealed class QuarvSpeechRecognizerlistenerCallBack() : JavaListener(QuarvConstant.SPEECH_RECOGNIZER_LISTNER_PACAKGE)
{
    public void onInit(string languageJson) => SpeechRecognizerCallback.onInit?.Invoke("{\"languages\":" + languageJson + "}");
    public void onSpeechEvent(int eventId, long timestampNs) => SpeechRecognizerCallback.onSpeechEvent?.Invoke(eventId, timestampNs);
    public void onError(int errorId) => SpeechRecognizerCallback.onSpeechError?.Invoke(errorId);
    public void onSpeechResults(string jsonResult, long timestampNs) =>
        SpeechRecognizerCallback.onSpeechResults?.Invoke(jsonResult, timestampNs);
    public void onSpeechPartialResults(string jsonResult, long timestampNs) =>
        SpeechRecognizerCallback.onSpeechPartialResults?.Invoke(jsonResult, timestampNs);
    public void onSpeechIntents(string jsonResult, long timestampNs) =>
        SpeechRecognizerCallback.onSpeechIntents?.Invoke(jsonResult, timestampNs);
    public void onSpeechSessionEnd(long timestampNs) => SpeechRecognizerCallback.onSpeechSessionEnd?.Invoke(timestampNs);
    public void onSpeechCancelled(string cancelReason, long timestampNs) =>
        SpeechRecognizerCallback.onSpeechCancelled?.Invoke(cancelReason, timestampNs);
}
