/*
 * Records the chosen microphone into a looping sound and plays that sound through the source,
 * where its volume and pitch can be measured. Enabling reads the stored settings, wires the
 * dropdown and slider and starts a capture; a new choice in the dropdown starts another through
 * UpdateMicrophone. Playback waits in a routine until the first samples arrive. EndCapture undoes
 * all of this, before each new capture and on disabling.
 */
namespace AnatomyViewer;

/// <summary>Plays the chosen microphone through its object's sound source, for as long as it is enabled.</summary>
public class MicrophoneInput : Component
{
    private const int SpectrumSize = 8192;
    private const int LoopSeconds = 10;
    private const float PatienceSeconds = 2f;

    public float minThreshold;
    public float frequency;
    public int audioSampleRate = 44100;
    public string? microphone;
    public SpectrumWindow fftWindow;
    public required Dropdown micDropdown;
    public required Slider thresholdSlider;
    public SoundSource? audioSource;

    private readonly float[] spectrum = new float[SpectrumSize];
    private string[] devices = [];
    private string? capturing;
    private Routine? waiting;

    private SoundSource Source => audioSource ??= Owner.Require<SoundSource>();

    public void UpdateMicrophone()
    {
        EndCapture();
        if (microphone is null)
        {
            Log.Warning("There is no microphone to listen to.");
            return;
        }

        // The name is kept in capturing as well, because microphone may already name another
        // device by the time EndCapture has to stop this one.
        var recording = Microphones.Start(capturing = microphone, LoopSeconds, audioSampleRate);
        (Source.Sound, Source.Loops) = (recording, true);
        var recordingNow = Microphones.IsRecording(microphone);
        Log.Info(recordingNow.ToString());
        if (recordingNow)
            waiting = StartRoutine(PlayOnceHeard(recording));
        else
            Log.Info($"{microphone} doesn't work!");
    }

    public void micDropdownValueChangedHandler(Dropdown mic)
    {
        microphone = DeviceAt(mic.Value);
        UpdateMicrophone();
    }

    public void thresholdValueChangedHandler(Slider slider) => minThreshold = slider.Value;

    public float GetAveragedVolume()
    {
        Span<float> samples = stackalloc float[256];
        Source.ReadSamples(samples);
        var sum = 0f;
        foreach (var sample in samples)
            sum += MathF.Abs(sample);
        return sum / samples.Length;
    }

    /// <summary>The strongest frequency above the threshold, or 0. It comes out at twice the true pitch.</summary>
    public float GetFundamentalFrequency()
    {
        Source.ReadSpectrum(spectrum, fftWindow);
        // Position 0 doubles as "nothing found": bin 0 is not searched, so a spectrum with no
        // value above minThreshold returns 0. Of equal peaks the lowest bin wins.
        var (strongest, level) = (0, minThreshold);
        for (var bin = 1; bin < SpectrumSize; bin++)
        {
            if (spectrum[bin] > level)
                (strongest, level) = (bin, spectrum[bin]);
        }

        // Integer division drops the fraction: bin 80 at 44100 gives 3528000 / 8192, which is 430.
        return frequency = strongest * audioSampleRate / SpectrumSize;
    }

    protected override void OnActivated()
    {
        devices = [.. Microphones.Names];
        microphone = DeviceAt(PrefsManager.GetMicrophone());
        minThreshold = PrefsManager.GetThreshold();

        // This runs at each enabling, so the old handlers go first; otherwise one choice would
        // restart the capture several times.
        micDropdown.Changed.RemoveAll();
        micDropdown.Options = devices;
        micDropdown.SetSilently(Math.Max(Array.IndexOf(devices, microphone), 0));
        micDropdown.Changed.Add(_ => micDropdownValueChangedHandler(micDropdown));
        thresholdSlider.Changed.RemoveAll();
        thresholdSlider.Changed.Add(_ => thresholdValueChangedHandler(thresholdSlider));
        UpdateMicrophone();
    }

    protected override void OnDeactivated() => EndCapture();

    /// <summary>
    /// An index outside the list falls back to the first device, and an empty list gives null,
    /// which UpdateMicrophone reports.
    /// </summary>
    private string? DeviceAt(int index) => devices.ElementAtOrDefault(index) ?? devices.FirstOrDefault();

    private IEnumerable<Wait> PlayOnceHeard(Recording? recording)
    {
        // Position stays 0 until samples arrive. The wait ends after two seconds at the latest, so
        // a mute device leads to the log message and not to an endless routine.
        for (var deadline = Clock.RealTime + PatienceSeconds; recording is { Position: 0 } && Clock.RealTime < deadline;)
            yield return Wait.NextFrame;

        if (recording is { Position: > 0 })
        {
            Log.Info($"recording started with {microphone}");
            Source.Play();
        }
        else
        {
            Log.Info($"{microphone} doesn't work!");
        }
    }

    /// <summary>
    /// The routine is stopped first, so that it cannot start the source for a capture that has
    /// ended.
    /// </summary>
    private void EndCapture()
    {
        StopRoutine(waiting);
        Source.Stop();
        if (capturing is not null)
            Microphones.Stop(capturing);
        capturing = null;
    }
}
