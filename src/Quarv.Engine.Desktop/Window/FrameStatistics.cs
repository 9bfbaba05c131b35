using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quarv.Engine.Desktop;

/// <summary>What the frames of a run cost.</summary>
public sealed class FrameStatistics
{
    /// <summary>About an hour; a longer run forgets its first half, which is never reported.</summary>
    private const int MostFrames = 200_000;

    /// <summary>
    /// The fewest settled frames whose 99th percentile is more than their slowest two or three; a shorter run reports the 95th.
    /// </summary>
    private const int FramesForP99 = 1000;

    private readonly List<Frame> frames = new(1024);
    private double firstFrameMs;
    private double slowestSceneChangeMs;
    private double? sceneBuiltInMs;

    /// <summary>
    /// One line of JSON: the time to the first frame, the slowest scene change, the most memory ever held, and the figures of
    /// the run's second half. A frame's time runs from its input to the end of its present.
    /// </summary>
    public string ToJson()
    {
        var settled = frames[(frames.Count / 2)..];
        var (tail, tailName) = settled.Count >= FramesForP99 ? (0.99, "p99") : (0.95, "p95");
        using var process = Process.GetCurrentProcess();
        return new JsonObject
        {
            ["first_frame_ms"] = Math.Round(firstFrameMs),
            ["scene_change_ms_max"] = Math.Round(slowestSceneChangeMs),
            ["memory_mb_peak"] = process.PeakWorkingSet64 >> 20,
            ["frame_ms_p50"] = Percentile(0.5, frame => frame.WorkMs),
            ["frame_ms_" + tailName] = Percentile(tail, frame => frame.WorkMs),
            ["update_ms_p50"] = Percentile(0.5, frame => frame.UpdateMs),
            ["update_ms_" + tailName] = Percentile(tail, frame => frame.UpdateMs),
            ["alloc_bytes_per_frame"] = settled.Sum(frame => frame.AllocatedBytes) / Math.Max(settled.Count, 1),
            ["draw_calls"] = Percentile(0.5, frame => frame.DrawCalls),
            ["triangles"] = Percentile(0.5, frame => frame.Triangles),
            ["exceptions"] = Log.ExceptionCount,
        }.ToJsonString();

        double Percentile(double share, Func<Frame, double> measure) =>
            Math.Round(settled.Select(measure).Order().ElementAtOrDefault((int)(settled.Count * share)), 3);
    }

    internal void Record(TimeSpan work, TimeSpan drawing, long allocatedBytes, bool builtScene)
    {
        // A scene is built at the end of the frame that asks for it, and first drawn in the next one. What the first frame
        // builds is part of starting up, which the time to the first frame covers.
        if (sceneBuiltInMs is { } building)
            slowestSceneChangeMs = Math.Max(slowestSceneChangeMs, building + work.TotalMilliseconds);
        sceneBuiltInMs = builtScene && frames.Count > 0 ? work.TotalMilliseconds : null;

        if (frames.Count == 0)
        {
            using var process = Process.GetCurrentProcess();
            firstFrameMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
        }

        if (frames.Count == MostFrames)
            frames.RemoveRange(0, MostFrames / 2);
        var update = work - drawing;
        frames.Add(new Frame(work.TotalMilliseconds, update.TotalMilliseconds, allocatedBytes, Drawing.DrawCalls, Drawing.Triangles));
    }

    private readonly record struct Frame(double WorkMs, double UpdateMs, long AllocatedBytes, int DrawCalls, int Triangles);
}
