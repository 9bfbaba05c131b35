namespace Quarv.Engine;

/// <summary>One playing of a sound. Only touched with the mixer's lock held.</summary>
internal sealed class Voice(SoundSource source, Sound sound, bool isOneShot, float volume)
{
    private const double LiveLagSeconds = 0.08;

    private readonly double step = (double)sound.SampleRate / Mixer.SampleRate;

    // In the sound's frames. It keeps counting through loops.
    private double position;

    public SoundSource Source => source;

    public bool IsOneShot => isOneShot;

    public bool IsPaused { get; set; }

    public bool HasEnded => !Loops && position >= sound.Frames;

    public float Seconds => (float)(position / sound.SampleRate);

    private bool Loops => !isOneShot && source.Loops && sound.Frames > 0;

    /// <summary>Moves on by a number of output frames, adding them to <paramref name="stereo"/> unless that is empty.</summary>
    public void Advance(double frames, Span<float> stereo)
    {
        if (sound is Recording live)
            KeepUpWith(live, frames);

        if (!source.IsMuted)
        {
            for (var i = 0; i < stereo.Length; i++)
                stereo[i] += SampleAt(position + i / 2 * step, i % 2);
        }

        position += frames * step;
        if (Loops && sound is not Recording && position >= 2 * sound.Frames)
            position = sound.Frames + position % sound.Frames;
    }

    /// <summary>Adds the output frames that led up to now.</summary>
    public void AddRecent(Span<float> samples, int channel)
    {
        var now = sound is Recording live ? live.Written - 1 : position;
        for (var i = 0; i < samples.Length; i++)
            samples[i] += SampleAt(now - (samples.Length - i) * step, channel);
    }

    // The microphone runs on its own clock; overtaking it would play what it heard a whole loop ago.
    private void KeepUpWith(Recording live, double frames)
    {
        var lag = LiveLagSeconds * live.SampleRate;
        var slack = live.Written - (position + frames * step);
        if (slack < 0 || slack > 3 * lag)
            position = live.Written - lag - frames * step;
    }

    private float SampleAt(double at, int channel)
    {
        var frame = (long)Math.Floor(at);
        return float.Lerp(Read(frame, channel), Read(frame + 1, channel), (float)(at - frame)) * volume * source.Volume;
    }

    private float Read(long frame, int channel) =>
        frame < 0 || (frame >= sound.Frames && !Loops) ? 0 : sound.Read(frame % sound.Frames, Math.Min(channel, sound.Channels - 1));
}
