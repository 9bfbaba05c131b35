namespace QuarvSDK.Toolkit.UI;

/// <summary>A check box.</summary>
public class QuarvUIPrimaryCheckBoxButton : QuarvValueButton
{
    /// <inheritdoc/>
    protected override string? AnalyticsEvent(QuarvAnalyticsManager names, bool on) => names.EVENT_QRZSY_GAZE_CHECKBOX;
}
