namespace QuarvSDK.Toolkit.UI;

/// <summary>An error with a title, a message and a close button.</summary>
public class QuarvUIPrimaryDialogueBoxError : QuarvAnswerBox
{
    public QuarvUISecondaryButton? closeButton;
    public Label? titleText;
    public Signal? onClose = new();

    public Signal OnClose { get => field ??= new(); set; }

    protected override IEnumerable<QuarvUIInteractable?> Parts => [closeButton];

    public void Show(string title, string message)
    {
        titleText?.Text = title;
        Open(message);
    }

    protected override void OnWake()
    {
        base.OnWake();
        AnswerWith(closeButton, () => Raise(onClose, OnClose));
    }
}
