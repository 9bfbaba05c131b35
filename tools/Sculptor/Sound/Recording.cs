using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sculptor;

/// <summary>Mono sound, as samples from -1 to 1.</summary>
internal sealed class Recording(float[] samples)
{
    public const int Rate = 32_000;

    public Recording(float seconds) : this(new float[(int)(seconds * Rate)])
    {
    }

    public float Seconds => samples.Length / (float)Rate;

    /// <summary>Speaks a text file with the Festival synthesiser.</summary>
    public static Recording Speak(string textFile)
    {
        var voice = Repository.File("tools/Sculptor/Sound/pronunciation.scm");
        return WithScratchFile(raw =>
        {
            Run("text2wave", "festival and festvox-us-slt-hts", "-eval", voice, "-F", $"{Rate}", "-otype", "raw", "-o", raw, textFile);
            return new Recording([.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(raw)).ToArray().Select(sample => sample / 32768f)]);
        });
    }

    /// <summary>Mixes in a sound given by its value at each second. What runs past the end wraps round, so loops have no seam.</summary>
    public Recording Add(float start, float seconds, Func<double, double> wave)
    {
        for (var i = 0; i < seconds * Rate; i++)
            samples[((int)(start * Rate) + i) % samples.Length] += (float)wave((double)i / Rate);
        return this;
    }

    /// <summary>Sets the mean level of all but the silences, and rounds off the peaks that would then come near clipping.</summary>
    public Recording Level(float decibels)
    {
        const float Knee = 0.5f, Headroom = 0.3f;
        var silence = samples.Max(MathF.Abs) / 100;
        var gain = MathF.Pow(10, decibels / 20) / MathF.Sqrt(samples.Where(s => MathF.Abs(s) > silence).Average(s => s * s));
        foreach (ref var sample in samples.AsSpan())
        {
            var size = MathF.Abs(sample) * gain;
            sample = MathF.CopySign(size < Knee ? size : Knee + Headroom * MathF.Tanh((size - Knee) / Headroom), sample);
        }
        return this;
    }

    /// <summary>Writes Ogg Vorbis, under a fixed serial number so that the same sound gives the same file.</summary>
    public Recording Save(string path) => WithScratchFile(raw =>
    {
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(Array.ConvertAll(samples, sample => (short)(sample * 32767)).AsSpan()));
        Run("oggenc", "vorbis-tools", "-Q", "-r", "-C", "1", "-R", $"{Rate}", "-q", "3", "--serial", "1", "-o", path, raw);
        return this;
    });

    private static Recording WithScratchFile(Func<string, Recording> work)
    {
        var path = Path.GetTempFileName();
        try
        {
            return work(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static void Run(string program, string packages, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(program, arguments);
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new IOException($"{program} failed with exit code {process.ExitCode}.");
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{program} could not be started: install {packages}.", error);
        }
    }
}
