namespace QuarvSDK.UI;

/// <summary>What a card reports, as JSON, when its toggle changes.</summary>
public class ToggleInteraction
{
    public string? interactionKey;
    public bool toggleState;
}
