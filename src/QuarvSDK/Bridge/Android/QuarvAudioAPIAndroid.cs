namespace QuarvSDK;

/// <summary><see cref="QuarvAudioAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvAudioAPIAndroid : QuarvAudioAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.AUDIO_PACKAGE);
    private readonly QuarvAudioCallback proxy = new();

    /// <inheritdoc/>
    public override void getAudioInstance(object? activity) => java.Bind(activity, "getAudioAPI");
    /// <inheritdoc/>
    public override bool registerAudioCallback() => java.Register(proxy, ServiceBinding.NoGate);
    /// <inheritdoc/>
    public override void unregisterAudioCallback() => java.Unregister(proxy);

    /// <inheritdoc/>
    public override void setEqualizerMode(int equalizerType) => java.Send([equalizerType]);
    /// <inheritdoc/>
    public override int[]? getSupportedEqualizerModes() => java.Call<int[]?>(null);
    /// <inheritdoc/>
    public override int getEqualizerMode() => java.Call(-1);

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
