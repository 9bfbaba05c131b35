using BenchmarkDotNet.Attributes;

namespace Quarv.Benchmarks;

/// <summary>The spectra that the microphone page takes: two sizes every frame, and the largest four times a second.</summary>
public class SpectrumBenchmarks
{
    private SpectrumAnalyser analyser = null!;
    private float[] spectrum = [];

    [Params(128, 512, 8192)]
    public int Size { get; set; }

    [GlobalSetup]
    public void Build()
    {
        (analyser, spectrum) = (SpectrumAnalyser.For(Size, SpectrumWindow.Blackman), new float[Size]);
        var random = new Random(1);
        for (var i = 0; i < analyser.Samples.Length; i++)
            analyser.Samples[i] = random.NextSingle() * 2 - 1;
    }

    [Benchmark]
    public void Analyse() => analyser.Analyse(spectrum);
}
