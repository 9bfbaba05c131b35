namespace Quarv.Engine;

/// <summary>Plays one sound that can loop and pause, and any number of one-shots over it. It stops when it is deactivated.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Changing it stops the playback.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                Remove(oneShotsToo: false);

            field = value;
        }
    }

    /// <summary>Starts the sound every time the source is activated.</summary>
    public bool PlaysOnWake { get; set; }

    /// <summary>Whether the sound starts over at its end.</summary>
    public bool Loops { get; set; }

    /// <summary>The loudness from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on unheard and can still be analysed.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Whether the sound or a one-shot is under way and not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (Mixer.Gate)
            {
                foreach (var voice in Mixer.Voices)
                {
                    if (voice.Source == this && !voice.IsPaused)
                        return true;
                }

                return false;
            }
        }
    }

    /// <summary>Seconds into the sound; 0 when it is stopped.</summary>
    public float Time
    {
        get
        {
            lock (Mixer.Gate)
                return Main() is { } voice && Sound!.Seconds > 0 ? voice.Seconds % Sound.Seconds : 0;
        }
    }

    /// <summary>Resumes a paused sound; otherwise starts it from the beginning.</summary>
    public void Play()
    {
        lock (Mixer.Gate)
        {
            if (Main() is not { IsPaused: true })
            {
                Remove(oneShotsToo: false);
                Begin(Sound, isOneShot: false, 1);
            }

            SetPaused(false);
        }
    }

    /// <summary>Plays a sound over whatever is playing, once.</summary>
    public void PlayOnce(Sound? sound, float volume = 1) => Begin(sound, isOneShot: true, volume);

    /// <summary>Holds the sound where it is; playing again resumes it.</summary>
    public void Pause() => SetPaused(true);

    /// <summary>Ends the sound and every one-shot.</summary>
    public void Stop() => Remove(oneShotsToo: true);

    /// <summary>The latest output of one channel, oldest sample first.</summary>
    public void ReadSamples(Span<float> samples, int channel = 0)
    {
        samples.Clear();
        lock (Mixer.Gate)
        {
            foreach (var voice in Mixer.Voices)
            {
                if (voice.Source == this && !voice.IsPaused)
                    voice.AddRecent(samples, channel);
            }
        }
    }

    /// <summary>Magnitudes evenly spaced from 0 to half the mixer's rate; the length is a power of two from 64 to 8192.</summary>
    public void ReadSpectrum(Span<float> spectrum, SpectrumWindow window, int channel = 0)
    {
        var analyser = SpectrumAnalyser.For(spectrum.Length, window);
        ReadSamples(analyser.Samples, channel);
        analyser.Analyse(spectrum);
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (PlaysOnWake)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated() => Stop();

    private Voice? Main()
    {
        foreach (var voice in Mixer.Voices)
        {
            if (voice.Source == this && !voice.IsOneShot)
                return voice;
        }

        return null;
    }

    private void Begin(Sound? sound, bool isOneShot, float volume)
    {
        if (sound == null || !IsRunning)
            return;

        lock (Mixer.Gate)
            Mixer.Voices.Add(new Voice(this, sound, isOneShot, volume));
    }

    private void SetPaused(bool paused)
    {
        lock (Mixer.Gate)
        {
            foreach (var voice in Mixer.Voices)
            {
                if (voice.Source == this)
                    voice.IsPaused = paused;
            }
        }
    }

    private void Remove(bool oneShotsToo)
    {
        lock (Mixer.Gate)
            Mixer.Voices.RemoveAll(voice => voice.Source == this && (oneShotsToo || !voice.IsOneShot));
    }
}
