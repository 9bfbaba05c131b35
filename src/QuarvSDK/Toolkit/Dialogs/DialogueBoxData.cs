namespace QuarvSDK.Toolkit.UI;

/// <summary>What a dialog is opened with.</summary>
public class DialogueBoxData
{
    public string Title { get; set; } = "";

    public string Message { get; set; } = "";

    public DialogButtonType Buttons { get; set; } = DialogButtonType.Close;
}
