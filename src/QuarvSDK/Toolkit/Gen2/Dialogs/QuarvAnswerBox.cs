namespace QuarvSDK.Toolkit.UI;

/// <summary>A message box that hides itself once one of its buttons has answered.</summary>
public abstract class QuarvAnswerBox : QuarvWidgetContainer
{
    /// <summary>Shows the message.</summary>
    public Label? messageText;

    /// <summary>A secondary button selects and deselects in turn, so both count as its answer.</summary>
    protected void AnswerWith(QuarvUISecondaryButton? button, Action answer)
    {
        button?.OnSelect.Add(Answer);
        button?.OnDeselect.Add(Answer);

        void Answer()
        {
            answer();
            Owner.Active = false;
        }
    }

    /// <summary>Invokes a scene event and then its code event.</summary>
    protected static void Raise(Signal? sceneEvent, Signal codeEvent)
    {
        sceneEvent?.Invoke();
        codeEvent.Invoke();
    }

    /// <summary>Shows the box with this message.</summary>
    protected void Open(string message)
    {
        messageText?.Text = message;
        Owner.Active = true;
    }
}
