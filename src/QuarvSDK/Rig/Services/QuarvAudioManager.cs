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

    public int MODE_MOVIES { get; set; }
    public int MODE_MUSIC { get; set; }
    public int MODE_SPORTS { get; set; }
    public int MODE_PRIVACY_VOICECALL { get; set; }
    public int MODE_FLAT { get; set; }
    public int MODE_SPOKEN_WORD { get; set; }
    public int MODE_GAME { get; set; }
    public int MODE_BASS_BOOST_EFFECT { get; set; }
    public int MODE_LOUDNESS_ENHANCER { get; set; }
    public int MODE_ACOUSTIC { get; set; }
    public int MODE_ELECTRONICS { get; set; }
    public int ERROR_SET_EQUALIZER_MODE { get; set; }
    public int EQUALIZER_MODE_NOT_SUPPORTED { get; set; }

    public void SetEqualizerMode(int equalizerType)
    {
        if (!ServiceHas(audioMinimumApiLevel) || audioAPI is null)
            return;
        Log.Info("AudioEqualizer : Setting mode through manager " + equalizerType);
        audioAPI.setEqualizerMode(equalizerType);
    }

    public int[]? GetSupportedEqualizerModes()
    {
        if (!ServiceHas(audioMinimumApiLevel))
            return null;
        if (audioAPI is null)
            Log.Info("AudioEqualizer : null API instance");
        return audioAPI?.getSupportedEqualizerModes();
    }

    public int GetEqualizerMode() => ServiceHas(audioMinimumApiLevel) && audioAPI is not null ? audioAPI.getEqualizerMode() : -1;

    public void RegisterCallbacks() => Listen(true);

    public void UnregisterCallbacks() => Listen(false);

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
