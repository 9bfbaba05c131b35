namespace QuarvSDK;

/// <summary>The service's audio equaliser.</summary>
public abstract class QuarvAudioAPI : ServiceApi<QuarvAudioAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvAudioAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of MODE_MOVIES, read from its static field; the default without a service.</summary>
    public virtual int MODE_MOVIES => Constant<int>();
    /// <summary>The service's value of MODE_MUSIC, read from its static field; the default without a service.</summary>
    public virtual int MODE_MUSIC => Constant<int>();
    /// <summary>The service's value of MODE_SPORTS, read from its static field; the default without a service.</summary>
    public virtual int MODE_SPORTS => Constant<int>();
    /// <summary>The service's value of MODE_PRIVACY_VOICECALL, read from its static field; the default without a service.</summary>
    public virtual int MODE_PRIVACY_VOICECALL => Constant<int>();
    /// <summary>The service's value of MODE_FLAT, read from its static field; the default without a service.</summary>
    public virtual int MODE_FLAT => Constant<int>();
    /// <summary>The service's value of MODE_SPOKEN_WORD, read from its static field; the default without a service.</summary>
    public virtual int MODE_SPOKEN_WORD => Constant<int>();
    /// <summary>The service's value of MODE_GAME, read from its static field; the default without a service.</summary>
    public virtual int MODE_GAME => Constant<int>();
    /// <summary>The service's value of MODE_BASS_BOOST_EFFECT, read from its static field; the default without a service.</summary>
    public virtual int MODE_BASS_BOOST_EFFECT => Constant<int>();
    /// <summary>The service's value of MODE_LOUDNESS_ENHANCER, read from its static field; the default without a service.</summary>
    public virtual int MODE_LOUDNESS_ENHANCER => Constant<int>();
    /// <summary>The service's value of MODE_ACOUSTIC, read from its static field; the default without a service.</summary>
    public virtual int MODE_ACOUSTIC => Constant<int>();
    /// <summary>The service's value of MODE_ELECTRONICS, read from its static field; the default without a service.</summary>
    public virtual int MODE_ELECTRONICS => Constant<int>();

    /// <summary>The service's value of ERROR_SET_EQUALIZER_MODE, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SET_EQUALIZER_MODE => Constant<int>();
    /// <summary>The service's value of EQUALIZER_MODE_NOT_SUPPORTED, read from its static field; the default without a service.</summary>
    public virtual int EQUALIZER_MODE_NOT_SUPPORTED => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getAudioInstance(object? activity);

    /// <summary>Asks the service to register audio callback; whether it did.</summary>
    public abstract bool registerAudioCallback();
    /// <summary>Asks the service to unregister audio callback.</summary>
    public abstract void unregisterAudioCallback();

    /// <summary>Asks the service to set equalizer mode.</summary>
    public abstract void setEqualizerMode(int equalizerType);
    /// <summary>The supported equalizer modes, as the service reports it; its default without a service.</summary>
    public abstract int[]? getSupportedEqualizerModes();
    /// <summary>The equalizer mode, as the service reports it; its default without a service.</summary>
    public abstract int getEqualizerMode();

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvAudioAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvAudioAPIStub() : new QuarvAudioAPIAndroid();

    /// <summary>The outcome of each command, raised on a service thread.</summary>
    public static class AudioCallback
    {
        /// <summary>Raised on the service's thread when it calls onSuccess.</summary>
        public static Action<int>? onSuccess;
        /// <summary>Raised on the service's thread when it calls onError.</summary>
        public static Action<int, int>? onError; // commandId, errorCode
    }
}
