using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The themed look of a dropdown; it follows the open state and keeps the two interactable flags in step.</summary>
public class QuarvUIPrimaryDropDown : QuarvBaseThemeAnimator
{
    /// <summary>The dropdown that the widget looks after.</summary>
    public Dropdown dropdown = null!;

    private bool isDropDownExpanded;
    private bool isLocalFocused;
    private bool prevInteractState;

    // The dropdown opens by the UI click that follows this one.
    /// <summary>A select click writes the dropdown's analytics event; the dropdown opens itself.</summary>
    public override void OnSelectClicked(SelectClickEventData? eventData) => Report(names => names.EVENT_QRZSY_GAZE_DROPDOWNINPUT);

    /// <inheritdoc/>
    public override void OnFocusEnter() => FollowFocus(true);

    /// <inheritdoc/>
    public override void OnFocusExit() => FollowFocus(false);

    /// <inheritdoc/>
    public override void OnInteractableChange(bool isInteractable) => dropdown.Interactable = isInteractable;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (dropdown.Interactable != prevInteractState)
            interactable = prevInteractState = dropdown.Interactable;
        if (dropdown.IsExpanded == isDropDownExpanded)
            return;

        isDropDownExpanded = dropdown.IsExpanded;
        if (isDropDownExpanded)
            ChangeToOnSelection();
        else
            ShowCollapsed();
    }

    private void FollowFocus(bool focused)
    {
        isLocalFocused = focused;
        if (interactable && !dropdown.IsExpanded)
            ShowCollapsed();
    }

    private void ShowCollapsed()
    {
        if (isLocalFocused)
            ChangeToHover();
        else
            ChangeToDefault();
    }
}
