using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The themed search box, whose search button submits it.</summary>
public class QuarvUIPrimarySearchField : ThemedTextField
{
    /// <inheritdoc/>
    public override void OnSelectClicked(SelectClickEventData? eventData)
    {
        if (!interactable || isSelected)
            return;

        base.OnSelectClicked(eventData);
        if (SoftInputLink.IsVirtualKeyBoardConncted)
            Editor.SoftInput.Open();
    }

    /// <inheritdoc/>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!EditCycle.SearchButtonWasClicked)
            Editor.Cycle.OnPointerClick(pointer);
    }

    /// <summary>Called by the search button: closes the virtual keyboard, if it is shown, which submits the text.</summary>
    public void OnSearchButtonClick() => EditCycle.CloseVirtualKeyboard(onlyIfShown: true);

    /// <inheritdoc/>
    protected override void OnFrameEnd()
    {
        base.OnFrameEnd();
        Editor.Cycle.OnFrameEnd(activatesOnRequest: true);
    }
}
