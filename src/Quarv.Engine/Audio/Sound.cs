namespace Quarv.Engine;

/// <summary>A piece of audio that any number of sources can play at once.</summary>
public abstract class Sound(string name, int sampleRate, int channels, long frames)
{
    /// <summary>Far above the program's longest piece, a few megabytes of music; a larger file counts as damaged.</summary>
    public const long LargestFile = 64 << 20;

    public string Name => name;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>Samples per channel.</summary>
    public long Frames => frames;

    public float Seconds => (float)frames / sampleRate;

    /// <summary>
    /// Opens an Ogg Vorbis file, which is decoded as it plays. A missing or damaged one, or one that is not a plain file, is logged,
    /// told of, and gives null.
    /// </summary>
    /// <param name="path">A relative path is taken from the content folder.</param>
    public static Sound? Load(string path)
    {
        var full = Resources.ContentPath(path);
        var sound = OggSound.Open(Path.GetFileNameWithoutExtension(path), full, () => RegularFile.ReadAll(full, LargestFile));
        if (sound is null)
            Resources.TellUnreadable(full);
        return sound;
    }

    public static Sound? Load(string name, byte[] ogg) => OggSound.Open(name, name, () => ogg);

    /// <summary>A mono sound from samples between -1 and 1.</summary>
    public static Sound FromSamples(string name, float[] samples, int sampleRate) => new Samples(name, samples, sampleRate);

    /// <summary>Called with the mixer's lock held, for a frame within the sound.</summary>
    internal abstract float Read(long frame, int channel);

    private sealed class Samples(string name, float[] samples, int sampleRate) : Sound(name, sampleRate, 1, samples.Length)
    {
        internal override float Read(long frame, int channel) => samples[frame];
    }
}
