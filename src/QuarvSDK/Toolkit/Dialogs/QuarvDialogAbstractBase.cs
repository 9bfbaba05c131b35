namespace QuarvSDK.Toolkit.UI;

/// <summary>A dialog that lays itself out afresh from its data each time it is opened.</summary>
public abstract class QuarvDialogAbstractBase : Component
{
    /// <summary>Raised by the close with the data that the dialog was opened with.</summary>
    public Action<DialogueBoxData>? OnClosed;

    /// <summary>The data of the last opening.</summary>
    protected DialogueBoxData q_DialogueData = new();

    /// <summary>The data of the last opening.</summary>
    public DialogueBoxData DialogueData => q_DialogueData;

    /// <summary>Shows a dialog object with this data: its buttons, title and message. An object without a dialog logs "Missing Dialogue Script".</summary>
    public static void OpenDialogue(SceneObject dialogueBox, DialogueBoxData dialogueData)
    {
        dialogueBox.Active = true;
        if (dialogueBox.Get<QuarvDialogAbstractBase>() is { } dialog)
            dialog.DisplayDialogue(dialogueData);
        else
            QuarvLogHandler.LogError("Missing Dialogue Script");
    }

    /// <summary>Shows a dialog object with these buttons, title and message.</summary>
    public static void OpenDialogue(SceneObject dialogueBox, DialogButtonType buttons, string title, string message) =>
        OpenDialogue(dialogueBox, new DialogueBoxData { Buttons = buttons, Title = title, Message = message });

    /// <summary>Lays a dialog that is shown out again with new data.</summary>
    public void DisplayDialogue(DialogueBoxData dialogBoxData)
    {
        q_DialogueData = dialogBoxData;
        GenerateDialogueButtons();
        SetDialogueTitleAndMessage();
    }

    /// <summary>Shows one button for each flag set, and hides the others.</summary>
    protected abstract void GenerateDialogueButtons();

    /// <summary>Writes the title and the message.</summary>
    protected abstract void SetDialogueTitleAndMessage();
}
