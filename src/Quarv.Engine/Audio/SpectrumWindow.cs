namespace Quarv.Engine;

/// <summary>How the samples are tapered before a spectrum is taken; later ones leak less into neighbouring values.</summary>
public enum SpectrumWindow
{
    /// <summary>Every sample weighs the same.</summary>
    Rectangular,
    /// <summary>Weights rise and fall linearly.</summary>
    Triangle,
    /// <summary>A raised cosine that does not reach zero at the ends.</summary>
    Hamming,
    /// <summary>A raised cosine that reaches zero at the ends.</summary>
    Hann,
    /// <summary>Three cosine terms, for the lowest leakage.</summary>
    Blackman,
}
