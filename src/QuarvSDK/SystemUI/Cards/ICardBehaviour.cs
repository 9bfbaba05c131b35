namespace QuarvSDK.UI;

/// <summary>The logic of a pop-up card.</summary>
public interface ICardBehaviour
{
    void ToggleProgressBar(bool isOn);

    void ToggleLoadingScreen(bool isOn);

    void SetButtonInteractions(ButtonInteractions totalInteractions);

    /// <summary>Reports a state; an empty action leaves the last one in place.</summary>
    void UpdatePopUpState(PopUpStates updatedState, string? action);

    void InitializeCard(PopUpData currentData, MediatorData? mediatorData);

    /// <summary>Closes the card and reports it as force-closed.</summary>
    void DismissPopUp();

    /// <summary>Removes the card without a report.</summary>
    void DestroyPopUp();

    void onProgressBarUpdate(string id, float value);

    void onLoadingScreenUpdate(string ID);
}
