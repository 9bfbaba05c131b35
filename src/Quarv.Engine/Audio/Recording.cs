namespace Quarv.Engine;

/// <summary>The last few seconds a microphone heard, as a looping mono sound.</summary>
public sealed class Recording : Sound
{
    private readonly float[] ring;

    internal Recording(string name, int seconds, int sampleRate) : base(name, sampleRate, 1, (long)seconds * sampleRate)
    {
        ring = new float[Frames];
    }

    /// <summary>The frame the next sample goes to; 0 until the first has come.</summary>
    public int Position => (int)(Written % ring.Length);

    internal long Written { get; private set; }

    /// <summary>Takes samples from the microphone, on any thread.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        lock (Mixer.Gate)
        {
            foreach (var sample in samples)
                ring[Written++ % ring.Length] = sample;
        }
    }

    internal override float Read(long frame, int channel) => ring[frame];
}
