namespace AnatomyViewer;

/// <summary>The last entry of the device list, for a machine without a working microphone: a sung vowel that swells and glides.</summary>
internal sealed class TestSignal : Component, IMicrophone
{
    private const int Harmonics = 14;

    private readonly float[] block = new float[512];
    private Recording? recording;
    private double seconds;
    private double owed;
    private double phase;

    public string Name => "Test signal";

    public bool Start(Recording recording) => (this.recording = recording) is not null;

    public void Stop() => recording = null;

    protected override void OnActivated() => Microphones.Add(this);

    protected override void OnDeactivated() => Microphones.Remove(this);

    protected override void OnFrame()
    {
        if (recording is null)
            return;

        for (owed += Clock.DeltaTime * recording.SampleRate; owed > 0; owed -= block.Length)
        {
            for (var i = 0; i < block.Length; i++)
                block[i] = Next(1.0 / recording.SampleRate);
            recording.Write(block);
        }
    }

    private float Next(double step)
    {
        seconds += step;
        phase = (phase + step * (260 + 70 * Math.Sin(seconds * 0.9))) % 1;

        // Each harmonic follows from the two below it, which saves a sine apiece.
        var (sine, cosine) = Math.SinCos(phase * Math.Tau);
        double below = 0, sum = 0;
        for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
        {
            sum += sine / (1 + 0.35 * harmonic);
            (below, sine) = (sine, 2 * cosine * sine - below);
        }

        return (float)(sum * (0.12 + 0.08 * Math.Sin(seconds * 2.3)));
    }
}
