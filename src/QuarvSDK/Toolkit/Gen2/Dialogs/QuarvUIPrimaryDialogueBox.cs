namespace QuarvSDK.Toolkit.UI;

/// <summary>A question with a yes and a no button.</summary>
public class QuarvUIPrimaryDialogueBox : QuarvAnswerBox
{
    /// <summary>The button that answers yes.</summary>
    public QuarvUISecondaryButton? yesButton;
    /// <summary>The button that answers no.</summary>
    public QuarvUISecondaryButton? noButton;
    /// <summary>Raised on yes, before <see cref="OnYes"/>; its scene listeners.</summary>
    public Signal? onYes = new();
    /// <summary>Raised on no, before <see cref="OnNo"/>; its scene listeners.</summary>
    public Signal? onNo = new();

    /// <summary>Raised when the user answers yes; the box then hides.</summary>
    public Signal OnYes { get => field ??= new(); set; }

    /// <summary>Raised when the user answers no; the box then hides.</summary>
    public Signal OnNo { get => field ??= new(); set; }

    /// <inheritdoc/>
    protected override IEnumerable<QuarvUIInteractable?> Parts => [yesButton, noButton];

    /// <summary>Shows the box with this question.</summary>
    public void Show(string message) => Open(message);

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        AnswerWith(yesButton, () => Raise(onYes, OnYes));
        AnswerWith(noButton, () => Raise(onNo, OnNo));
    }
}
