using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The themed look of one entry in a dropdown's list, which follows the entry's toggle.</summary>
public class QuarvUIPrimaryDropDownItem : QuarvBaseThemeAnimator
{
    public Toggle toggle = null!;

    private bool isOn;

    public override void OnSelectClicked(SelectClickEventData? eventData) { }

    public override void OnFocusEnter()
    {
        quarvThemeAnimator?.Rebind();
        if (toggle.IsOn)
            ChangeToOnSelectionHover();
        else
            ChangeToHover();
    }

    public override void OnFocusExit() => ShowToggle();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (toggle.IsOn != isOn)
            ShowToggle();
        isOn = toggle.IsOn;
    }

    // The base knows neither the toggle nor the focus, so its idea of the resting look must not show.
    protected override void ChangeToDefault() { }

    private void ShowToggle()
    {
        if (toggle.IsOn)
            ChangeToOnSelection();
        else
            base.ChangeToDefault();
    }
}
