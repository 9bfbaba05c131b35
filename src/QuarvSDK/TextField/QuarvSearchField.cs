namespace QuarvSDK.Toolkit.UI;

/// <summary>The plain search box, whose search button submits it.</summary>
public class QuarvSearchField : QuarvInputField
{
    /// <inheritdoc/>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!EditCycle.SearchButtonWasClicked)
            base.OnPointerClick(pointer);
    }

    /// <summary>Called by the search button: closes the virtual keyboard, if it is shown, which submits the text.</summary>
    public void OnSearchButtonClick() => EditCycle.CloseVirtualKeyboard(onlyIfShown: true);
}
