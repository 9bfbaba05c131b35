using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The themed look of one entry in a dropdown's list, which follows the entry's toggle.</summary>
public class QuarvUIPrimaryDropDownItem : QuarvBaseThemeAnimator
{
    /// <summary>The toggle of the item.</summary>
    public Toggle toggle = null!;

    private bool isOn;

    /// <summary>Does nothing; the item's toggle takes the click.</summary>
    public override void OnSelectClicked(SelectClickEventData? eventData) { }

    /// <inheritdoc/>
    public override void OnFocusEnter()
    {
        quarvThemeAnimator?.Rebind();
        if (toggle.IsOn)
            ChangeToOnSelectionHover();
        else
            ChangeToHover();
    }

    /// <inheritdoc/>
    public override void OnFocusExit() => ShowToggle();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (toggle.IsOn != isOn)
            ShowToggle();
        isOn = toggle.IsOn;
    }

    // The base knows neither the toggle nor the focus, so its idea of the resting look must not show.
    /// <summary>Shows nothing; the item's toggle shows its value.</summary>
    protected override void ChangeToDefault() { }

    private void ShowToggle()
    {
        if (toggle.IsOn)
            ChangeToOnSelection();
        else
            base.ChangeToDefault();
    }
}
