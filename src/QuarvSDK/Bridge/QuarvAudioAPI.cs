namespace QuarvSDK;

/// <summary>The service's audio equaliser.</summary>
public abstract class QuarvAudioAPI : ServiceApi<QuarvAudioAPI>
{
    public static QuarvAudioAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int MODE_MOVIES => Constant<int>();
    public virtual int MODE_MUSIC => Constant<int>();
    public virtual int MODE_SPORTS => Constant<int>();
    public virtual int MODE_PRIVACY_VOICECALL => Constant<int>();
    public virtual int MODE_FLAT => Constant<int>();
    public virtual int MODE_SPOKEN_WORD => Constant<int>();
    public virtual int MODE_GAME => Constant<int>();
    public virtual int MODE_BASS_BOOST_EFFECT => Constant<int>();
    public virtual int MODE_LOUDNESS_ENHANCER => Constant<int>();
    public virtual int MODE_ACOUSTIC => Constant<int>();
    public virtual int MODE_ELECTRONICS => Constant<int>();

    public virtual int ERROR_SET_EQUALIZER_MODE => Constant<int>();
    public virtual int EQUALIZER_MODE_NOT_SUPPORTED => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getAudioInstance(object? activity);

    public abstract bool registerAudioCallback();
    public abstract void unregisterAudioCallback();

    public abstract void setEqualizerMode(int equalizerType);
    public abstract int[]? getSupportedEqualizerModes();
    public abstract int getEqualizerMode();

    public static QuarvAudioAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvAudioAPIStub() : new QuarvAudioAPIAndroid();

    /// <summary>The outcome of each command, raised on a service thread.</summary>
    public static class AudioCallback
    {
        public static Action<int>? onSuccess;
        public static Action<int, int>? onError; // commandId, errorCode
    }
}
