namespace QuarvSDK.Toolkit.UI;

/// <summary>An error with a title, a message and a close button.</summary>
public class QuarvUIPrimaryDialogueBoxError : QuarvAnswerBox
{
    /// <summary>The button that closes the box.</summary>
    public QuarvUISecondaryButton? closeButton;
    /// <summary>Shows the title.</summary>
    public Label? titleText;
    /// <summary>Raised on close, before <see cref="OnClose"/>; its scene listeners.</summary>
    public Signal? onClose = new();

    /// <summary>Raised when the user closes the box; it then hides.</summary>
    public Signal OnClose { get => field ??= new(); set; }

    /// <inheritdoc/>
    protected override IEnumerable<QuarvUIInteractable?> Parts => [closeButton];

    /// <summary>Shows the box with this title and message.</summary>
    public void Show(string title, string message)
    {
        titleText?.Text = title;
        Open(message);
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        AnswerWith(closeButton, () => Raise(onClose, OnClose));
    }
}
