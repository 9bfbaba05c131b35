/*
 * Times an engine step over many small hierarchies, each a turning parent with nine children that
 * have no ticking component. At 2,000 objects that makes 200 spinners and 1,800 passengers.
 */
using BenchmarkDotNet.Attributes;

namespace Quarv.Benchmarks;

/// <summary>A frame without drawing, with a tenth of the objects ticking.</summary>
public class FrameBenchmarks
{
    private EngineHarness engine = null!;

    [Params(2_000, 20_000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Build()
    {
        engine = new EngineHarness();
        for (var i = 0; i < Objects / 10; i++)
        {
            var spinner = new SceneObject("Spinner").Add<Spinner>().Owner;
            // Counts from 1 because the spinner itself is the first of the ten.
            for (var child = 1; child < 10; child++)
                spinner.Child("Passenger");
        }
    }

    [GlobalCleanup]
    public void Stop() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.Step();

    private sealed class Spinner : Component
    {
        protected override void OnFrame() => Owner.Turn(Vec3.Up * Clock.DeltaTime);
    }
}
