namespace Quarv.Simulator.Service;

/// <summary>The headset's equaliser, which remembers its mode but shapes no sound.</summary>
[JavaName(HeadsetService.Package + "audio.AudioAPI")]
public sealed class AudioService(HeadsetService service) : ServiceArea(service, Callback)
{
    /// <summary>The equaliser for films.</summary>
    public const int MODE_MOVIES = 1;
    /// <summary>The equaliser for music.</summary>
    public const int MODE_MUSIC = 2;
    /// <summary>The equaliser for sports.</summary>
    public const int MODE_SPORTS = 3;
    /// <summary>The equaliser for private calls.</summary>
    public const int MODE_PRIVACY_VOICECALL = 4;
    /// <summary>No equalising.</summary>
    public const int MODE_FLAT = 5;
    /// <summary>The equaliser for speech.</summary>
    public const int MODE_SPOKEN_WORD = 6;
    /// <summary>The equaliser for games.</summary>
    public const int MODE_GAME = 7;
    /// <summary>More bass.</summary>
    public const int MODE_BASS_BOOST_EFFECT = 8;
    /// <summary>Louder overall.</summary>
    public const int MODE_LOUDNESS_ENHANCER = 9;
    /// <summary>The equaliser for acoustic music.</summary>
    public const int MODE_ACOUSTIC = 10;
    /// <summary>The equaliser for electronic music.</summary>
    public const int MODE_ELECTRONICS = 11;

    /// <summary>The mode could not be set.</summary>
    public const int ERROR_SET_EQUALIZER_MODE = 99;
    /// <summary>The headset does not offer the mode.</summary>
    public const int EQUALIZER_MODE_NOT_SUPPORTED = 512;

    private const string Callback = "AudioCallback";
    private const int SetModeCommand = 1;

    /// <summary>Tells the audio callback about an error, as the headset would.</summary>
    public void Fail(int error) => Tell(Callback, "onError", SetModeCommand, error);

    /// <summary>The modes the headset offers.</summary>
    public int[] getSupportedEqualizerModes() => [.. Enumerable.Range(MODE_MOVIES, MODE_ELECTRONICS)];

    /// <summary>The mode in use.</summary>
    public int getEqualizerMode() => Service.Store.Get("equalizerMode", MODE_FLAT);

    /// <summary>Switches to a mode, or reports an error for one it does not offer.</summary>
    public void setEqualizerMode(int mode)
    {
        if (!getSupportedEqualizerModes().Contains(mode))
        {
            Fail(EQUALIZER_MODE_NOT_SUPPORTED);
            return;
        }

        Service.Store.Set("equalizerMode", mode);
        Tell(Callback, "onSuccess", SetModeCommand);
    }
}
