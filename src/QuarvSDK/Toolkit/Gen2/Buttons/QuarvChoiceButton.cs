using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A value button that leaves its clicks to a group, when it has one.</summary>
public abstract class QuarvChoiceButton<TSelf> : QuarvValueButton where TSelf : QuarvChoiceButton<TSelf>
{
    /// <summary>Set by a group, which then takes the button's clicks; null lets the button toggle itself.</summary>
    public Action<TSelf>? parentClickHandler;

    /// <summary>A select click: hands the button to its group, or without one toggles it; nothing while not interactable.</summary>
    public override void OnSelectClicked(SelectClickEventData? eventData)
    {
        if (!interactable)
            return;

        if (parentClickHandler is null)
            base.OnSelectClicked(eventData);
        else
            parentClickHandler((TSelf)this);
    }
}
