namespace QuarvSDK.UI;

/// <summary>The logic of a pop-up card.</summary>
public interface ICardBehaviour
{
    /// <summary>Shows or hides the card's progress bar.</summary>
    void ToggleProgressBar(bool isOn);

    /// <summary>Shows or hides the card's loading screen.</summary>
    void ToggleLoadingScreen(bool isOn);

    /// <summary>Lays out the card's buttons for its answers.</summary>
    void SetButtonInteractions(ButtonInteractions totalInteractions);

    /// <summary>Reports a state; an empty action leaves the last one in place.</summary>
    void UpdatePopUpState(PopUpStates updatedState, string? action);

    /// <summary>Fills the card from a pop-up's data and shows it.</summary>
    void InitializeCard(PopUpData currentData, MediatorData? mediatorData);

    /// <summary>Closes the card and reports it as force-closed.</summary>
    void DismissPopUp();

    /// <summary>Removes the card without a report.</summary>
    void DestroyPopUp();

    /// <summary>Moves the card's progress bar to a value.</summary>
    void onProgressBarUpdate(string id, float value);

    /// <summary>Moves the card's loading screen on a step.</summary>
    void onLoadingScreenUpdate(string ID);
}
