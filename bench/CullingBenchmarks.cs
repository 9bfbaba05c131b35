/*
 * Measures what hidden-surface culling saves by timing each viewer scene in four states: flat or
 * side by side, with culling off or on. Every round runs one block of frames per state through
 * PairedRuns and files the result under its state. Medians over the rounds fill the time columns,
 * while the side by side to flat ratio is formed within a round and only then summarised. The
 * culling switch is static, so it must be set before each block.
 */
using Quarv.Engine.Desktop;

namespace Quarv.Benchmarks;

/// <summary>
/// Viewer scenes on the glasses with and without leaving out what lies hidden, flat and side by side, block by block in turn in
/// one window, so that a changing load falls on all four alike; the ratios are taken within each round.
/// </summary>
internal static class CullingBenchmarks
{
    /// <summary>
    /// Needs at least one round, since the table line looks up all four states.
    /// </summary>
    public static void Run(int rounds, int frames, string[] scenes)
    {
        Console.WriteLine($"| Scene | side by side, without / with | processor | flat, without / with | processor | side by side / flat, without → with (processor) | left out, flat / an eye |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var scene in scenes.Length == 0 ? StereoBenchmarks.AllScenes : scenes)
        {
            using var viewer = new ViewerWindow(scene);
            var blocks = new Dictionary<(bool Stereo, bool Culling), List<(double Wall, double Processor)>>();
            var leftOut = new Dictionary<bool, int>();
            var (before, after) = (new List<double>(), new List<double>());
            for (var round = 0; round < rounds; round++)
            {
                var order = new (bool Stereo, bool Culling)[] { (false, false), (false, true), (true, false), (true, true) };
                // Starts one state later each round, so that no state keeps the same place: round
                // 1 runs (false, true), (true, false), (true, true), then (false, false).
                foreach (var (stereo, culling) in order.Skip(round % 4).Concat(order.Take(round % 4)))
                {
                    GlOcclusion.IsEnabled = culling;
                    viewer.Show(stereo);
                    var timed = PairedRuns.Timed(viewer.Frame, frames);
                    (blocks.TryGetValue((stereo, culling), out var list) ? list : blocks[(stereo, culling)] = []).Add(timed);
                    // A later round overwrites the count, so the last one is printed; side by side
                    // it is halved to give a figure per eye.
                    if (culling)
                        leftOut[stereo] = GlOcclusion.LeftOut / (stereo ? 2 : 1);
                }

                before.Add(blocks[(true, false)][^1].Processor / blocks[(false, false)][^1].Processor);
                after.Add(blocks[(true, true)][^1].Processor / blocks[(false, true)][^1].Processor);
            }

            // The switch outlives this window, so culling is put back on before the next scene
            // opens.
            GlOcclusion.IsEnabled = true;
            string Pair(bool stereo, Func<(double Wall, double Processor), double> of) =>
                $"{PairedRuns.Median(blocks[(stereo, false)].Select(of)):0.0} / {PairedRuns.Median(blocks[(stereo, true)].Select(of)):0.0} ms";
            Console.WriteLine($"| {scene} | {Pair(true, b => b.Wall)} | {Pair(true, b => b.Processor)} | {Pair(false, b => b.Wall)} | {Pair(false, b => b.Processor)} | {PairedRuns.Ratios(before)} → {PairedRuns.Ratios(after)} | {leftOut[false]:N0} / {leftOut[true]:N0} |");
        }
    }
}
