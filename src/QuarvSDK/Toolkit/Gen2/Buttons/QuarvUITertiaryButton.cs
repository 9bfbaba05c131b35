namespace QuarvSDK.Toolkit.UI;

/// <summary>One of a row of tabs.</summary>
public class QuarvUITertiaryButton : QuarvChoiceButton<QuarvUITertiaryButton>
{
    /// <inheritdoc/>
    protected override string? AnalyticsEvent(QuarvAnalyticsManager names, bool on) => on ? names.EVENT_QRZSY_GAZE_TERTIARYBUTTON : null;
}
