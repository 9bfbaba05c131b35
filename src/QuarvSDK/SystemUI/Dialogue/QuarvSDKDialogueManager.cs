namespace QuarvSDK;

/// <summary>Owns the SDK's one dialog, which stands apart from the queue of pop-ups.</summary>
public class QuarvSDKDialogueManager : QuarvPersistance<QuarvSDKDialogueManager>
{
    /// <summary>Its root carries a <see cref="QuarvSDKDialogue"/>.</summary>
    public Template? dialogueTemplate;

    /// <summary>The object in front of which the dialog stands.</summary>
    public SceneObject? head;

    /// <summary>What the dialog is about, which chooses its icon.</summary>
    public enum DialogueDeviceType
    {
        /// <summary>No device named.</summary>
        None = 0,
        /// <summary>The compute unit.</summary>
        CA = 1,
        /// <summary>The host's system.</summary>
        OS = 2,
        /// <summary>The application.</summary>
        APP = 3,
        /// <summary>Another device.</summary>
        Other = 4,
    }

    /// <summary>The copy of the template, made when the manager wakes.</summary>
    public QuarvSDKDialogue? dialogue { get => field.OrNull(); private set; }

    /// <inheritdoc cref="QuarvSDKDialogue.Show(string, string, int, string, Action)"/>
    public void Show(string title, string body, int delay, string label, Action? action) =>
        dialogue?.Show(title, body, delay, label, action);

    /// <summary>Shows the dialog with a title, a body and one button.</summary>
    public void Show(string title, string body, string? btnTxt, Action? action) => dialogue?.Show(title, body, btnTxt, action);

    /// <summary>Shows the dialog with a title, a body, the icon of the device it is about and one button.</summary>
    public void Show(string title, string body, DialogueDeviceType deviceType, Action? action, string? btnTxt) =>
        dialogue?.Show(title, body, deviceType, action, btnTxt);

    /// <inheritdoc cref="QuarvSDKDialogue.Show(string, string, string, string, Action, Action)"/>
    public void Show(string title, string body, string? btn1Txt, string? btn2Txt, Action? action1, Action? action2) =>
        dialogue?.Show(title, body, btn1Txt, btn2Txt, action1, action2);

    /// <summary>Hides the dialog.</summary>
    public void Hide() => dialogue?.Hide();

    /// <summary>Whether the dialog shows.</summary>
    public bool isDialogueShowing() => dialogue is { Owner.ActiveInScene: true };

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        if (dialogueTemplate is not null && head.Exists())
        {
            dialogue = dialogueTemplate.Create(head).Require<QuarvSDKDialogue>();
            return;
        }

        Log.Error("QuarvSDKDialogueManager dialogue and head is null");
        if (dialogueTemplate is null)
            Log.Error("QuarvSDKDialogueManager dialogue is null");
        if (!head.Exists())
            Log.Error("QuarvSDKDialogueManager head is null");
    }
}
