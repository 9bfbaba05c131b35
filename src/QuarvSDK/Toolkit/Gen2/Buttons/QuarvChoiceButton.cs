using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A value button that leaves its clicks to a group, when it has one.</summary>
public abstract class QuarvChoiceButton<TSelf> : QuarvValueButton where TSelf : QuarvChoiceButton<TSelf>
{
    public Action<TSelf>? parentClickHandler;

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
