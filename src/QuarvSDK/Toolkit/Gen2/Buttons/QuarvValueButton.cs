namespace QuarvSDK.Toolkit.UI;

/// <summary>A selectable button that reports its value: to scene listeners by name, then to code listeners.</summary>
public abstract class QuarvValueButton : QuarvSelectableButton
{
    public ToolkitEventBool? onValueChanged = new();
    public Signal? OnSelect = new();
    public Signal? OnDeselect = new();

    public ToolkitEventBool OnValueChanged { get => field ??= new(); set; }

    /// <summary>The analytics event for a change to this value, or null for none.</summary>
    protected abstract string? AnalyticsEvent(QuarvAnalyticsManager names, bool on);

    protected override void Announce(bool on)
    {
        (on ? OnSelect : OnDeselect)?.Invoke();
        onValueChanged?.SendByName(on);
        OnValueChanged.Invoke(on);
        if (QuarvAnalyticsManager.Instance is { } analytics && AnalyticsEvent(analytics, on) is { } name)
            analytics.WriteEvent(name);
    }
}
