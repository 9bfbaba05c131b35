namespace AnatomyViewer;

/// <summary>Boils its object's sound down to eight bands and one amplitude. The results are shared, so run one at a time.</summary>
public class AudioSpectrumData : Component
{
    private const int Bands = 8;

    public static readonly float[] _samples = new float[512];
    public static readonly float[] _freqBand = new float[Bands];

    /// <summary>Each band against the highest value that it has had.</summary>
    public static readonly float[] _audioBand = new float[Bands];

    /// <summary>From 0 to 1.</summary>
    public static float _Amplitude;

    private readonly float[] highestBand = new float[Bands];
    private float highestSum;

    internal void Analyse()
    {
        MakeFrequencyBands();
        var sum = 0f;
        for (var band = 0; band < Bands; band++)
            sum += _audioBand[band] = AgainstHighest(_freqBand[band], ref highestBand[band]);
        _Amplitude = AgainstHighest(sum, ref highestSum);
    }

    protected override void OnFrame()
    {
        Owner.Require<SoundSource>().ReadSpectrum(_samples, SpectrumWindow.Blackman);
        Analyse();
    }

    // Each band is twice as wide as the one before; the last also takes the two values left over.
    private static void MakeFrequencyBands()
    {
        for (int band = 0, used = 0; band < Bands; band++)
        {
            var sum = 0f;
            for (var end = band == Bands - 1 ? _samples.Length : used + (2 << band); used < end; used++)
                sum += _samples[used] * (used + 1);
            _freqBand[band] = sum / used * 10f;
        }
    }

    private static float AgainstHighest(float value, ref float highest)
    {
        highest = MathF.Max(highest, value);
        return highest > 0f ? value / highest : 0f;
    }
}
