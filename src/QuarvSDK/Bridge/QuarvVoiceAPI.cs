namespace QuarvSDK;

/// <summary>The service's speech recognizer and hot-word detector.</summary>
public abstract class QuarvVoiceAPI : ServiceApi<QuarvVoiceAPI>
{
    public static QuarvVoiceAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int EVENT_SPEECH_BEGINNING => Constant<int>();
    public virtual int EVENT_SPEECH_READY => Constant<int>();
    public virtual int EVENT_SPEECH_END => Constant<int>();

    public virtual int ERROR_AUDIO => Constant<int>();
    public virtual int ERROR_SERVER => Constant<int>();
    public virtual int ERROR_CLIENT => Constant<int>();
    public virtual int ERROR_NETWORK => Constant<int>();
    public virtual int ERROR_NO_MATCH => Constant<int>();
    public virtual int ERROR_SPEECH_TIMEOUT => Constant<int>();
    public virtual int ERROR_RECOGNIZER_BUSY => Constant<int>();
    public virtual int ERROR_INITIALIZATION_FAIL => Constant<int>();
    public virtual int ERROR_INSUFFICIENT_PERMISSIONS => Constant<int>();
    public virtual int ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET => Constant<int>();

    public virtual int HOTWORD_ID_HELLO_ZUVO => Constant<int>("HOT_WORD_ID_HELLO_ZUVO");

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getVoice(object? activity);

    public abstract bool registerCallbackSpeechRecognizerCallback();
    public abstract void unregisterCallbackSpeechRecognizerCallback();
    public abstract bool registerCallbackHotwordCallback();
    public abstract void unregisterCallbackHotwordCallback();

    public abstract void retryInitialization();
    public abstract bool isSpeechRecognizerAvailable();
    public abstract void startListening(string language, int maxResult, long timeoutMs);
    public abstract void startListening(long timeoutMs);
    public abstract void stopListening();
    public abstract void cancelListening();

    public static QuarvVoiceAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvVoiceAPIStub() : new QuarvVoiceAPIAndroid();

    /// <summary>The recognizer's events and results, raised on a service thread.</summary>
    public static class SpeechRecognizerCallback
    {
        public static Action<string>? onInit;
        public static Action<int, long>? onSpeechEvent; // eventId, timestampNs
        public static Action<int>? onSpeechError;
        public static Action<string, long>? onSpeechResults; // jsonResult, timestampNs
        public static Action<string, long>? onSpeechPartialResults; // jsonResult, timestampNs
        public static Action<string, long>? onSpeechIntents; // jsonResult, timestampNs
        public static Action<long>? onSpeechSessionEnd;
        public static Action<string, long>? onSpeechCancelled; // cancelReason, timestampNs
    }

    /// <summary>Hot-word detections, raised on a service thread.</summary>
    public static class HotwordCallback
    {
        public static Action<int, float>? onHotwordDetected; // wordID, confidence
    }
}
