namespace Quarv.Engine;

/// <summary>How the samples are tapered before a spectrum is taken; later ones leak less into neighbouring values.</summary>
public enum SpectrumWindow
{
    Rectangular,
    Triangle,
    Hamming,
    Hann,
    Blackman,
}
