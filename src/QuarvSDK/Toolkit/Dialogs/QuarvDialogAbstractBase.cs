namespace QuarvSDK.Toolkit.UI;

/// <summary>A dialog that lays itself out afresh from its data each time it is opened.</summary>
public abstract class QuarvDialogAbstractBase : Component
{
    public Action<DialogueBoxData>? OnClosed;

    protected DialogueBoxData q_DialogueData = new();

    public DialogueBoxData DialogueData => q_DialogueData;

    public static void OpenDialogue(SceneObject dialogueBox, DialogueBoxData dialogueData)
    {
        dialogueBox.Active = true;
        if (dialogueBox.Get<QuarvDialogAbstractBase>() is { } dialog)
            dialog.DisplayDialogue(dialogueData);
        else
            QuarvLogHandler.LogError("Missing Dialogue Script");
    }

    public static void OpenDialogue(SceneObject dialogueBox, DialogButtonType buttons, string title, string message) =>
        OpenDialogue(dialogueBox, new DialogueBoxData { Buttons = buttons, Title = title, Message = message });

    public void DisplayDialogue(DialogueBoxData dialogBoxData)
    {
        q_DialogueData = dialogBoxData;
        GenerateDialogueButtons();
        SetDialogueTitleAndMessage();
    }

    protected abstract void GenerateDialogueButtons();

    protected abstract void SetDialogueTitleAndMessage();
}
