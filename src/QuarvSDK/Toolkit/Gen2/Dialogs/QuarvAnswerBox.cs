namespace QuarvSDK.Toolkit.UI;

/// <summary>A message box that hides itself once one of its buttons has answered.</summary>
public abstract class QuarvAnswerBox : QuarvWidgetContainer
{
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

    protected static void Raise(Signal? sceneEvent, Signal codeEvent)
    {
        sceneEvent?.Invoke();
        codeEvent.Invoke();
    }

    protected void Open(string message)
    {
        messageText?.Text = message;
        Owner.Active = true;
    }
}
