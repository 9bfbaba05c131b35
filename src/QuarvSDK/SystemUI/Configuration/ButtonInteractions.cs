namespace QuarvSDK.UI;

/// <summary>One button, or the toggle, of a card.</summary>
public class ButtonInteractions
{
    public ButtonType type;
    public string? interactionString;
    public string? interactionKey;

    /// <summary>Whether using it also closes the card.</summary>
    public bool dismiss = true;

    public bool showButtonAppearAnimation;

    /// <summary>Both the label and what a press reports.</summary>
    public string? InteractionKey => string.IsNullOrEmpty(interactionKey) ? interactionString : interactionKey;
}
