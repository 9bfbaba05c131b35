using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A widget made of others, which takes no clicks or focus itself and passes its interactable flag on to them.</summary>
public abstract class QuarvWidgetContainer : QuarvBaseThemeAnimator
{
    /// <summary>The widgets inside, which follow the container's interactable flag.</summary>
    protected abstract IEnumerable<QuarvUIInteractable?> Parts { get; }

    /// <summary>Does nothing: the widgets inside take the clicks.</summary>
    public override void OnSelectClicked(SelectClickEventData? eventData) { }

    /// <summary>Does nothing.</summary>
    public override void OnFocusEnter() { }

    /// <summary>Does nothing.</summary>
    public override void OnFocusExit() { }

    /// <summary>Passes the interactable flag on to the widgets inside.</summary>
    public override void OnInteractableChange(bool isInteractable)
    {
        foreach (var part in Parts)
            part?.interactable = isInteractable;
    }
}
