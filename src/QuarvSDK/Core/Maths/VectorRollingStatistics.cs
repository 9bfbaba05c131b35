namespace QuarvSDK;

/// <summary>The running mean and spread of the latest samples of a vector.</summary>
public class VectorRollingStatistics
{
    private Vec3[] samples = [];
    private int currentSampleIndex;
    private Vec3 cumulativeFrame;
    private Vec3 cumulativeFrameSquared;

    /// <summary>How far the samples spread about their mean.</summary>
    public float CurrentStandardDeviation { get; private set; }

    /// <summary>The spread before the latest sample minus the spread after it.</summary>
    public float StandardDeviationDeltaAfterLatestSample { get; private set; }

    /// <summary>How many spreads the latest sample lay from the mean before it.</summary>
    public float StandardDeviationsAwayOfLatestSample { get; private set; }

    /// <summary>The mean of the samples.</summary>
    public Vec3 Average { get; private set; }

    /// <summary>How many samples there are, up to the window's size.</summary>
    public float ActualSampleCount { get; private set; }

    /// <summary>Sets the size of the window; until then samples are ignored.</summary>
    public void Init(int sampleCount)
    {
        samples = new Vec3[sampleCount];
        Reset();
    }

    /// <summary>Forgets every sample.</summary>
    public void Reset()
    {
        Array.Clear(samples);
        currentSampleIndex = 0;
        Average = cumulativeFrame = cumulativeFrameSquared = Vec3.Zero;
        ActualSampleCount = CurrentStandardDeviation = StandardDeviationDeltaAfterLatestSample = StandardDeviationsAwayOfLatestSample = 0;
    }

    /// <summary>Adds a sample in place of the oldest once the window is full.</summary>
    public void AddSample(Vec3 value)
    {
        if (samples.Length == 0)
            return;

        var oldest = samples[currentSampleIndex];
        samples[currentSampleIndex] = value;
        currentSampleIndex = (currentSampleIndex + 1) % samples.Length;
        cumulativeFrame += value - oldest;
        cumulativeFrameSquared += value * value - oldest * oldest;
        ActualSampleCount = MathF.Min(samples.Length, ActualSampleCount + 1);

        var previous = CurrentStandardDeviation;
        StandardDeviationsAwayOfLatestSample = previous == 0 ? 0 : Vec3.Distance(Average, value) / previous;
        Average = cumulativeFrame / ActualSampleCount;
        var variance = cumulativeFrameSquared / ActualSampleCount - Average * Average;
        CurrentStandardDeviation = MathF.Sqrt(variance.Length);
        StandardDeviationDeltaAfterLatestSample = previous - CurrentStandardDeviation;
    }
}
