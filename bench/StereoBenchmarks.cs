namespace Quarv.Benchmarks;

/// <summary>
/// Every viewer scene on the glasses, flat and side by side in turn in one window, block by block; the ratio is taken pair by
/// pair, so that a changing load on a shared machine falls on both alike.
/// </summary>
internal static class StereoBenchmarks
{
    private static readonly string[] AllScenes =
        ["welcome", "menu", "brain", "heart", "muscles", "vessels", "skeleton", "skin", "body", "heart-intro", "skeleton-intro", "microphone"];

    public static void Run(int pairs, int frames, string[] scenes)
    {
        Console.WriteLine($"| Scene | flat frame | side by side | ratio over {pairs} pairs of {frames} frames |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var scene in scenes.Length == 0 ? AllScenes : scenes)
        {
            using var viewer = new ViewerWindow(scene);
            var (flat, stereo, ratios) = (new List<double>(), new List<double>(), new List<double>());
            for (var pair = 0; pair < pairs; pair++)
            {
                var stereoFirst = pair % 2 == 1;
                viewer.Show(stereoFirst);
                var first = PairedRuns.Block(viewer.Frame, frames);
                viewer.Show(!stereoFirst);
                var second = PairedRuns.Block(viewer.Frame, frames);
                var (f, s) = stereoFirst ? (second, first) : (first, second);
                (flat, stereo, ratios) = ([.. flat, f], [.. stereo, s], [.. ratios, s / f]);
            }

            Console.WriteLine($"| {scene} | {PairedRuns.Median(flat):0.0} ms | {PairedRuns.Median(stereo):0.0} ms | {PairedRuns.Ratios(ratios)} |");
        }
    }
}
