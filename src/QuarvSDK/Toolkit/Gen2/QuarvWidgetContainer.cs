using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A widget made of others, which takes no clicks or focus itself and passes its interactable flag on to them.</summary>
public abstract class QuarvWidgetContainer : QuarvBaseThemeAnimator
{
    protected abstract IEnumerable<QuarvUIInteractable?> Parts { get; }

    public override void OnSelectClicked(SelectClickEventData? eventData) { }

    public override void OnFocusEnter() { }

    public override void OnFocusExit() { }

    public override void OnInteractableChange(bool isInteractable)
    {
        foreach (var part in Parts)
            part?.interactable = isInteractable;
    }
}
