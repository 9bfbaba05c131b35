namespace QuarvSDK;

/// <summary>The service's speech recognizer and hot-word detector.</summary>
public abstract class QuarvVoiceAPI : ServiceApi<QuarvVoiceAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvVoiceAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of EVENT_SPEECH_BEGINNING, read from its static field; the default without a service.</summary>
    public virtual int EVENT_SPEECH_BEGINNING => Constant<int>();
    /// <summary>The service's value of EVENT_SPEECH_READY, read from its static field; the default without a service.</summary>
    public virtual int EVENT_SPEECH_READY => Constant<int>();
    /// <summary>The service's value of EVENT_SPEECH_END, read from its static field; the default without a service.</summary>
    public virtual int EVENT_SPEECH_END => Constant<int>();

    /// <summary>The service's value of ERROR_AUDIO, read from its static field; the default without a service.</summary>
    public virtual int ERROR_AUDIO => Constant<int>();
    /// <summary>The service's value of ERROR_SERVER, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SERVER => Constant<int>();
    /// <summary>The service's value of ERROR_CLIENT, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CLIENT => Constant<int>();
    /// <summary>The service's value of ERROR_NETWORK, read from its static field; the default without a service.</summary>
    public virtual int ERROR_NETWORK => Constant<int>();
    /// <summary>The service's value of ERROR_NO_MATCH, read from its static field; the default without a service.</summary>
    public virtual int ERROR_NO_MATCH => Constant<int>();
    /// <summary>The service's value of ERROR_SPEECH_TIMEOUT, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SPEECH_TIMEOUT => Constant<int>();
    /// <summary>The service's value of ERROR_RECOGNIZER_BUSY, read from its static field; the default without a service.</summary>
    public virtual int ERROR_RECOGNIZER_BUSY => Constant<int>();
    /// <summary>The service's value of ERROR_INITIALIZATION_FAIL, read from its static field; the default without a service.</summary>
    public virtual int ERROR_INITIALIZATION_FAIL => Constant<int>();
    /// <summary>The service's value of ERROR_INSUFFICIENT_PERMISSIONS, read from its static field; the default without a service.</summary>
    public virtual int ERROR_INSUFFICIENT_PERMISSIONS => Constant<int>();
    /// <summary>The service's value of ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET, read from its static field; the default without a service.</summary>
    public virtual int ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET => Constant<int>();

    /// <summary>The service's value of HOT_WORD_ID_HELLO_ZUVO, read from its static field; the default without a service.</summary>
    public virtual int HOTWORD_ID_HELLO_ZUVO => Constant<int>("HOT_WORD_ID_HELLO_ZUVO");

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getVoice(object? activity);

    /// <summary>Asks the service to register callback speech recognizer callback; whether it did.</summary>
    public abstract bool registerCallbackSpeechRecognizerCallback();
    /// <summary>Asks the service to unregister callback speech recognizer callback.</summary>
    public abstract void unregisterCallbackSpeechRecognizerCallback();
    /// <summary>Asks the service to register callback hotword callback; whether it did.</summary>
    public abstract bool registerCallbackHotwordCallback();
    /// <summary>Asks the service to unregister callback hotword callback.</summary>
    public abstract void unregisterCallbackHotwordCallback();

    /// <summary>Calls the service's retryInitialization; its default without a service.</summary>
    public abstract void retryInitialization();
    /// <summary>Whether speech recognizer available, as the service says; false without a service.</summary>
    public abstract bool isSpeechRecognizerAvailable();
    /// <summary>Asks the service to start listening.</summary>
    public abstract void startListening(string language, int maxResult, long timeoutMs);
    /// <summary>Asks the service to start listening.</summary>
    public abstract void startListening(long timeoutMs);
    /// <summary>Asks the service to stop listening.</summary>
    public abstract void stopListening();
    /// <summary>Asks the service to cancel listening.</summary>
    public abstract void cancelListening();

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvVoiceAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvVoiceAPIStub() : new QuarvVoiceAPIAndroid();

    /// <summary>The recognizer's events and results, raised on a service thread.</summary>
    public static class SpeechRecognizerCallback
    {
        /// <summary>Raised on the service's thread when it calls onInit.</summary>
        public static Action<string>? onInit;
        /// <summary>Raised on the service's thread when it calls onSpeechEvent.</summary>
        public static Action<int, long>? onSpeechEvent; // eventId, timestampNs
        /// <summary>Raised on the service's thread when it calls onSpeechError.</summary>
        public static Action<int>? onSpeechError;
        /// <summary>Raised on the service's thread when it calls onSpeechResults.</summary>
        public static Action<string, long>? onSpeechResults; // jsonResult, timestampNs
        /// <summary>Raised on the service's thread when it calls onSpeechPartialResults.</summary>
        public static Action<string, long>? onSpeechPartialResults; // jsonResult, timestampNs
        /// <summary>Raised on the service's thread when it calls onSpeechIntents.</summary>
        public static Action<string, long>? onSpeechIntents; // jsonResult, timestampNs
        /// <summary>Raised on the service's thread when it calls onSpeechSessionEnd.</summary>
        public static Action<long>? onSpeechSessionEnd;
        /// <summary>Raised on the service's thread when it calls onSpeechCancelled.</summary>
        public static Action<string, long>? onSpeechCancelled; // cancelReason, timestampNs
    }

    /// <summary>Hot-word detections, raised on a service thread.</summary>
    public static class HotwordCallback
    {
        /// <summary>Raised on the service's thread when it calls onHotwordDetected.</summary>
        public static Action<int, float>? onHotwordDetected; // wordID, confidence
    }
}
