namespace QuarvSDK;

/// <summary><see cref="QuarvVoiceAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvVoiceAPIAndroid : QuarvVoiceAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.VOICE_PACKAGE);
    private readonly QuarvSpeechRecognizerlistenerCallBack speechProxy = new();
    private readonly QuarvHotwordlistenerCallBack hotwordProxy = new();

    /// <inheritdoc/>
    public override void getVoice(object? activity) => java.Bind(activity, "getVoiceAPI");
    /// <inheritdoc/>
    public override bool registerCallbackSpeechRecognizerCallback() => java.Register(speechProxy);
    /// <inheritdoc/>
    public override void unregisterCallbackSpeechRecognizerCallback() => java.Unregister(speechProxy);
    /// <inheritdoc/>
    public override bool registerCallbackHotwordCallback() => java.Register(hotwordProxy);
    /// <inheritdoc/>
    public override void unregisterCallbackHotwordCallback() => java.Unregister(hotwordProxy);

    /// <inheritdoc/>
    public override void retryInitialization() => java.Send();
    /// <inheritdoc/>
    public override bool isSpeechRecognizerAvailable() => java.Call(false);
    /// <inheritdoc/>
    public override void startListening(string language, int maxResult, long timeoutMs) => java.Send([language, maxResult, timeoutMs]);
    /// <inheritdoc/>
    public override void startListening(long timeoutMs) => startListening("en-US", 10, timeoutMs);
    /// <inheritdoc/>
    public override void stopListening() => java.Send();
    /// <inheritdoc/>
    public override void cancelListening() => java.Send();

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
