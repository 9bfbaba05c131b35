namespace QuarvSDK.UI;

/// <summary>What a card reports, as JSON, when its toggle changes.</summary>
public class ToggleInteraction
{
    /// <summary>The key that the toggle reports.</summary>
    public string? interactionKey;
    /// <summary>Whether the toggle is on.</summary>
    public bool toggleState;
}
