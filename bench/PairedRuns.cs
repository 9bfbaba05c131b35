using System.Diagnostics;

namespace Quarv.Benchmarks;

/// <summary>Times ways of making a frame in turn, block by block, so that a changing load falls on all of them alike.</summary>
internal static class PairedRuns
{
    /// <summary>The median time of a block of frames, in milliseconds, after one frame to settle.</summary>
    public static double Block(Action frame, int frames)
    {
        frame();
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Median(times);
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>"median (lowest to highest)" of the ratios of a run's pairs.</summary>
    public static string Ratios(IReadOnlyCollection<double> ratios) => $"{Median(ratios):0.00} ({ratios.Min():0.00} to {ratios.Max():0.00})";
}
