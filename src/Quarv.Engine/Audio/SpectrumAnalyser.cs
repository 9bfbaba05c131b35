using System.Numerics;
using FftSharp;

namespace Quarv.Engine;

/// <summary>The buffers for taking spectra of one size with one window.</summary>
internal sealed class SpectrumAnalyser
{
    private static readonly Dictionary<(int, SpectrumWindow), SpectrumAnalyser> shared = [];

    private readonly double[] taper;
    private readonly System.Numerics.Complex[] bins;

    // The library's transform works out every twiddle factor afresh, which costs milliseconds at the largest size. This one
    // reads them from a table, and takes the real samples in pairs, as half as many complex ones.
    private readonly int[] reversed;
    private readonly System.Numerics.Complex[] twiddles;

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
        bins = new System.Numerics.Complex[size];
        Samples = new float[2 * size];

        var bits = BitOperations.Log2((uint)size);
        reversed = [.. Enumerable.Range(0, size).Select(index => (int)(ReverseBits((uint)index) >> (32 - bits)))];
        twiddles = [.. Enumerable.Range(0, size).Select(k => System.Numerics.Complex.FromPolarCoordinates(1, -Math.PI * k / size))];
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
            bins[reversed[i]] = new System.Numerics.Complex(Samples[2 * i] * taper[2 * i], Samples[2 * i + 1] * taper[2 * i + 1]);

        Transform();

        // The even samples' transform is the symmetric part of the result, the odd samples' the antisymmetric part.
        var minusHalfI = new System.Numerics.Complex(0, -0.5);
        for (var i = 0; i < spectrum.Length; i++)
        {
            var (bin, mirrored) = (bins[i], System.Numerics.Complex.Conjugate(bins[(bins.Length - i) % bins.Length]));
            var whole = (bin + mirrored) / 2 + twiddles[i] * ((bin - mirrored) * minusHalfI);
            spectrum[i] = (float)(whole.Magnitude / spectrum.Length);
        }
    }

    /// <summary>The forward transform of <see cref="bins"/>, in place, from their bit-reversed order.</summary>
    private void Transform()
    {
        for (var half = 1; half < bins.Length; half *= 2)
        {
            var stride = bins.Length / half;
            for (var start = 0; start < bins.Length; start += 2 * half)
            {
                for (var k = 0; k < half; k++)
                {
                    var (even, odd) = (start + k, start + k + half);
                    var turned = bins[odd] * twiddles[k * stride];
                    bins[odd] = bins[even] - turned;
                    bins[even] += turned;
                }
            }
        }
    }

    private static uint ReverseBits(uint value)
    {
        value = ((value >> 1) & 0x55555555) | ((value & 0x55555555) << 1);
        value = ((value >> 2) & 0x33333333) | ((value & 0x33333333) << 2);
        value = ((value >> 4) & 0x0F0F0F0F) | ((value & 0x0F0F0F0F) << 4);
        value = ((value >> 8) & 0x00FF00FF) | ((value & 0x00FF00FF) << 8);
        return (value >> 16) | (value << 16);
    }
}
