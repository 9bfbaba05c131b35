namespace QuarvSDK.Toolkit.UI;

/// <summary>A selectable button that reports its value: to scene listeners by name, then to code listeners.</summary>
public abstract class QuarvValueButton : QuarvSelectableButton
{
    /// <summary>Its scene listeners are told each new value by method name, before <see cref="OnValueChanged"/> is raised.</summary>
    public ToolkitEventBool? onValueChanged = new();
    /// <summary>Raised when the value turns on.</summary>
    public Signal? OnSelect = new();
    /// <summary>Raised when the value turns off.</summary>
    public Signal? OnDeselect = new();

    /// <summary>Raised with each new value, on the main thread; made on first read.</summary>
    public ToolkitEventBool OnValueChanged { get => field ??= new(); set; }

    /// <summary>The analytics event for a change to this value, or null for none.</summary>
    protected abstract string? AnalyticsEvent(QuarvAnalyticsManager names, bool on);

    /// <inheritdoc/>
    protected override void Announce(bool on)
    {
        (on ? OnSelect : OnDeselect)?.Invoke();
        onValueChanged?.SendByName(on);
        OnValueChanged.Invoke(on);
        if (QuarvAnalyticsManager.Instance is { } analytics && AnalyticsEvent(analytics, on) is { } name)
            analytics.WriteEvent(name);
    }
}
