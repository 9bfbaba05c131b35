namespace QuarvSDK.Toolkit.UI;

/// <summary>A question with a yes and a no button.</summary>
public class QuarvUIPrimaryDialogueBox : QuarvAnswerBox
{
    public QuarvUISecondaryButton? yesButton;
    public QuarvUISecondaryButton? noButton;
    public Signal? onYes = new();
    public Signal? onNo = new();

    public Signal OnYes { get => field ??= new(); set; }

    public Signal OnNo { get => field ??= new(); set; }

    protected override IEnumerable<QuarvUIInteractable?> Parts => [yesButton, noButton];

    public void Show(string message) => Open(message);

    protected override void OnWake()
    {
        base.OnWake();
        AnswerWith(yesButton, () => Raise(onYes, OnYes));
        AnswerWith(noButton, () => Raise(onNo, OnNo));
    }
}
