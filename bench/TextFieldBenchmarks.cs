using BenchmarkDotNet.Attributes;
using Quarv.Engine.Desktop;
using QuarvSDK.Toolkit.UI;

namespace Quarv.Benchmarks;

/// <summary>Whole frames in which a multi-line field of 2,000 or 100,000 characters is edited, shaped with the system's fonts.</summary>
public class TextFieldBenchmarks
{
    private string page = "";

    private EngineHarness engine = null!;
    private QuarvInputField input = null!;

    public static IEnumerable<int> PasteLengths => [10_000, 100_000];

    /// <summary>Latin words alone, or with Hebrew and Arabic ones, which are also ordered right to left.</summary>
    [Params("ventricle ", "ventricle לב قلب ")]
    public string Words { get; set; } = "ventricle ";

    /// <summary>How long the field's text is; a key costs the same at either length.</summary>
    [Params(2_000, 100_000)]
    public int Length { get; set; } = 2_000;

    [GlobalSetup]
    public void Build()
    {
        engine = new EngineHarness();
        SystemFontSource.Install();
        page = Repeat(Length);
        new SceneObject("Events").Add<UiEventSystem>();
        input = new SceneObject("Camera").Add<Camera>().Owner.Canvas("Canvas", distance: 2).PlainField("Notes").WithLines(5);
        input.Text = page;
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
        input.Text = page;
        input.StringPosition = page.Length / 2;
        Clipboard.Text = Repeat(length);
        input.ProcessEvent(new KeyPress(Key.V, Modifiers: KeyModifiers.Control | KeyModifiers.Command));
        engine.Step();
    }

    private string Repeat(int length) => string.Concat(Enumerable.Repeat(Words, length / Words.Length));
}
