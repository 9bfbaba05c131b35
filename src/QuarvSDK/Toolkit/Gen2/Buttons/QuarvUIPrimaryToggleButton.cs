using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A switch, with a text for each of its values.</summary>
public class QuarvUIPrimaryToggleButton : QuarvValueButton
{
    /// <summary>Shows <see cref="OnString"/> or <see cref="OffString"/> with the value.</summary>
    public Label? text;
    /// <summary>The label's text while the toggle is on.</summary>
    public string OnString = "";
    /// <summary>The label's text while the toggle is off.</summary>
    public string OffString = "";

    /// <summary>While set, something else owns the value and clicks are ignored.</summary>
    public bool hasParent { get; set; }

    /// <inheritdoc/>
    public override void OnSelectClicked(SelectClickEventData? eventData)
    {
        if (!hasParent)
            base.OnSelectClicked(eventData);
    }

    /// <inheritdoc/>
    protected override string? AnalyticsEvent(QuarvAnalyticsManager names, bool on) => names.EVENT_QRZSY_GAZE_TOGGLE;

    /// <inheritdoc/>
    protected override void ShowValue()
    {
        base.ShowValue();
        text?.Text = IsOn ? OnString : OffString;
    }
}
