using System.Numerics;
using FftSharp;

namespace Quarv.Engine;

/// <summary>The buffers for taking spectra of one size with one window.</summary>
internal sealed class SpectrumAnalyser
{
    private static readonly Dictionary<(int, SpectrumWindow), SpectrumAnalyser> shared = [];

    private readonly double[] taper;
    private readonly System.Numerics.Complex[] bins;

    private SpectrumAnalyser(int size, SpectrumWindow window)
    {
        Window shape = window switch
        {
            SpectrumWindow.Triangle => new FftSharp.Windows.Bartlett(),
            SpectrumWindow.Hamming => new FftSharp.Windows.Hamming(),
            SpectrumWindow.Hann => new FftSharp.Windows.Hanning(),
            SpectrumWindow.Blackman => new FftSharp.Windows.Blackman(),
            _ => new FftSharp.Windows.Rectangular(),
        };
        taper = shape.Create(2 * size);
        bins = new System.Numerics.Complex[2 * size];
        Samples = new float[2 * size];
    }

    public float[] Samples { get; }

    public static SpectrumAnalyser For(int size, SpectrumWindow window)
    {
        if (size is < 64 or > 8192 || !BitOperations.IsPow2(size))
            throw new ArgumentException($"A spectrum has a power of two from 64 to 8192 values, not {size}.");
        if (!shared.TryGetValue((size, window), out var analyser))
            shared[(size, window)] = analyser = new SpectrumAnalyser(size, window);

        return analyser;
    }

    /// <summary>Turns <see cref="Samples"/> into magnitudes.</summary>
    public void Analyse(Span<float> spectrum)
    {
        for (var i = 0; i < bins.Length; i++)
            bins[i] = Samples[i] * taper[i];

        FFT.Forward(bins);
        for (var i = 0; i < spectrum.Length; i++)
            spectrum[i] = (float)(bins[i].Magnitude / spectrum.Length);
    }
}
