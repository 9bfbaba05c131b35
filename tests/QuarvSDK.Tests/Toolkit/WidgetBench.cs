using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests;

/// <summary>A canvas in an application with analytics but no pointer: tests call the widgets' handlers themselves.</summary>
public abstract class WidgetBench : IDisposable
{
    private readonly CoreApp app = new CoreApp().Launch().Settle();

    protected WidgetBench() => Canvas = new SceneObject("Bench").Canvas("Canvas", distance: 2);

    protected EngineHarness Engine => app.Engine;

    protected Canvas Canvas { get; }

    protected List<string> Heard { get; } = [];

    protected IEnumerable<string> Analytics =>
        app.Service.Analytics.Recent.Select(entry => entry.Name).Where(name => name.StartsWith("xr-toolkit", StringComparison.Ordinal));

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string LookOf(Component widget) => widget.Get<Animator>()!.StateName;

    protected static float OpacityOf(SceneObject part) => part.Get<OpacityGroup>()?.Opacity ?? 1;

    /// <summary>Long enough for a poll and the look that follows it.</summary>
    protected void Settle() => Engine.Run(0.4);

    protected void Click(QuarvUIInteractable widget)
    {
        widget.OnSelectClicked(null);
        Settle();
    }
}
