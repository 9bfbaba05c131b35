using System.Diagnostics;

namespace Quarv.Benchmarks;

/// <summary>Times ways of making a frame in turn, block by block, so that a changing load falls on all of them alike.</summary>
internal static class PairedRuns
{
    /// <summary>The median time of a block of frames, in milliseconds, after one frame to settle.</summary>
    public static double Block(Action frame, int frames) => Timed(frame, frames).Wall;

    /// <summary>
    /// The median time of a block of frames and the processor time that the whole process spent on a frame, on average, both in
    /// milliseconds. The second counts the driver's drawing threads too, and a busy machine stretches it far less than the first.
    /// </summary>
    public static (double Wall, double Processor) Timed(Action frame, int frames)
    {
        frame();
        var times = new double[frames];
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return (Median(times), (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / frames);
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>"median (lowest to highest)" of the ratios of a run's pairs.</summary>
    public static string Ratios(IReadOnlyCollection<double> ratios) => $"{Median(ratios):0.00} ({ratios.Min():0.00} to {ratios.Max():0.00})";
}
