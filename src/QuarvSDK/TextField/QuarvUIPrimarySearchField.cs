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
        if (SoftInputLink.IsPhoneConnected)
            Editor.SoftInput.Open();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // A click on the search button reaches the field too, and must not reopen the keyboard it has just closed.
        if (QuarvVirtualKeyBoard.Instance is null || UiEventSystem.Current?.Selected is not { Tag: "Search" })
            Editor.Cycle.OnPointerClick(pointer);
    }

    public void OnSearchButtonClick() => EditCycle.CloseVirtualKeyboard(onlyIfShown: true);

    protected override void OnFrameEnd()
    {
        base.OnFrameEnd();
        Editor.Cycle.OnFrameEnd(activatesOnRequest: true);
    }
}
