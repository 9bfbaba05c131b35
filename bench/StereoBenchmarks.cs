using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quarv.Benchmarks;

/// <summary>
/// The viewer's own figures for every scene on the glasses, flat and side by side: each pair of runs starts the built program
/// twice in a row, in turn which first, and the ratio is taken pair by pair.
/// </summary>
internal static class StereoBenchmarks
{
    private static readonly string[] AllScenes =
        ["welcome", "menu", "brain", "heart", "muscles", "vessels", "skeleton", "skin", "body", "heart-intro", "skeleton-intro", "microphone"];

    public static void Run(int pairs, int frames, string[] scenes)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "AnatomyViewer.dll");
        Console.WriteLine($"| Scene | flat `frame_ms_p50` | side by side | ratio over {pairs} pairs |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var scene in scenes.Length == 0 ? AllScenes : scenes)
        {
            var (flat, stereo, ratios) = (new List<double>(), new List<double>(), new List<double>());
            for (var pair = 0; pair < pairs; pair++)
            {
                var stereoFirst = pair % 2 == 1;
                var first = FrameMs(program, scene, stereoFirst, frames);
                var second = FrameMs(program, scene, !stereoFirst, frames);
                var (f, s) = stereoFirst ? (second, first) : (first, second);
                (flat, stereo, ratios) = ([.. flat, f], [.. stereo, s], [.. ratios, s / f]);
            }

            Console.WriteLine($"| {scene} | {PairedRuns.Median(flat):0.0} ms | {PairedRuns.Median(stereo):0.0} ms | {PairedRuns.Ratios(ratios)} |");
        }
    }

    private static double FrameMs(string program, string scene, bool stereo, int frames)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { program, "--scene", scene, "--frames", $"{frames}", "--stats" })
            start.ArgumentList.Add(argument);
        if (stereo)
            start.ArgumentList.Add("--stereo");

        using var run = Process.Start(start) ?? throw new InvalidOperationException("The viewer does not start.");
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        var figures = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        return figures is not null && run.ExitCode == 0 && JsonNode.Parse(figures)?["frame_ms_p50"] is { } median
            ? (double)median
            : throw new InvalidOperationException($"The viewer failed on {scene}: {run.StandardError.ReadToEnd()}");
    }
}
