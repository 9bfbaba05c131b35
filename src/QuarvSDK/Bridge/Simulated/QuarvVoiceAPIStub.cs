namespace QuarvSDK;

/// <summary>The recognizer of a host without the service: it never answers.</summary>
public class QuarvVoiceAPIStub : QuarvVoiceAPI
{
    /// <inheritdoc/>
    public override int EVENT_SPEECH_BEGINNING => 1;
    /// <inheritdoc/>
    public override int EVENT_SPEECH_READY => 2;
    /// <inheritdoc/>
    public override int EVENT_SPEECH_END => -1;
    /// <inheritdoc/>
    public override int ERROR_AUDIO => 1;
    /// <inheritdoc/>
    public override int ERROR_SERVER => 2;
    /// <inheritdoc/>
    public override int ERROR_CLIENT => 3;
    /// <inheritdoc/>
    public override int ERROR_NETWORK => 4;
    /// <inheritdoc/>
    public override int ERROR_NO_MATCH => 5;
    /// <inheritdoc/>
    public override int ERROR_SPEECH_TIMEOUT => 6;
    /// <inheritdoc/>
    public override int ERROR_RECOGNIZER_BUSY => 7;
    /// <inheritdoc/>
    public override int ERROR_INITIALIZATION_FAIL => 8;
    /// <inheritdoc/>
    public override int ERROR_INSUFFICIENT_PERMISSIONS => 9;
    /// <inheritdoc/>
    public override int ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET => 10;
    /// <inheritdoc/>
    public override int HOTWORD_ID_HELLO_ZUVO => 11;

    /// <inheritdoc/>
    public override void getVoice(object? activity) { }
    /// <inheritdoc/>
    public override bool registerCallbackSpeechRecognizerCallback() => true;
    /// <inheritdoc/>
    public override void unregisterCallbackSpeechRecognizerCallback() { }
    /// <inheritdoc/>
    public override bool registerCallbackHotwordCallback() => true;
    /// <inheritdoc/>
    public override void unregisterCallbackHotwordCallback() { }
    /// <inheritdoc/>
    public override void retryInitialization() { }
    /// <inheritdoc/>
    public override bool isSpeechRecognizerAvailable() => false;
    /// <inheritdoc/>
    public override void startListening(string language, int maxResult, long timeoutMs) { }
    /// <inheritdoc/>
    public override void startListening(long timeoutMs) { }
    /// <inheritdoc/>
    public override void stopListening() { }
    /// <inheritdoc/>
    public override void cancelListening() { }
}
