namespace QuarvSDK;

/// <summary>The equaliser of a host without the service: it accepts every mode and changes nothing.</summary>
public class QuarvAudioAPIStub : QuarvAudioAPI
{
    public override int MODE_MOVIES => 1;
    public override int MODE_MUSIC => 2;
    public override int MODE_SPORTS => 3;
    public override int MODE_PRIVACY_VOICECALL => 4;
    public override int MODE_FLAT => 5;
    public override int MODE_SPOKEN_WORD => 6;
    public override int MODE_GAME => 7;
    public override int MODE_BASS_BOOST_EFFECT => 8;
    public override int MODE_LOUDNESS_ENHANCER => 9;
    public override int MODE_ACOUSTIC => 10;
    public override int MODE_ELECTRONICS => 11;
    public override int ERROR_SET_EQUALIZER_MODE => 99;
    public override int EQUALIZER_MODE_NOT_SUPPORTED => 512;

    public override void getAudioInstance(object? activity) { }
    public override bool registerAudioCallback() => true;
    public override void unregisterAudioCallback() { }
    public override void setEqualizerMode(int equalizerType) { }
    public override int[]? getSupportedEqualizerModes() => [0, 1, 2];
    public override int getEqualizerMode() => 0;
}
