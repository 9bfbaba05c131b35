namespace QuarvSDK.UI;

/// <summary>The base of the components that run a card.</summary>
public abstract class AbstractCardBehaviour : Component, ICardBehaviour
{
    /// <summary>The object lasts until the end of the frame, but the card must neither be hit nor report from now on.</summary>
    protected bool IsGone { get; private set; }

    /// <summary>Removes the card's object.</summary>
    public void DestroyPopUp()
    {
        IsGone = true;
        Owner.Active = false;
        Owner.Destroy();
    }

    /// <summary>Shows or hides the card's progress bar.</summary>
    public abstract void ToggleProgressBar(bool isOn);

    /// <summary>Shows or hides the card's loading screen.</summary>
    public abstract void ToggleLoadingScreen(bool isOn);

    /// <summary>Lays out the card's buttons for its answers.</summary>
    public abstract void SetButtonInteractions(ButtonInteractions totalInteractions);

    /// <summary>The pop-up moved to a new state, with the answer's key for a user input; the service hears of it.</summary>
    public abstract void UpdatePopUpState(PopUpStates updatedState, string? action);

    /// <summary>Closes the card by itself after so many seconds.</summary>
    public abstract void AutoCloseBehaviour(float autoCloseTimer);

    /// <summary>Closes the card because it was forced to.</summary>
    public abstract void DismissPopUp();

    /// <summary>Not offered by cards: throws <see cref="NotImplementedException"/>.</summary>
    public virtual void onProgressBarUpdate(string id, float value) => throw new NotImplementedException("Cards show no progress.");

    /// <summary>Not offered by cards: throws <see cref="NotImplementedException"/>.</summary>
    public virtual void onLoadingScreenUpdate(string ID) => throw new NotImplementedException("Cards show no loading steps.");

    /// <summary>Fills the card from a pop-up's data and shows it.</summary>
    public abstract void InitializeCard(PopUpData currentData, MediatorData? mediatorData);
}
