/*
 * Times one engine frame over a canvas of 50 icon buttons and a label: with nothing altered, with
 * the label's colour altered and with its text altered. Build runs the engine for a while first,
 * so the panel's opening frames stay out of the timings.
 */
using BenchmarkDotNet.Attributes;

namespace Quarv.Benchmarks;

/// <summary>A frame with a panel of 50 labelled buttons, up to the point where its draw calls are handed over.</summary>
public class CanvasBenchmarks
{
    private EngineHarness engine = null!;
    private Label label = null!;

    [GlobalSetup]
    public void Build()
    {
        engine = new EngineHarness();
        var panel = new SceneObject("Camera").Add<Camera>().Owner.Canvas("Canvas", distance: 2).Panel();
        for (var i = 0; i < 50; i++)
            panel.Button($"Button {i}", icon: Icons.Tag);
        label = panel.Text("Label");
        engine.Run(0.5);
    }

    [GlobalCleanup]
    public void Stop() => engine.Dispose();

    [Benchmark(Baseline = true)]
    public void Unchanged() => engine.Step();

    [Benchmark]
    public void OneColourChanges()
    {
        // Even frames take one colour and odd frames the other, so the value differs from one
        // frame to the next.
        label.Color = Clock.Frame % 2 == 0 ? Palette.Text : Palette.TextMuted;
        engine.Step();
    }

    [Benchmark]
    public void OneTextChanges()
    {
        label.Text = Clock.Frame % 2 == 0 ? "Even" : "Odd";
        engine.Step();
    }
}
