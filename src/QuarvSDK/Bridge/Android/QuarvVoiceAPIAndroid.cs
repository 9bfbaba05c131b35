namespace QuarvSDK;

/// <summary><see cref="QuarvVoiceAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvVoiceAPIAndroid : QuarvVoiceAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.VOICE_PACKAGE);
    private readonly QuarvSpeechRecognizerlistenerCallBack speechProxy = new();
    private readonly QuarvHotwordlistenerCallBack hotwordProxy = new();

    public override void getVoice(object? activity) => java.Bind(activity, "getVoiceAPI");
    public override bool registerCallbackSpeechRecognizerCallback() => java.Register(speechProxy);
    public override void unregisterCallbackSpeechRecognizerCallback() => java.Unregister(speechProxy);
    public override bool registerCallbackHotwordCallback() => java.Register(hotwordProxy);
    public override void unregisterCallbackHotwordCallback() => java.Unregister(hotwordProxy);

    public override void retryInitialization() => java.Send();
    public override bool isSpeechRecognizerAvailable() => java.Call(false);
    public override void startListening(string language, int maxResult, long timeoutMs) => java.Send([language, maxResult, timeoutMs]);
    public override void startListening(long timeoutMs) => startListening("en-US", 10, timeoutMs);
    public override void stopListening() => java.Send();
    public override void cancelListening() => java.Send();

    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
