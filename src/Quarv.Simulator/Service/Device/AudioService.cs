namespace Quarv.Simulator.Service;

/// <summary>The headset's equaliser, which remembers its mode but shapes no sound.</summary>
[JavaName(HeadsetService.Package + "audio.AudioAPI")]
public sealed class AudioService(HeadsetService service) : ServiceArea(service, Callback)
{
    public const int MODE_MOVIES = 1;
    public const int MODE_MUSIC = 2;
    public const int MODE_SPORTS = 3;
    public const int MODE_PRIVACY_VOICECALL = 4;
    public const int MODE_FLAT = 5;
    public const int MODE_SPOKEN_WORD = 6;
    public const int MODE_GAME = 7;
    public const int MODE_BASS_BOOST_EFFECT = 8;
    public const int MODE_LOUDNESS_ENHANCER = 9;
    public const int MODE_ACOUSTIC = 10;
    public const int MODE_ELECTRONICS = 11;

    public const int ERROR_SET_EQUALIZER_MODE = 99;
    public const int EQUALIZER_MODE_NOT_SUPPORTED = 512;

    private const string Callback = "AudioCallback";
    private const int SetModeCommand = 1;

    public void Fail(int error) => Tell(Callback, "onError", SetModeCommand, error);

    public int[] getSupportedEqualizerModes() => [.. Enumerable.Range(MODE_MOVIES, MODE_ELECTRONICS)];

    public int getEqualizerMode() => Service.Store.Get("equalizerMode", MODE_FLAT);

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
