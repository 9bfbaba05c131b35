namespace QuarvSDK.Toolkit.UI;

/// <summary>What a dialog is opened with.</summary>
public class DialogueBoxData
{
    /// <summary>The dialog's title.</summary>
    public string Title { get; set; } = "";

    /// <summary>The dialog's message.</summary>
    public string Message { get; set; } = "";

    /// <summary>The buttons to show, in the order of their values; at most two.</summary>
    public DialogButtonType Buttons { get; set; } = DialogButtonType.Close;
}
