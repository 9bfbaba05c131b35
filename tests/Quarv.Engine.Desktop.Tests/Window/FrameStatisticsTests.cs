/*
 * Feeds a run of synthetic frames into FrameStatistics and reads the JSON summary back, checking
 * which tail percentile a run of that length reports.
 */
using System.Text.Json.Nodes;

namespace Quarv.Engine.Desktop.Tests;

public sealed class FrameStatisticsTests
{
    /// <summary>
    /// Of the settled values, 142 of 150 lie below 292 in the short run, and 1980 of 2000 lie below
    /// 3980 in the long one.
    /// </summary>
    [Theory]
    [InlineData(300, "p95", "p99", 292)]
    [InlineData(4000, "p99", "p95", 3980)]
    public void The_slow_tail_is_read_at_a_percentile_that_the_run_is_long_enough_for(
        int frames, string reported, string left, double tailMs)
    {
        var statistics = new FrameStatistics();
        for (var i = 0; i < frames; i++)
        {
            // The settled half runs from frames / 2 to frames - 1 milliseconds, a tenth of it drawing.
            var ms = TimeSpan.FromMilliseconds(i);
            statistics.Record(ms, ms * 0.9, 0, builtScene: false);
        }

        var figures = JsonNode.Parse(statistics.ToJson())!.AsObject();

        Assert.Equal(tailMs, (double)figures["frame_ms_" + reported]!, 0);
        Assert.Equal(tailMs / 10, (double)figures["update_ms_" + reported]!, 0);
        Assert.False(figures.ContainsKey("frame_ms_" + left) || figures.ContainsKey("update_ms_" + left));
    }
}
