/*
 * Times a virtual keyboard being shown for an input field and hidden again, with an engine step
 * after each. Build creates the event system, field and keyboard once, so their creation is not
 * timed.
 */
using BenchmarkDotNet.Attributes;
using QuarvSDK.Toolkit.UI;

namespace Quarv.Benchmarks;

/// <summary>Opening the virtual keyboard for a field and drawing its first frame, which should take under 16 ms.</summary>
public class KeyboardBenchmarks
{
    private EngineHarness engine = null!;
    private QuarvVirtualKeyBoard keyboard = null!;
    private QuarvInputField input = null!;

    [GlobalSetup]
    public void Build()
    {
        engine = new EngineHarness();
        new SceneObject("Events").Add<UiEventSystem>();
        input = new SceneObject("Camera").Add<Camera>().Owner.Canvas("Canvas", distance: 2).PlainField("Name");
        keyboard = KeyboardTemplates.Full.Create().Require<QuarvVirtualKeyBoard>();
        engine.Run(0.5);
    }

    [GlobalCleanup]
    public void Stop() => engine.Dispose();

    [Benchmark]
    public void OpenAndClose()
    {
        keyboard.ShowKeyBoard(input);
        engine.Step();
        // Hiding is part of the measured time, because the next call has to start from a closed
        // keyboard.
        keyboard.HideKeyBoard(false, false, false);
        engine.Step();
    }
}
