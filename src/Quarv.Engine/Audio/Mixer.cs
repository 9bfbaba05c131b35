namespace Quarv.Engine;

/// <summary>Sums everything that is playing. A sound device pulls from it; without one, sounds advance silently with the clock.</summary>
public static class Mixer
{
    /// <summary>Samples per second of every mixed sound.</summary>
    public const int SampleRate = 44100;

    internal static readonly Lock Gate = new();
    internal static readonly List<Voice> Voices = [];

    /// <summary>Set by a device for as long as it calls <see cref="Mix"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Fills <paramref name="stereo"/> with the next frames, left and right in turn. Safe on any thread.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        Advance(stereo.Length / 2, stereo);
        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static void Step()
    {
        if (!HasDevice)
            Advance((double)Clock.UnscaledDeltaTime * SampleRate, []);
    }

    private static void Advance(double frames, Span<float> stereo)
    {
        if (App.IsPaused)
            return;

        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].IsPaused)
                    Voices[i].Advance(frames, stereo);
                if (Voices[i].HasEnded)
                    Voices.RemoveAt(i);
            }
        }
    }
}
