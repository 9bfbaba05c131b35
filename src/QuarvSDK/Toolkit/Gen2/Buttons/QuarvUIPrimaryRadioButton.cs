namespace QuarvSDK.Toolkit.UI;

/// <summary>A radio button. Once deactivated it is on its own until its group is activated again.</summary>
public class QuarvUIPrimaryRadioButton : QuarvChoiceButton<QuarvUIPrimaryRadioButton>
{
    /// <inheritdoc/>
    protected override string? AnalyticsEvent(QuarvAnalyticsManager names, bool on) => on ? null : names.EVENT_QRZSY_GAZE_RADIOBUTTON;

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        parentClickHandler = null;
    }
}
