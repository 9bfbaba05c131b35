namespace QuarvSDK.InputModule;

/// <summary>A preview label that comes and goes, emptied, with the controller's pointer.</summary>
public class QuarvKeyboardPreviewField : Component, IObjectHide
{
    /// <summary>The label that previews the field's text.</summary>
    public Label? previewText;

    /// <summary>Empties the preview and shows it; the pointer calls it when its source changes.</summary>
    public void Show() => Reset(shown: true);

    /// <summary>Empties the preview and hides it.</summary>
    public void Hide() => Reset(shown: false);

    /// <summary>Shows this text in the preview.</summary>
    public void SetPreviewText(string pTxt) => previewText?.Text = pTxt;

    private void Reset(bool shown)
    {
        SetPreviewText("");
        Owner.Active = shown;
    }
}
