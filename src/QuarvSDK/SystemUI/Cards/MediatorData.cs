namespace QuarvSDK.UI;

/// <summary>What a mediator hands to each of its cards.</summary>
public class MediatorData
{
    /// <summary>The mediator that made the card.</summary>
    public PopUpMediator? mediatorReference;

    /// <summary>The card that was built last.</summary>
    public ICardBehaviour? cardBehaviour;
}
