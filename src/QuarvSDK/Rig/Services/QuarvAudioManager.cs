using static QuarvSDK.QuarvAudioAPI;

namespace QuarvSDK;

/// <summary>The headset's equaliser, on services that are recent enough to have one.</summary>
public class QuarvAudioManager : ServiceRelay<QuarvAudioManager>
{
    private const int audioMinimumApiLevel = 9;
    private const int ConstantsApiLevel = 5;

    /// <summary>The id of a command that succeeded.</summary>
    public static Action<int>? OnSuccess;

    /// <summary>The id of a command that failed, and the error.</summary>
    public static Action<int, int>? OnError;

    private QuarvAudioAPI? audioAPI;

    /// <summary>The service's code of the equaliser for films; 0 until the service is ready.</summary>
    public int MODE_MOVIES { get; set; }
    /// <summary>The service's code of the equaliser for music; 0 until the service is ready.</summary>
    public int MODE_MUSIC { get; set; }
    /// <summary>The service's code of the equaliser for sports; 0 until the service is ready.</summary>
    public int MODE_SPORTS { get; set; }
    /// <summary>The service's code of the equaliser for private calls; 0 until the service is ready.</summary>
    public int MODE_PRIVACY_VOICECALL { get; set; }
    /// <summary>The service's code of no equalising; 0 until the service is ready.</summary>
    public int MODE_FLAT { get; set; }
    /// <summary>The service's code of the equaliser for speech; 0 until the service is ready.</summary>
    public int MODE_SPOKEN_WORD { get; set; }
    /// <summary>The service's code of the equaliser for games; 0 until the service is ready.</summary>
    public int MODE_GAME { get; set; }
    /// <summary>The service's code of more bass; 0 until the service is ready.</summary>
    public int MODE_BASS_BOOST_EFFECT { get; set; }
    /// <summary>The service's code of louder sound overall; 0 until the service is ready.</summary>
    public int MODE_LOUDNESS_ENHANCER { get; set; }
    /// <summary>The service's code of the equaliser for acoustic music; 0 until the service is ready.</summary>
    public int MODE_ACOUSTIC { get; set; }
    /// <summary>The service's code of the equaliser for electronic music; 0 until the service is ready.</summary>
    public int MODE_ELECTRONICS { get; set; }
    /// <summary>The service's error code of a mode that could not be set.</summary>
    public int ERROR_SET_EQUALIZER_MODE { get; set; }
    /// <summary>The service's error code of a mode the headset does not offer.</summary>
    public int EQUALIZER_MODE_NOT_SUPPORTED { get; set; }

    /// <summary>Asks the service for an equaliser mode; nothing below the audio API's level.</summary>
    public void SetEqualizerMode(int equalizerType)
    {
        if (!ServiceHas(audioMinimumApiLevel) || audioAPI is null)
            return;
        Log.Info("AudioEqualizer : Setting mode through manager " + equalizerType);
        audioAPI.setEqualizerMode(equalizerType);
    }

    /// <summary>The modes the headset offers; null below the audio API's level.</summary>
    public int[]? GetSupportedEqualizerModes()
    {
        if (!ServiceHas(audioMinimumApiLevel))
            return null;
        if (audioAPI is null)
            Log.Info("AudioEqualizer : null API instance");
        return audioAPI?.getSupportedEqualizerModes();
    }

    /// <summary>The mode in use; -1 below the audio API's level.</summary>
    public int GetEqualizerMode() => ServiceHas(audioMinimumApiLevel) && audioAPI is not null ? audioAPI.getEqualizerMode() : -1;

    /// <summary>Starts hearing the service's audio callbacks.</summary>
    public void RegisterCallbacks() => Listen(true);

    /// <summary>Stops hearing the service's audio callbacks.</summary>
    public void UnregisterCallbacks() => Listen(false);

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        if (App.IsEditor || !ServiceHas(ConstantsApiLevel) || QuarvManager.Instance?.GetAudioAPI() is not { } api)
            return;
        audioAPI = api;
        MODE_MOVIES = api.MODE_MOVIES;
        MODE_MUSIC = api.MODE_MUSIC;
        MODE_SPORTS = api.MODE_SPORTS;
        MODE_PRIVACY_VOICECALL = api.MODE_PRIVACY_VOICECALL;
        MODE_FLAT = api.MODE_FLAT;
        MODE_SPOKEN_WORD = api.MODE_SPOKEN_WORD;
        MODE_GAME = api.MODE_GAME;
        MODE_BASS_BOOST_EFFECT = api.MODE_BASS_BOOST_EFFECT;
        MODE_LOUDNESS_ENHANCER = api.MODE_LOUDNESS_ENHANCER;
        MODE_ACOUSTIC = api.MODE_ACOUSTIC;
        MODE_ELECTRONICS = api.MODE_ELECTRONICS;
        ERROR_SET_EQUALIZER_MODE = api.ERROR_SET_EQUALIZER_MODE;
        EQUALIZER_MODE_NOT_SUPPORTED = api.EQUALIZER_MODE_NOT_SUPPORTED;
    }

    /// <inheritdoc/>
    protected override void OnPaused(bool paused) => Listen(!paused);

    private protected override void Hear(Hearing hear)
    {
        hear.Relay(() => ref AudioCallback.onSuccess, () => ref OnSuccess);
        hear.Relay(() => ref AudioCallback.onError, () => ref OnError);
    }

    private static bool ServiceHas(int apiLevel)
    {
        if (QuarvBuildAPI.Instance.serviceApiLevel() >= apiLevel)
            return true;
        Log.Warning("Audio Equalizer not supported!, Please update companion app!");
        return false;
    }
}
