namespace QuarvSDK;

/// <summary>The equaliser of a host without the service: it accepts every mode and changes nothing.</summary>
public class QuarvAudioAPIStub : QuarvAudioAPI
{
    /// <inheritdoc/>
    public override int MODE_MOVIES => 1;
    /// <inheritdoc/>
    public override int MODE_MUSIC => 2;
    /// <inheritdoc/>
    public override int MODE_SPORTS => 3;
    /// <inheritdoc/>
    public override int MODE_PRIVACY_VOICECALL => 4;
    /// <inheritdoc/>
    public override int MODE_FLAT => 5;
    /// <inheritdoc/>
    public override int MODE_SPOKEN_WORD => 6;
    /// <inheritdoc/>
    public override int MODE_GAME => 7;
    /// <inheritdoc/>
    public override int MODE_BASS_BOOST_EFFECT => 8;
    /// <inheritdoc/>
    public override int MODE_LOUDNESS_ENHANCER => 9;
    /// <inheritdoc/>
    public override int MODE_ACOUSTIC => 10;
    /// <inheritdoc/>
    public override int MODE_ELECTRONICS => 11;
    /// <inheritdoc/>
    public override int ERROR_SET_EQUALIZER_MODE => 99;
    /// <inheritdoc/>
    public override int EQUALIZER_MODE_NOT_SUPPORTED => 512;

    /// <inheritdoc/>
    public override void getAudioInstance(object? activity) { }
    /// <inheritdoc/>
    public override bool registerAudioCallback() => true;
    /// <inheritdoc/>
    public override void unregisterAudioCallback() { }
    /// <inheritdoc/>
    public override void setEqualizerMode(int equalizerType) { }
    /// <inheritdoc/>
    public override int[]? getSupportedEqualizerModes() => [0, 1, 2];
    /// <inheritdoc/>
    public override int getEqualizerMode() => 0;
}
