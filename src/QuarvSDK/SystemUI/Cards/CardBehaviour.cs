/*
 * Runs a card from its first display to its closing. InitializeCard wires the buttons and reports
 * Shown; a press goes through Answer, which reports UserInput and then dismisses the card if its
 * record says so. Timer and dismissal both end in Close, which acts only once. Reports pass
 * through UpdatePopUpState, which writes the state into the pop-up's data before the mediator
 * hears of it. CardData must be filled first, because the id and the mediator are read from there.
 */
namespace QuarvSDK.UI;

/// <summary>The standard card: it wires its buttons, reports what the user does, and may close by itself.</summary>
public class CardBehaviour : AbstractCardBehaviour
{
    private const string ControllerResetId = "INA006";
    private const float ControllerResetDelay = 0.5f;

    /// <summary>The mediator that made the card.</summary>
    public MediatorData? mediatorData { get; private set; }

    /// <summary>The card's parts, found on its object.</summary>
    public CardData CurrentCardData => field ??= Owner.Require<CardData>();

    /// <inheritdoc/>
    public override void InitializeCard(PopUpData currentData, MediatorData? mediatorData)
    {
        this.mediatorData = mediatorData ?? this.mediatorData;
        var definition = currentData.popUpDefination;
        if (definition.followBehaviours == FollowBehaviours.LazyFollow)
            CurrentCardData.lazyFollowReference?.enableLazyFollow = true;
        // A toast gets no timer here, even when its record asks for one.
        if (definition.isAutoClose && definition.behaviourType != PopUpBehaviourType.Toast)
            AutoCloseBehaviour(definition.popUpVisibleDuration);

        // An empty list hides the button row. A missing list, or one with three or more entries,
        // leaves the row as the template set it and wires nothing.
        if (definition.interactions is { Count: <= 2 } buttons)
        {
            SetButtonParentVisibility(buttons.Count > 0);
            foreach (var button in buttons.OfType<ButtonInteractions>())
                SetButtonInteractions(button);
        }

        // Reported last, so that whatever reacts to it meets a card whose buttons already work.
        UpdatePopUpState(PopUpStates.Shown, null);
    }

    /// <summary>Shows or hides the row of the card's buttons.</summary>
    public void SetButtonParentVisibility(bool visible) => CurrentCardData.primaryButton?.Owner.Parent?.Active = visible;

    /// <inheritdoc/>
    public override void SetButtonInteractions(ButtonInteractions totalInteractions)
    {
        Component? control = totalInteractions.type switch
        {
            ButtonType.Primary => Bind(CurrentCardData.primaryButton, totalInteractions),
            ButtonType.Secondary => Bind(CurrentCardData.secondaryButton, totalInteractions),
            ButtonType.Toggle => Bind(CurrentCardData.checkBox, totalInteractions),
            _ => null,
        };
        control?.Get<UpdateButtonTheme>()?.UpdateTheme(totalInteractions);
    }

    /// <inheritdoc/>
    public override void UpdatePopUpState(PopUpStates updatedState, string? action)
    {
        var card = CurrentCardData;
        // Data not yet set is looked up by the card's id; if there is none, nothing is reported.
        if ((card.currentData ??= PopUpService.Instance.GetPopUpData(card.cardID)) is not { } data)
            return;

        data.currentState = updatedState;
        // The last answer stays in the data, so the ForceClosed report after a press still carries
        // that button's key.
        if (!string.IsNullOrEmpty(action))
            data.interaction = action;
        card.baseMediator.OrNull()?.OnStateChangeCallback(data);
    }

    /// <inheritdoc/>
    public override void AutoCloseBehaviour(float autoCloseTimer)
    {
        if (autoCloseTimer > 0)
            CallAfter(autoCloseTimer, () => Close(PopUpStates.AutoClosed));
    }

    /// <inheritdoc/>
    public override void DismissPopUp() => Close(PopUpStates.ForceClosed);

    /// <summary>Shows the card's progress bar.</summary>
    public override void ToggleProgressBar(bool isOn) => CurrentCardData.progressBarContainer?.Active = true;

    /// <summary>Shows the card's loading screen.</summary>
    public override void ToggleLoadingScreen(bool isOn) => CurrentCardData.loaderContainer?.Active = true;

    /// <summary>Closes the card with this state, which the service hears of.</summary>
    protected void Close(PopUpStates state)
    {
        // Stops a second close, such as a timer that runs out after the user's answer, from
        // reporting again or removing the entry of a newer card with the same id.
        if (IsGone)
            return;

        // The card goes before the report, whose actions may bring up a new card of the same id.
        CurrentCardData.baseMediator?.RemoveVisibleEntry(CurrentCardData.cardID);
        DestroyPopUp();
        UpdatePopUpState(state, null);
    }

    private QuarvSDKDialogueButton? Bind(QuarvSDKDialogueButton? button, ButtonInteractions record)
    {
        button?.showAppearAnimation = record.showButtonAppearAnimation;
        button?.OnClick.Add(() => Answer(record, record.InteractionKey));
        return button;
    }

    private Toggle? Bind(Toggle? toggle, ButtonInteractions record)
    {
        toggle?.Owner.Active = true;
        // The answer is JSON with the key and the new state, where a button sends its bare key.
        toggle?.Changed.Add(on =>
            Answer(record, Json.Write(new ToggleInteraction { interactionKey = record.InteractionKey, toggleState = on })));
        return toggle;
    }

    private void Answer(ButtonInteractions record, string? answer)
    {
        // The report comes before the dismissal; if its handlers already closed the card, the
        // dismissal does nothing.
        UpdatePopUpState(PopUpStates.UserInput, answer);
        if (!record.dismiss)
            return;

        if (record.type == ButtonType.Primary && CurrentCardData.cardID == ControllerResetId)
            CallAfter(ControllerResetDelay, DismissPopUp);
        else
            DismissPopUp();
    }
}
