using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The themed search box, whose search button submits it.</summary>
public class QuarvUIPrimarySearchField : ThemedTextField
{
    public override void OnSelectClicked(SelectClickEventData? eventData)
    {
        if (!interactable || isSelected)
            return;

        base.OnSelectClicked(eventData);
        if (SoftInputLink.IsVirtualKeyBoardConncted)
            Editor.SoftInput.Open();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!EditCycle.SearchButtonWasClicked)
            Editor.Cycle.OnPointerClick(pointer);
    }

    public void OnSearchButtonClick() => EditCycle.CloseVirtualKeyboard(onlyIfShown: true);

    protected override void OnFrameEnd()
    {
        base.OnFrameEnd();
        Editor.Cycle.OnFrameEnd(activatesOnRequest: true);
    }
}
