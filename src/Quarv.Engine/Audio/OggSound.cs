/*
 * Decodes an Ogg Vorbis stream on demand into 16-bit samples that stay in memory. Open checks rate
 * and length first and turns any failure into a log entry and null. Read decodes forward block by
 * block until the wanted sample exists, so a jump ahead also decodes everything in between.
 */
using NVorbis;

namespace Quarv.Engine;

/// <summary>An Ogg Vorbis sound, decoded only as far as it has been heard.</summary>
internal sealed class OggSound(string name, VorbisReader reader) : Sound(name, reader.SampleRate, reader.Channels, reader.TotalSamples)
{
    /// <summary>
    /// Counts values over all channels, so stereo may have 134,217,728 frames; held as shorts, that
    /// is 512 MiB.
    /// </summary>
    private const int LongestSamples = 1 << 28;

    /// <summary>The rates that sound cards play, from old telephone quality to studio masters.</summary>
    private const int LowestRate = 8_000;
    private const int HighestRate = 192_000;

    private readonly float[] block = new float[1024 * reader.Channels];
    private short[]? samples;
    /// <summary>
    /// Counts interleaved values, not frames: frame 10, channel 1 of a stereo sound needs more than
    /// 21.
    /// </summary>
    private int decoded;

    public static OggSound? Open(string name, string origin, Func<byte[]> read)
    {
        try
        {
            var reader = new VorbisReader(new MemoryStream(read()));
            if (reader.SampleRate is < LowestRate or > HighestRate)
                throw new InvalidDataException($"Its rate of {reader.SampleRate:N0} Hz is not one that a sound card plays, {LowestRate:N0} to {HighestRate:N0} Hz.");
            if (reader.SampleRate <= 0 || reader.TotalSamples < 0 || reader.TotalSamples > LongestSamples / reader.Channels)
                throw new InvalidDataException("Its length is implausible.");

            return new OggSound(name, reader);
        }
        catch (Exception error)
        {
            // The decoder reports damage with exceptions of many kinds.
            Log.Error($"The sound {origin} cannot be read and stays silent: {error.Message}");
            return null;
        }
    }

    internal override float Read(long frame, int channel)
    {
        samples ??= new short[Frames * Channels];
        var index = frame * Channels + channel;
        while (decoded <= index)
            DecodeBlock(samples);

        return samples[index] / (float)short.MaxValue;
    }

    private void DecodeBlock(short[] into)
    {
        var count = 0;
        try
        {
            // Capped to the room left, in case the stream yields more than its declared total.
            count = Math.Min(reader.ReadSamples(block, 0, block.Length), into.Length - decoded);
        }
        catch (Exception error)
        {
            Log.Error($"The rest of the sound {Name} is damaged and stays silent: {error.Message}");
        }

        for (var i = 0; i < count; i++)
            into[decoded++] = (short)(Math.Clamp(block[i], -1, 1) * short.MaxValue);

        // After an early end or damage, marking the rest as decoded ends the loop in Read and
        // leaves the array's zeros, which are silence.
        if (count == 0)
            decoded = into.Length;
    }
}
