namespace QuarvSDK.Toolkit.UI;

/// <summary>The plain search box, whose search button submits it.</summary>
public class QuarvSearchField : QuarvInputField
{
    public void OnSearchButtonClick() => EditCycle.CloseVirtualKeyboard(onlyIfShown: true);
}
