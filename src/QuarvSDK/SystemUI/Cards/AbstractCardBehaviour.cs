namespace QuarvSDK.UI;

/// <summary>The base of the components that run a card.</summary>
public abstract class AbstractCardBehaviour : Component, ICardBehaviour
{
    /// <summary>The object lasts until the end of the frame, but the card must neither be hit nor report from now on.</summary>
    protected bool IsGone { get; private set; }

    public void DestroyPopUp()
    {
        IsGone = true;
        Owner.Active = false;
        Owner.Destroy();
    }

    public abstract void ToggleProgressBar(bool isOn);

    public abstract void ToggleLoadingScreen(bool isOn);

    public abstract void SetButtonInteractions(ButtonInteractions totalInteractions);

    public abstract void UpdatePopUpState(PopUpStates updatedState, string? action);

    public abstract void AutoCloseBehaviour(float autoCloseTimer);

    public abstract void DismissPopUp();

    public virtual void onProgressBarUpdate(string id, float value) => throw new NotImplementedException("Cards show no progress.");

    public virtual void onLoadingScreenUpdate(string ID) => throw new NotImplementedException("Cards show no loading steps.");

    public abstract void InitializeCard(PopUpData currentData, MediatorData? mediatorData);
}
