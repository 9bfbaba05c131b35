namespace Quarv.Engine;

/// <summary>A piece of audio that any number of sources can play at once.</summary>
public abstract class Sound(string name, int sampleRate, int channels, long frames)
{
    /// <summary>Far above the program's longest piece, a few megabytes of music; a larger file counts as damaged.</summary>
    public const long LargestFile = 64 << 20;

    /// <summary>The file or resource the sound came from.</summary>
    public string Name => name;

    /// <summary>Samples per second.</summary>
    public int SampleRate => sampleRate;

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels => channels;

    /// <summary>Samples per channel.</summary>
    public long Frames => frames;

    /// <summary>The length in seconds.</summary>
    public float Seconds => (float)frames / sampleRate;

    /// <summary>
    /// Opens an Ogg Vorbis file, which is decoded as it plays. A missing or damaged one, or one that is not a plain file, is logged,
    /// told of, and gives null.
    /// </summary>
    /// <param name="path">A relative path is taken from the content folder.</param>
    public static Sound? Load(string path)
    {
        var full = Resources.ContentPath(path);
        var sound = OggSound.Open(Path.GetFileNameWithoutExtension(path), full, () => PlainFile.Read(full, LargestFile, Resources.FolderOf(full)));
        if (sound is null)
            Resources.TellUnreadable(full);
        return sound;
    }

    /// <summary>Reads Ogg Vorbis bytes; null when they do not decode.</summary>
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
