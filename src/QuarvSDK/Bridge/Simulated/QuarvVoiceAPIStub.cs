namespace QuarvSDK;

/// <summary>The recognizer of a host without the service: it never answers.</summary>
public class QuarvVoiceAPIStub : QuarvVoiceAPI
{
    public override int EVENT_SPEECH_BEGINNING => 1;
    public override int EVENT_SPEECH_READY => 2;
    public override int EVENT_SPEECH_END => -1;
    public override int ERROR_AUDIO => 1;
    public override int ERROR_SERVER => 2;
    public override int ERROR_CLIENT => 3;
    public override int ERROR_NETWORK => 4;
    public override int ERROR_NO_MATCH => 5;
    public override int ERROR_SPEECH_TIMEOUT => 6;
    public override int ERROR_RECOGNIZER_BUSY => 7;
    public override int ERROR_INITIALIZATION_FAIL => 8;
    public override int ERROR_INSUFFICIENT_PERMISSIONS => 9;
    public override int ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET => 10;
    public override int HOTWORD_ID_HELLO_ZUVO => 11;

    public override void getVoice(object? activity) { }
    public override bool registerCallbackSpeechRecognizerCallback() => true;
    public override void unregisterCallbackSpeechRecognizerCallback() { }
    public override bool registerCallbackHotwordCallback() => true;
    public override void unregisterCallbackHotwordCallback() { }
    public override void retryInitialization() { }
    public override bool isSpeechRecognizerAvailable() => false;
    public override void startListening(string language, int maxResult, long timeoutMs) { }
    public override void startListening(long timeoutMs) { }
    public override void stopListening() { }
    public override void cancelListening() { }
}
