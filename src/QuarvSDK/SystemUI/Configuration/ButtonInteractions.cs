namespace QuarvSDK.UI;

/// <summary>One button, or the toggle, of a card.</summary>
public class ButtonInteractions
{
    /// <summary>Whether the answer's button is primary, secondary, tertiary or a toggle.</summary>
    public ButtonType type;
    /// <summary>The button's text.</summary>
    public string? interactionString;
    /// <summary>The key that the answer reports.</summary>
    public string? interactionKey;

    /// <summary>Whether using it also closes the card.</summary>
    public bool dismiss = true;

    /// <summary>Whether the button plays its appear animation.</summary>
    public bool showButtonAppearAnimation;

    /// <summary>Both the label and what a press reports.</summary>
    public string? InteractionKey => string.IsNullOrEmpty(interactionKey) ? interactionString : interactionKey;
}
