namespace QuarvSDK.InputModule;

/// <summary>A preview label that comes and goes, emptied, with the controller's pointer.</summary>
public class QuarvKeyboardPreviewField : Component, IObjectHide
{
    public Label? previewText;

    public void Show() => Reset(shown: true);

    public void Hide() => Reset(shown: false);

    public void SetPreviewText(string pTxt) => previewText?.Text = pTxt;

    private void Reset(bool shown)
    {
        SetPreviewText("");
        Owner.Active = shown;
    }
}
