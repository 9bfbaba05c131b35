namespace QuarvSDK;

/// <summary><see cref="QuarvAudioAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvAudioAPIAndroid : QuarvAudioAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.AUDIO_PACKAGE);
    private readonly QuarvAudioCallback proxy = new();

    public override void getAudioInstance(object? activity) => java.Bind(activity, "getAudioAPI");
    public override bool registerAudioCallback() => java.Register(proxy, ServiceBinding.NoGate);
    public override void unregisterAudioCallback() => java.Unregister(proxy);

    public override void setEqualizerMode(int equalizerType) => java.Send([equalizerType]);
    public override int[]? getSupportedEqualizerModes() => java.Call<int[]?>(null);
    public override int getEqualizerMode() => java.Call(-1);

    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
