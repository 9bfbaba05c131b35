using BenchmarkDotNet.Attributes;
using QuarvSDK.Toolkit.UI;

namespace Quarv.Benchmarks;

/// <summary>Whole frames in which a multi-line field of 2,000 characters is edited.</summary>
public class TextFieldBenchmarks
{
    private static readonly string Page = Words(2_000);

    private EngineHarness engine = null!;
    private QuarvInputField input = null!;

    public static IEnumerable<int> PasteLengths => [10_000, 100_000];

    [GlobalSetup]
    public void Build()
    {
        engine = new EngineHarness();
        new SceneObject("Events").Add<UiEventSystem>();
        input = new SceneObject("Camera").Add<Camera>().Owner.Canvas("Canvas", distance: 2).PlainField("Notes").WithLines(5);
        input.Text = Page;
        input.OnFocusSelectAll = false;
        input.ActivateInputField();
        engine.Run(0.5);
    }

    [GlobalCleanup]
    public void Stop() => engine.Dispose();

    [Benchmark]
    public void Idle() => engine.Step();

    [Benchmark]
    public void KeyPress()
    {
        input.ProcessEvent(Clock.Frame % 2 == 0 ? new KeyPress(Key.None, 'x') : new KeyPress(Key.Backspace));
        engine.Step();
    }

    [Benchmark]
    [ArgumentsSource(nameof(PasteLengths))]
    public void Paste(int length)
    {
        input.Text = Page;
        input.StringPosition = Page.Length / 2;
        Clipboard.Text = Words(length);
        input.ProcessEvent(new KeyPress(Key.V, Modifiers: KeyModifiers.Control | KeyModifiers.Command));
        engine.Step();
    }

    private static string Words(int length) => string.Concat(Enumerable.Repeat("ventricle ", length / 10));
}
