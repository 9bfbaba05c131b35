namespace Sculptor;

/// <summary>Everything that is heard: the narration, the music and the interface sounds.</summary>
public static class Soundtrack
{
    private const float BarSeconds = 6;

    // Semitones from A at 440 Hz: D, B minor, G and A, then a second phrase that leads back to the first.
    private static readonly int[][] Chords =
    [
        [-19, -12, -3, 0, 4], [-22, -15, -7, 0, 2], [-26, -14, -7, -3, 2], [-24, -12, -5, -1, 2],
        [-19, -12, -3, 0, 7], [-15, -8, -5, 0, 4], [-26, -14, -7, -3, 0], [-24, -12, -7, -5, 2],
    ];

    /// <summary>Speaks every script into a clip beside it.</summary>
    public static string Narration() => string.Join(", ",
        Directory.GetFiles(Repository.Content("Narration"), "*.txt").Order().Select(script =>
        {
            var clip = Recording.Speak(script).Level(-19).Save(Path.ChangeExtension(script, "ogg"));
            return $"{Path.GetFileNameWithoutExtension(script)} {clip.Seconds:0.0} s";
        }));

    public static string Sounds()
    {
        Music().Level(-29).Save(Repository.Content("Sounds/music.ogg"));
        Interface("click", new Recording(0.09f).Add(0, 0.08f, Chime(17, 0.011)).Add(0, 0.08f, Chime(0, 0.014)));
        Interface("manipulation-start", new Recording(0.36f).Add(0, 0.3f, Chime(5, 0.04)).Add(0.06f, 0.3f, Chime(12, 0.045)));
        Interface("manipulation-end", new Recording(0.36f).Add(0, 0.3f, Chime(12, 0.04)).Add(0.06f, 0.3f, Chime(5, 0.045)));
        return "music and three interface sounds";

        static void Interface(string name, Recording sound) =>
            sound.Level(-23).Save(Repository.File($"src/QuarvSDK/Rig/Services/Sounds/{name}.ogg"));
    }

    private static Recording Music()
    {
        var music = new Recording(Chords.Length * BarSeconds);
        foreach (var (bar, chord) in Chords.Index())
        {
            foreach (var note in chord)
                music.Add(bar * BarSeconds, 1.6f * BarSeconds, Pad(note, 1.6 * BarSeconds));
            for (var beat = 0; beat < 3; beat++)
            {
                var chime = Chime(chord[2 + (bar + beat * (1 + bar % 2)) % 3] + 12, 0.7);
                for (var echo = 0; echo < 3; echo++)
                    music.Add(bar * BarSeconds + 2.25f + beat * 1.5f + echo * 0.56f, 6, t => chime(t) * 0.5 * Math.Pow(0.3, echo));
            }
        }
        return music;
    }

    // Two voices a hair out of tune beat slowly against each other, which keeps a held note alive.
    private static Func<double, double> Pad(int note, double seconds) => t => Math.Pow(Math.Sin(Math.PI * t / seconds), 2)
        * (0.35 * Tone(note, t) + 0.15 * Tone(note + 0.04, t) + 0.07 * Tone(note + 12, t));

    private static Func<double, double> Chime(int note, double decay) => t => Math.Min(1, t / (0.001 + decay / 70))
        * (Tone(note, t) * Math.Exp(-t / decay) + 0.2 * Tone(note + 12, t) * Math.Exp(-2 * t / decay));

    private static double Tone(double note, double time) => Math.Sin(Math.Tau * 440 * Math.Pow(2, note / 12) * time);
}
