namespace QuarvSDK.Toolkit.UI;

/// <summary>The plain search box, whose search button submits it.</summary>
public class QuarvSearchField : QuarvInputField
{
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!EditCycle.SearchButtonWasClicked)
            base.OnPointerClick(pointer);
    }

    public void OnSearchButtonClick() => EditCycle.CloseVirtualKeyboard(onlyIfShown: true);
}
