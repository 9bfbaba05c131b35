using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A switch, with a text for each of its values.</summary>
public class QuarvUIPrimaryToggleButton : QuarvValueButton
{
    public Label? text;
    public string OnString = "";
    public string OffString = "";

    /// <summary>While set, something else owns the value and clicks are ignored.</summary>
    public bool hasParent { get; set; }

    public override void OnSelectClicked(SelectClickEventData? eventData)
    {
        if (!hasParent)
            base.OnSelectClicked(eventData);
    }

    protected override string? AnalyticsEvent(QuarvAnalyticsManager names, bool on) => names.EVENT_QRZSY_GAZE_TOGGLE;

    protected override void ShowValue()
    {
        base.ShowValue();
        text?.Text = IsOn ? OnString : OffString;
    }
}
