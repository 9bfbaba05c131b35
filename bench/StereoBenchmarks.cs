namespace Quarv.Benchmarks;

/// <summary>
/// Every viewer scene on the glasses, flat and side by side in turn in one window, block by block; the ratio is taken pair by
/// pair, so that a changing load on a shared machine falls on both alike.
/// </summary>
internal static class StereoBenchmarks
{
    public static readonly string[] AllScenes =
        ["welcome", "menu", "brain", "heart", "muscles", "vessels", "skeleton", "skin", "body", "heart-intro", "skeleton-intro", "microphone"];

    public static void Run(int pairs, int frames, string[] scenes)
    {
        Console.WriteLine($"| Scene | flat frame | side by side | ratio over {pairs} pairs of {frames} frames | processor a frame, flat / side by side | ratio |");
        Console.WriteLine("|---|---|---|---|---|---|");
        foreach (var scene in scenes.Length == 0 ? AllScenes : scenes)
        {
            using var viewer = new ViewerWindow(scene);
            var (flat, stereo, ratios) = (new List<double>(), new List<double>(), new List<double>());
            var (flatWork, stereoWork, workRatios) = (new List<double>(), new List<double>(), new List<double>());
            for (var pair = 0; pair < pairs; pair++)
            {
                var stereoFirst = pair % 2 == 1;
                viewer.Show(stereoFirst);
                var first = PairedRuns.Timed(viewer.Frame, frames);
                viewer.Show(!stereoFirst);
                var second = PairedRuns.Timed(viewer.Frame, frames);
                var (f, s) = stereoFirst ? (second, first) : (first, second);
                (flat, stereo, ratios) = ([.. flat, f.Wall], [.. stereo, s.Wall], [.. ratios, s.Wall / f.Wall]);
                (flatWork, stereoWork, workRatios) = ([.. flatWork, f.Processor], [.. stereoWork, s.Processor], [.. workRatios, s.Processor / f.Processor]);
            }

            Console.WriteLine($"| {scene} | {PairedRuns.Median(flat):0.0} ms | {PairedRuns.Median(stereo):0.0} ms | {PairedRuns.Ratios(ratios)} | {PairedRuns.Median(flatWork):0.0} / {PairedRuns.Median(stereoWork):0.0} ms | {PairedRuns.Ratios(workRatios)} |");
        }
    }
}
